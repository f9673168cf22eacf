/*
 * Checks the flamethrower and the knife, whose reach is a collider that is on only while an attack
 * lasts. The tests hold or tap keys on a FiringRange, let game time pass, and compare ammunition,
 * enemy health, sounds and the collider's state. RangeWithEnemy supplies a motionless target with
 * Toughness as its health, so the damage dealt is Toughness minus what is left.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class CloseCombatTests
{
    private const float Toughness = 1000;

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void A_flame_burns_fuel_and_enemies_by_the_second(CameraType mode)
    {
        using var range = RangeWithEnemy(Armoury.Flamethrower, mode, distance: 3.5f, out var enemy);
        range.ToggleAim();

        range.Game.Press(Key.MouseLeft);
        // Two seconds of flame should cost two units of fuel and twice weapon_damage. The
        // tolerances absorb the frames at either end.
        range.Game.Run(2);
        Assert.True(range.Hears(WeaponSounds.Flame));
        range.Game.Release(Key.MouseLeft);
        // Flame, sound and particles get a second to die away before they must all be gone.
        range.Game.Run(1);

        Assert.Equal(range.Attack.maxAmmo - 2, range.Attack.curAmmo, tolerance: 0.05f);
        Assert.Equal(2 * range.Attack.weapon_damage, Toughness - enemy.EnemyHealth, tolerance: 0.2f * range.Attack.weapon_damage);
        Assert.False(range.Hears(WeaponSounds.Flame) || Scene.Has<ParticleEmitter>());
    }

    [Theory]
    [InlineData("another character takes over")]
    [InlineData("the attack is changed")]
    [InlineData("the fuel runs out")]
    public void A_flame_goes_out_under_a_held_trigger_when(string cause)
    {
        using var range = new FiringRange(Armoury.Flamethrower);
        var flame = range.Attack;
        // With a second attack on the weapon, the X key has something to change to.
        range.Weapon.Attacks.Add(Armoury.Pistol.Template.Value.Get<WeaponController>()!.ActiveAttack);
        range.Game.Press(Key.MouseLeft);
        range.Game.Run(0.5f);
        // The flame must be burning first, or its absence at the end would prove nothing.
        Assert.True(flame.AttackCollider!.Enabled);

        switch (cause)
        {
            case "another character takes over": range.Player.ActiveCharacter = false; break;
            case "the attack is changed": range.Game.Tap(Key.X); break;
            // At one unit a second this lasts a tenth of a second, well within the run below.
            default: flame.curAmmo = 0.1f; break;
        }

        range.Game.Run(0.3f);
        Assert.False(flame.AttackCollider.Enabled || range.Hears(WeaponSounds.Flame));
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void Each_press_of_the_knife_cuts_once_with_another_clip(CameraType mode)
    {
        using var range = RangeWithEnemy(Armoury.Knife, mode, distance: 1.1f, out var enemy);
        var clips = new HashSet<int>();

        for (var strike = 1; strike <= 2; strike++)
        {
            range.Game.Press(Key.MouseLeft);
            range.Game.RunUntil(() => range.Hears(WeaponSounds.Swing), within: 1);
            // The button stays down long after the swing, so a knife that repeated while held
            // would cut more than once and fail the health check.
            range.Game.Run(2);
            range.Game.Release(Key.MouseLeft);
            range.Game.Step();

            Assert.Equal(Toughness - strike * range.Attack.weapon_damage, enemy.EnemyHealth);
            Assert.False(range.Attack.AttackCollider!.Enabled);
            // Add returns false for an index already in the set, so the second strike must play
            // another clip than the first.
            Assert.True(clips.Add(range.Weapon.animationIndex));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(99, false)]
    public void A_replayed_strike_is_only_shown_and_only_with_a_clip_that_exists(int clip, bool shown)
    {
        using var range = new FiringRange(Armoury.Knife);
        (range.Weapon.isMultiplayerWeapon, range.Weapon.animationIndex) = (true, clip);

        // The strike is called directly, without a key. Index 0 sets the attack flag, while -1 and
        // 99 fall outside the clips and must neither set it nor throw, and in no case may the
        // collider come on.
        range.Weapon.MeleeAttack();

        Assert.Equal(shown, range.Player.anim.Flag(AnimParam.Attack));
        Assert.False(range.Attack.AttackCollider!.Enabled);
    }

    /// <summary>The enemy stands still straight ahead, and takes more than any test deals.</summary>
    private static FiringRange RangeWithEnemy(WeaponDesign design, CameraType mode, float distance, out AIController enemy)
    {
        // The enemy starts far off to the side, and his box is resized before anything wakes.
        var range = new FiringRange(design, mode, () =>
            Skirmish.Enemy(20, -20).BodyParts[0]!.Get<BoxCollider>()!.Size = new(0.6f, 1.7f, 0.4f));
        // The enemy is switched off only after his area has noticed the player, so that this has
        // run before he is frozen.
        range.Game.RunUntil(() => Scene.Find<AIArea>()!.hasAnyPlayerInZone);
        enemy = Scene.Find<AIController>()!;
        (enemy.Enabled, enemy.EnemyHealth) = (false, Toughness);
        enemy.Get<NavigationAgent>()?.Enabled = false;
        // The place is worked out in the player's own space, so the enemy stands straight ahead
        // whichever way the player faces.
        enemy.Transform.Position = range.Player.Transform.ToWorld(Vector3.Forward * distance);
        return range;
    }
}
