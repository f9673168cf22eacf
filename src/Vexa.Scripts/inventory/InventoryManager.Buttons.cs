/*
 * Passes the on-screen buttons to the held weapon, if there is one, and remembers the attack
 * button so that bare hands can punch by it.
 */
namespace Brontel.Vexa.Scripts;

// The on-screen buttons that work the held weapon.
public sealed partial class InventoryManager
{
    private bool UIButtonAttack;

    public void UIAttack() => HoldAttackButton(true);

    public void UIEndAttack() => HoldAttackButton(false);

    public void UIReload() => Held?.Reload();

    public void UIChangeAttackType() => Held?.ChangeAttack();

    private void HoldAttackButton(bool held)
    {
        UIButtonAttack = held;
        Held?.uiButtonAttack = held;
    }
}
