/*
 * Checks the weapons, ammunition and pick-ups laid out in the Outpost, and how the player takes
 * them. Each test starts an OutpostPlay, finds the items in the scene, places the character and
 * presses real keys. An action handed to OutpostPlay sees the scene before the test goes on, which
 * lets a test record or alter items first. Racked finds the weapons that lie in the level, and
 * StandBefore puts the character in front of one.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class SuppliesTests
{
    [Fact]
    public void Every_weapon_is_in_the_Outpost_with_ammunition_for_it()
    {
        using var play = new OutpostPlay();
        // Inactive children are included, so weapons that a character carries but does not hold
        // are counted too.
        var weapons = Scene.Roots.SelectMany(root => root.AllInChildren<WeaponController>(evenInactive: true)).ToArray();
        var attacks = weapons.SelectMany(weapon => weapon.Attacks)
            .Where(attack => attack.AttackType != WeaponsHelper.TypeOfAttack.Melee);
        var packs = Scene.All<PickupItem>().Where(item => item.type == PickupItem.TypeOfPickUp.Ammo);

        Assert.Equal(
            Armoury.All.Select(weapon => weapon.Name).ToHashSet(),
            weapons.Select(weapon => weapon.SceneObject.Name).ToHashSet());
        // The sets must match both ways: no weapon without its ammunition, and no ammunition that
        // fits no weapon.
        Assert.Equal(attacks.Select(attack => attack.ammoName).ToHashSet(), packs.Select(pack => pack.ammoName).ToHashSet());
    }

    [Fact]
    public void The_scope_of_the_second_character_shows_a_picture_once_he_takes_over()
    {
        using var play = new OutpostPlay();

        play.SwitchCharacter();

        Assert.True(play.Rig.AimCamera!.IsRunning);
        // The camera must draw into the very texture that the held weapon's scope shows, not one
        // like it.
        Assert.Same(play.Rig.AimCamera.Target, play.Player.HeldWeapon!.ScopeScreen!.Get<MeshView>()!.Material!.Texture);
    }

    [Fact]
    public void Items_stay_where_they_are_laid_and_have_ids_of_their_own()
    {
        Dictionary<PickupItem, Vector3> laid = [];
        // Notes where the items lie before the run below. The dictionary is replaced from inside
        // the action, and the check that it is not empty would fail had the action found nothing.
        using var play = new OutpostPlay(() => laid = Scene.Roots.Select(root => root.Get<PickupItem>()).OfType<PickupItem>()
            .ToDictionary(item => item, item => item.Transform.Position));
        play.Game.Run(5);

        Assert.NotEmpty(laid);
        Assert.Distinct(laid.Keys.Select(item => item.pickUpId));
        Assert.All(laid, item =>
            Assert.True(Vector3.Distance(item.Key.Transform.Position, item.Value) < 0.05f, item.Key.pickUpId));
    }

    [Theory]
    [InlineData(PickupItem.PickUpMethod.Raycast, false)]
    [InlineData(PickupItem.PickUpMethod.Both, true)] // as a loose weapon would be: so the walk does reach the rack
    public void One_who_walks_into_a_rack_of_the_armoury_keeps_the_gun_in_his_hands(
        PickupItem.PickUpMethod method, bool swapped)
    {
        using var play = new OutpostPlay(() =>
        {
            // Confirms the method the rack comes with before overriding it, so that the Raycast
            // case stands for the level as it is.
            Assert.Equal(PickupItem.PickUpMethod.Raycast, RackedShotgun().method);
            RackedShotgun().method = method;
        });

        StandBefore(play, RackedShotgun(), distance: 1.5f);
        play.Game.Hold(Key.W, seconds: 1.5f);

        // The character ends with the shotgun in hand only where walking into it counts as taking
        // it.
        Assert.Equal(swapped, play.Player.HeldWeapon?.SceneObject.Name == Armoury.Shotgun.Name);
    }

    [Fact]
    public void A_racked_weapon_is_taken_with_the_key_by_looking_at_the_space_round_it()
    {
        using var play = new OutpostPlay();
        var racked = RackedShotgun();
        StandBefore(play, racked, distance: 2);

        // Just over the gun, where the look would meet the board behind it.
        CarefulPlayer.LookAt(play.Game, play.Rig.Camera.Transform, () => racked.Transform.Position + Vector3.Up * 0.3f);

        // The item must be on offer before the key is tapped, or the tap would test nothing.
        Assert.True(play.Player.inventoryManager.isPickUp);
        play.Game.Tap(Key.E);
        Assert.True(racked.IsTaken);
    }

    [Fact]
    public void From_above_a_racked_weapon_and_no_other_is_in_reach_from_the_plinth_to_a_few_paces_before_it()
    {
        using var play = new OutpostPlay();
        play.View(CharacterHelper.CameraType.TopDown);
        var racks = Racked();
        foreach (var racked in racks)
        {
            // The gun lies across its stand; one comes to it from the yard.
            var facing = racked.Transform.Right;
            // Turns the direction round if it points towards the yard's centre. It then leads from
            // the yard to the gun, and stepping back along it ends on the yard's side.
            if (Vector2.Dot(facing.XZ, racked.Transform.Position.XZ - Outpost.PickUpYard.Center) < 0) facing = -facing;
            // Distance to the gun and angle of approach in degrees; the pairs cover near and far,
            // straight and from either side.
            foreach (var (distance, slant) in new[] { (0.7f, 0f), (0.7f, 25f), (1.2f, -25f), (2, 20f), (3, 0f), (3, -20f) })
            {
                var heading = facing.Yaw + slant;
                // Steps back from the gun along the heading itself, so the character faces it
                // whatever the slant. With 2 and 20 he stands 2 away, on a line turned 20 degrees
                // from the straight one.
                play.Place(racked.Transform.Position with { Y = play.Position.Y } - Vector3.FromYaw(heading) * distance, heading);
                var (inReach, name) = (play.Player.inventoryManager.itemInReach, racked.SceneObject.Name);
                Assert.True(inReach == racked, $"{distance} m, {slant}° before the {name}: {inReach?.SceneObject.Name}");
            }
        }

        // The loop has left the character before the last rack, so that is the weapon the key must
        // take.
        play.Game.Tap(Key.E);
        Assert.True(racks[^1].IsTaken);
    }

    [Fact]
    public void Walking_into_a_rack_leaves_its_weapon_on_it()
    {
        using var play = new OutpostPlay();
        foreach (var racked in Racked())
        {
            var placed = racked.Transform.Position;
            foreach (var (slant, sprints) in new[] { (0f, false), (35f, false), (-35f, false), (0f, true) })
            {
                StandBefore(play, racked, distance: 2.5f);
                // StandBefore has turned him square to the rack; this keeps the spot and changes
                // only the heading.
                play.Place(play.Position, play.Player.Transform.Forward.Yaw + slant);
                if (sprints) play.Game.Press(Key.LeftShift);
                play.Game.Hold(Key.W, 1.5f);
                play.Game.Release(Key.LeftShift);
                // Lets a weapon that was knocked finish moving before its place is measured.
                play.Game.Run(1);
                var moved = Vector3.Distance(racked.Transform.Position, placed);
                Assert.True(moved < 0.05f, $"{racked.SceneObject.Name} moved {moved:0.00} ({slant}°, sprinting {sprints}).");
            }
        }
    }

    /// <summary>Stands the character on the yard's side of a rack, facing it.</summary>
    private static void StandBefore(OutpostPlay play, PickupItem racked, float distance)
    {
        // The rack's position is brought to the character's height, which makes the direction
        // level. The yard is a rectangle on the ground, so its Y serves as Z.
        var (rack, yard) = (racked.Transform.Position with { Y = play.Position.Y }, Outpost.PickUpYard.Center);
        var toRack = Vector3.Normalize(rack - new Vector3(yard.X, rack.Y, yard.Y));
        play.Place(rack - toRack * distance, heading: toRack.Yaw);
    }

    /// <summary>
    /// Throws unless exactly one shotgun lies in the level.
    /// </summary>
    private static PickupItem RackedShotgun() => Racked().Single(item => item.SceneObject.Name == Armoury.Shotgun.Name);

    /// <summary>
    /// Looks at root objects only, so a weapon that hangs under a character is left out. The list
    /// is a snapshot and does not follow later changes to the scene.
    /// </summary>
    private static List<PickupItem> Racked() =>
        Scene.Roots.Select(root => root.Get<PickupItem>()).OfType<PickupItem>()
            .Where(item => item.type == PickupItem.TypeOfPickUp.Weapon).ToList();
}
