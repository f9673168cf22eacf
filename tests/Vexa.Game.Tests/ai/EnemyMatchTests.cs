/*
 * Plays a match of two to check which side runs the enemies: the master does, the guest holds
 * copies, and the guest takes over when the master quits. The constructor joins both games to one
 * room and runs the guest for 3 seconds, past the spawn timeouts of 1 and 2 in BuildMap. Scene and
 * Network are static, and the tests count on them answering for the game that ran last, so a game
 * has to be stepped before its objects are looked up.
 */
using static Brontel.Vexa.Game.Tests.Skirmish;
using static Brontel.Vexa.Scripts.Helper.NextPointAction;

namespace Brontel.Vexa.Game.Tests;

public sealed class EnemyMatchTests : IDisposable
{
    private static readonly Recipe<Template> Brawler = Recipe.ForTemplate("Brawler", root =>
    {
        var enemy = MakeEnemy(root);
        enemy.ArmForCloseRange(AIHelper.AttackTypes.Melee);
        root.Add(new NetworkObject { Observed = [enemy, root.Add<TransformSync>()] });
    });

    private readonly TestNetwork network = new();
    private readonly TestGame master;
    private readonly TestGame guest;

    public EnemyMatchTests()
    {
        var options = new RuntimeOptions { Catalogue = new() { Scenes = [new("Map", BuildMap)], Recipes = [Brawler] } };
        var room = new RoomSetup("Room", 4);
        master = network.AddPlayer(room, options, () => Scene.Load("Map"));
        guest = network.AddPlayer(room, options, () => Scene.Load("Map"));
        guest.Run(3);
    }

    public void Dispose() => network.Dispose();

    [Fact]
    public void The_master_fills_the_zone_and_the_copies_follow_it_without_striking()
    {
        master.Step();
        Assert.Equal(2, Scene.Find<AIArea>()!.allEnemiesInZone.Count);
        // Attention is set to 0.7 with its fading switched off, so the copy can be compared with
        // an exact value.
        var original = Scene.Find<AIController>()!;
        (original.attentionValue, original.increaseAttentionValueTimer, original.canReduceAttentionValue) = (0.7f, 0, false);

        guest.Run(1);
        var copy = Network.Find(original.NetworkId)!.Get<AIController>()!;
        // Gives the copy the animation event that would arm a blow; its damage collider has to
        // stay off all the same.
        copy.aiAttack.MeleeColliders(EnemyEvent.On);

        Assert.Equal(2, Scene.All<AIController>().Length);
        Assert.Equal(0.7f, copy.attentionValue);
        Assert.InRange(Vector3.Distance(copy.Transform.Position, original.Transform.Position), 0, 1);
        Assert.False(copy.Attack.DamageColliders[0]!.Enabled);
    }

    [Fact]
    public void Under_a_new_master_who_was_never_told_the_routes_guards_resume_theirs_and_lookouts_stay()
    {
        var zone = Scene.Find<AIArea>()!;
        zone.GetAllEnemies();
        var (guard, lookout) = (zone.allEnemiesInZone[0], zone.allEnemiesInZone[1]);
        lookout.observer = true;

        network.Quit(master);
        guest.RunUntil(() => Network.IsMaster);
        zone.allEnemiesInZone.ForEach(enemy => enemy.RestartEnemy());
        // Taken after the restart, so only what the lookout walks from then on counts.
        var post = lookout.Transform.Position;
        // From the spawn point at (-10, 10) to the stop at (20, 20) is about 32 units, some 13
        // seconds at a stride of 2.5.
        guest.Run(20);

        Assert.InRange(Vector3.Distance(guard.Transform.Position, new(20, 0, 20)), 0, 2);
        Assert.InRange(Vector3.Distance(lookout.Transform.Position, post), 0, 0.1f);
    }

    private static void BuildMap()
    {
        var zone = Zone();
        var route = Route((20, 20, 0, Stop));
        zone.spawnZones = [new SceneObject("Spawn") { Transform = { Position = new(-10, 0, 10) } }.Add<SpawnZone>()];
        var brawler = Brawler.Value.Get<AIController>();
        for (var i = 1; i <= 2; i++)
            zone.enemiesToSpawn.Add(new() { aiTemplate = brawler, count = 2, spawnTimeout = i, movementBehavior = route });
    }
}
