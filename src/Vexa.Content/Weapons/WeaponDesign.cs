namespace Brontel.Vexa.Content;

/// <summary>The inventory's slots, in their order round the wheel.</summary>
public enum WheelSlot { BareHands, Rifle, Sidearm, Precision, Heavy, Launcher, Grenade, Blade }

/// <summary>One kind of weapon. Its template serves both as a carried weapon and as one that lies in a level.</summary>
public sealed class WeaponDesign
{
    internal WeaponDesign(string name, WheelSlot slot, WeaponModel model, string description, Action<WeaponBuilder> arm)
    {
        (Name, Slot, Model, Description) = (name, (int)slot, model, description);
        Template = Recipe.ForTemplate(name, root => new WeaponBuilder(this, root).Build(arm));
    }

    public string Name { get; }

    /// <summary>The inventory slot, counted from 0.</summary>
    public int Slot { get; }

    public WeaponModel Model { get; }

    public string Description { get; }

    public Recipe<Template> Template { get; }
}
