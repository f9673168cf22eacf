/*
 * Checks how the player loses health, dies and names a killer. Hits come either from a direct call
 * to Damage or from a trigger collider on an enemy that touches the body, which TouchWholeBody
 * builds. Health starts at 100, so the numbers expected are what is left of that.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// A killer is named when a hit takes health from above zero to zero or below: 10 - 10 does,
    /// but a hit at 0 does not. In the second row the one-shot hit takes 123 and not 10, while the
    /// same flag on a hit by Words.Enemy changes nothing.
    /// </summary>
    [Theory]
    [InlineData(100, Words.Enemy, true, 90, null)]
    [InlineData(73.6f, "Ada", true, -49.4f, "Ada")]
    [InlineData(10, Words.Enemy, false, 0, Words.Enemy)]
    [InlineData(0, "Ada", false, -10, null)]
    public void Only_the_hit_that_kills_names_the_killer(float health, string attacker, bool oneShot, float left, string? killer)
    {
        using var yard = new CharacterYard();
        yard.Player.PlayerHealth = health;
        yard.Player.Damage(10, attacker, WeaponImage: null, oneShot);

        Assert.Equal(left, yard.Player.PlayerHealth, precision: 3);
        Assert.Equal(killer, yard.Player.KillerName);
    }

    [Fact]
    public void Death_drops_the_body_shows_the_head_and_frees_the_cursor()
    {
        using var yard = new CharacterYard(CharacterHelper.CameraType.FirstPerson);
        Assert.True(Cursor.Locked);

        yard.Player.Damage(150, Words.Enemy, WeaponImage: null, oneShot: false);
        yard.Game.Hold(Key.W, seconds: 2);

        Assert.True(yard.Player.BodyObjects.Hips.Position.Y < 0.5f);
        Assert.Equal(0, yard.Position.Z);
        // Health is now 100 - 150 = -50, but the display stops at 0.
        Assert.Equal("0", yard.Player.HeadUpDisplay!.Health!.Text);
        Assert.True(Layers.InMask(yard.Rig.Camera.VisibleLayers, GameLayer.Head));
        Assert.True(Cursor.Visible && !Cursor.Locked);
    }

    [Fact]
    public void A_strike_hurts_once_however_many_hit_boxes_it_touches()
    {
        using var yard = new CharacterYard();
        var blade = TouchWholeBody(GameTag.MeleeCollider, AIHelper.AttackTypes.Melee);
        yard.Game.Run(0.5f);
        // The blade touches hips, chest and head, yet takes 20 once. Counted per hit box, 40 would
        // be left.
        Assert.Equal(80, yard.Player.PlayerHealth);

        // Switching the collider off for a moment ends the contact, so its return counts as a new
        // strike.
        blade.Enabled = false;
        yard.Game.Run(0.1f);
        blade.Enabled = true;
        yard.Game.Run(0.5f);
        Assert.Equal(60, yard.Player.PlayerHealth);
    }

    [Fact]
    public void A_flame_hurts_by_the_second()
    {
        using var yard = new CharacterYard();
        TouchWholeBody(GameTag.Fire, AIHelper.AttackTypes.Fire);
        yard.Game.Run(1);

        Assert.Equal(80, yard.Player.PlayerHealth, tolerance: 1f);
    }

    /// <summary>
    /// The enemy is disabled and merely supplies the attack's kind and damage to the weapon below
    /// it. The cube of side 4 around the origin encloses the standing figure.
    /// </summary>
    private static Collider TouchWholeBody(string tag, AIHelper.AttackTypes kind)
    {
        var enemy = new SceneObject("Enemy");
        enemy.Add(new AIController
        {
            Enabled = false,
            AnimatorController = new AnimationGraph([]),
            Attacks = [new() { AttackType = kind, Damage = 20 }],
        });
        return new SceneObject("Weapon", enemy.Transform) { Tag = tag }.Add(new BoxCollider { Trigger = true, Size = new(4) });
    }
}
