/*
 * Looks for weapons that break, and for objects that pile up, during minutes of random key
 * presses. CarryEverything changes the character templates as the outpost is set up, then every
 * attack is fired once and the scene's objects are counted. Random play follows, and the same
 * firing and counting is done again for comparison. Restock keeps the weapons usable throughout,
 * because firing everything needs ammunition for each attack.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>Both characters carry every weapon, while keys are pressed with no regard for what they are doing.</summary>
public sealed class RandomWeaponPlayTests
{
    private const int Minutes = 5;

    /// <summary>Long enough for every shell, hole and dropped magazine to have gone.</summary>
    private const float TidyingTime = 45;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_breaks_no_weapon_and_leaves_nothing_behind(int seed)
    {
        // The seed serves both the outpost and the random keys, so a failure can be repeated with
        // the same number.
        using var play = new OutpostPlay(CarryEverything, seed);
        var weapons = play.Level.Characters.Count * Armoury.All.Count;
        // Inactive objects are included because a weapon that is put away is inactive. The array
        // is taken once and used to the end, even if weapons are dropped or change hands.
        var carried = Scene.Roots.SelectMany(root => root.AllInChildren<WeaponController>(evenInactive: true)).ToArray();
        Assert.Equal(weapons, carried.Length);

        // The pause menu starts the advert service, which stays.
        play.Game.Tap(Key.Escape);
        play.Game.Tap(Key.Escape);
        // The first count comes after everything has been fired, so objects that are made on first
        // use and then kept belong to the baseline.
        var objectsBefore = FireEverythingAndCountObjects(play, carried);

        PlayAtRandom(play, carried, new Random(seed));

        // A name that was not there before counts as 0, so a new kind of leftover fails as well.
        // Fewer objects than before are fine.
        Assert.All(FireEverythingAndCountObjects(play, carried), after =>
            Assert.True(after.Value <= objectsBefore.GetValueOrDefault(after.Key), "These objects pile up."));
        Assert.Empty(play.Game.Log.Warnings);
    }

    private static void CarryEverything()
    {
        // A weapon lying in the level would be found along with the carried ones and spoil their
        // expected number.
        foreach (var lying in Scene.Roots.Where(root => root.Has<WeaponController>())) lying.RemoveNow();
        var level = Scene.Roots.Select(root => root.Get<GameManager>()).OfType<GameManager>().Single();
        foreach (var character in level.Characters)
            character.characterTemplate = new Template(character.characterTemplate!.Name, character.characterTemplate, root =>
            {
                var inventory = root.Get<InventoryManager>()!;
                // Only the fists stay in the slots, so that Carry does not add a second copy of a
                // weapon that the template already had.
                foreach (var slot in inventory.slots) slot.weaponSlotInInspector.RemoveAll(entry => !entry.fistAttack);
                inventory.Carry(Armoury.All);

                // He has to live through his own rockets.
                root.Get<Controller>()!.PlayerHealth = OutpostPlay.Unkillable;
            });
    }

    private static void PlayAtRandom(OutpostPlay play, WeaponController[] weapons, Random random)
    {
        var player = new RandomPlayer(play.Game, random);
        for (var frame = 0; frame < Minutes * 60 / TestGame.FrameTime; frame++)
        {
            player.Act();
            play.Game.Step();

            foreach (var attack in weapons.SelectMany(weapon => weapon.Attacks))
            {
                // Flame fuel is used up by time, not by the round, so its last frame may take it
                // below zero by up to the length of that frame.
                var least = attack.AttackType == TypeOfAttack.Flame ? -TestGame.FrameTime : 0;
                if (attack.curAmmo < least || attack.inventoryAmmo < 0)
                    Assert.Fail($"{attack.ammoName} is at {attack.curAmmo} + {attack.inventoryAmmo} in frame {frame}.");
            }

            if (frame % 600 == 0) Restock(play, weapons);
        }

        // Keys that stayed down would go on firing and walking during the count that follows.
        player.LetGo();
        play.Game.Run(5);
    }

    /// <summary>Hands back what was dropped, and tops up what has run out altogether.</summary>
    private static void Restock(OutpostPlay play, WeaponController[] weapons)
    {
        foreach (var weapon in weapons)
        {
            // A dropped weapon goes to whoever is being played now, who need not be the one who
            // dropped it.
            if (weapon.Get<PickupItem>() is { IsAvailable: true } dropped) dropped.PickUpObject(play.Player.SceneObject);
            // Only an attack with nothing loaded and nothing in reserve is topped up. A grenade
            // gets 2 of each, while other attacks get only a reserve and have to be reloaded
            // before they fire.
            foreach (var attack in weapon.Attacks.Where(attack => attack is { curAmmo: <= 0, inventoryAmmo: <= 0 }))
                if (attack.AttackType == TypeOfAttack.Grenade) attack.curAmmo = attack.inventoryAmmo = 2;
                else attack.inventoryAmmo = attack.maxAmmo;
        }
    }

    /// <summary>Has each character use all that he carries, then counts the scene's objects by name.</summary>
    private static Dictionary<string, int> FireEverythingAndCountObjects(OutpostPlay play, WeaponController[] weapons)
    {
        Restock(play, weapons);
        var untried = weapons.ToHashSet();
        foreach (var start in Outpost.Starts)
        {
            play.Place(start + Vector3.Back * 2, heading: start.X > Outpost.PickUpYard.Center.X ? 90 : 270);
            play.View(CharacterHelper.CameraType.FirstPerson);
            // Ends once this character has tried all that he holds. The limit on steps stops a
            // weapon that never comes up from looping forever; it is then reported as untried
            // below.
            for (var step = 0; step <= weapons.Length && untried.Any(weapon => weapon.Controller == play.Player); step++)
            {
                var held = play.Player.HeldWeapon;
                if (held is not null && untried.Remove(held)) FireEachAttack(play.Game, held);
                // Firing may already have brought up another weapon, and one more press would skip
                // it.
                if (play.Player.HeldWeapon == held) play.Game.Tap(Key.Q);
                play.Game.Run(1.2f);
                Assert.False(held?.SceneObject.Active ?? false, $"{held} cannot be put away.");
            }

            play.SwitchCharacter();
        }

        Assert.Empty(untried);
        play.Game.Run(TidyingTime);
        // An object turns up once for each of its components, so duplicates are removed before
        // counting.
        return Scene.Roots.SelectMany(root => root.AllInChildren<Component>(evenInactive: true))
            .Select(component => component.SceneObject).Distinct().CountBy(found => found.Name).ToDictionary();
    }

    private static void FireEachAttack(TestGame game, WeaponController weapon)
    {
        // A gun that was left empty may be reloading by itself, which holds it to the attack that ran dry.
        if (weapon.autoReload) game.RunUntil(() => !weapon.isReloadEnabled, wanted: $"{weapon} finishes its reload");
        foreach (var attack in weapon.Attacks)
        {
            for (var presses = 0; presses < 3 && weapon.ActiveAttack != attack; presses++) game.Tap(Key.X);
            if (attack.curAmmo <= 0) game.Tap(Key.R);
            game.RunUntil(() => attack.curAmmo > 0, wanted: $"{weapon} reloads");
            game.Run(0.5f);

            // There is no guard here for a weapon to fire at by itself.
            (var firesByItself, attack.autoAttack) = (attack.autoAttack, false);
            var loaded = attack.curAmmo;
            game.Press(Key.MouseLeft);
            // A blow uses no ammunition, so it is recognised by its collider being switched on.
            game.RunUntil(() => attack.curAmmo < loaded || attack.AttackCollider is { Enabled: true }, 4, $"{weapon} fires");
            game.Release(Key.MouseLeft);
            attack.autoAttack = firesByItself;
            // A weapon that reloads by itself gets longer, so that the reload does not run into
            // the next attack.
            game.Run(weapon.autoReload ? 3.5f : 1.2f);
        }
    }
}
