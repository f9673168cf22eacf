/*
 * Builds the smallest scene in which the enemy logic can run, for several test classes to share.
 * LoadZone lays the floor and the zone, calls the test's own populate for enemies, players, walls
 * and routes, and registers the players once loading is done. RaiseAlarm can then start an attack
 * without anyone having been noticed. Zone and players have to carry the same area, or the players
 * do not count as being inside.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>A bare zone, bare enemies, and dummy players that stand where they are put.</summary>
internal static class Skirmish
{
    private const int Area = 3;
    private const float WalkingSpeed = 2.5f;

    private static readonly MotionClip Still = new();

    /// <summary>
    /// Carries the body 2.5 forward over a clip of length 1 and loops, so walking times can be
    /// reckoned: 10 units take about 4 seconds.
    /// </summary>
    private static readonly MotionClip Stride =
        new("", null, 1, new ClipFrame([]), new ClipFrame([], Vector3.Forward * WalkingSpeed)) { Loops = true };

    public static AIArea Zone()
    {
        // The floor: 1 thick and centred at -0.5, it has its top at y = 0. It reaches 40 each way,
        // the zone only 30.
        Wall(new(0, -0.5f, 0), new(80, 1, 80));
        return new SceneObject("Zone").Add(new AIArea { Area = Area, Size = new(60, 10, 60) });
    }

    /// <summary>
    /// Returns the collider so that a test can make the wall a trigger or give its object a layer
    /// or a surface.
    /// </summary>
    public static BoxCollider Wall(Vector3 center, Vector3 size) => At("Wall", center).Add(new BoxCollider { Size = size });

    public static MovementBehavior Route(params (float X, float Z, float Wait, Helper.NextPointAction Action)[] stops) =>
        new SceneObject("Route").Add(new MovementBehavior
        {
            points =
            [
                .. from stop in stops
                select new CheckPoint { point = At("Stop", new(stop.X, 0, stop.Z)), waitTime = stop.Wait, action = stop.Action },
            ],
        });

    /// <summary>An enemy who looks along z and never misses.</summary>
    public static AIController Enemy(float x = 0, float z = 0) => MakeEnemy(At("Enemy", new(x, 0, z)));

    /// <summary>
    /// Takes the root from the caller, so that a network template can be furnished in the same way
    /// as an object in a scene.
    /// </summary>
    public static AIController MakeEnemy(SceneObject root)
    {
        var bones = HumanSkeleton.AddTo(root);
        var hips = bones[(int)Bone.Hips];
        hips.SceneObject.Add(new BoxCollider { Size = new(0.5f, 1, 0.4f) });
        hips.SceneObject.Add<RigidBody>();
        root.Add<SoundSource>();

        var enemy = new AIController
        {
            AnimatorController = Graph(),
            directionObject = Part(root, new(0, 1.7f, 0)),
            Weapon = Part(root, new(0, 1.3f, 0.4f)).SceneObject,
            DamageAnimations = [Still],
        };
        enemy.Weapon.Add(new BoxCollider { Size = new(0.1f, 0.2f, 0.8f), Enabled = false });
        enemy.BodyParts[0] = hips;
        enemy.Attack.Scatter = 0;

        // Behind the enemy, so that every shot has to pass its own hit box.
        enemy.Attack.AttackSpawnPoints = [Part(root, new(0, 1.3f, -0.5f))];
        return root.Add(enemy);
    }

    /// <summary>
    /// Centred 1.5 ahead and 3 deep, the reach spans z from 0 to 3: it takes in a player at 2 and
    /// misses one at -1.5. Damage is left alone, so a test may set it before or after this call.
    /// </summary>
    public static BoxCollider ArmForCloseRange(this AIController enemy, AttackTypes kind)
    {
        var reach = Part(enemy.SceneObject, new(0, 1, 1.5f)).SceneObject;
        reach.Tag = kind == AttackTypes.Fire ? GameTag.Fire : GameTag.MeleeCollider;
        (enemy.attackDistancePercent, enemy.Attack.AttackType) = (8, kind);
        enemy.Attack.RateOfAttack = kind == AttackTypes.Fire ? 0 : 2;
        enemy.Attack.MeleeAttackAnimations = [Still];
        enemy.Attack.AttackAudio = new Sound(60, () => []);
        enemy.Attack.DamageColliders = [reach.Add(new BoxCollider { Size = new(1, 1, 3), Trigger = true })];
        return enemy.Attack.DamageColliders[0]!;
    }

    public static Controller Player(float x, float z, float noise = 0)
    {
        var root = At("Player", new(x, 0, z));
        var (hips, chest, head) = (Part(root, new(0, 1, 0)), Part(root, new(0, 1.3f, 0)), Part(root, new(0, 1.7f, 0)));
        root.Add(new InventoryManager { Enabled = false });
        root.Add(new CharacterMover { Center = Vector3.Up, Radius = 0.6f });
        // Disabled, so the dummy does not act by itself, and its place on the navigation mesh has
        // to be filled in by hand. The area is a mask here, 1 << 3 = 8, while the zone holds the
        // plain number 3.
        var player = root.Add(new Controller
        {
            Enabled = false,
            BodyObjects = new() { Hips = hips, TopBody = chest, Head = head, LeftHand = chest, RightHand = chest },
            onNavMesh = true,
            currentNavMeshArea = 1 << Area,
        });

        chest.SceneObject.Add(new BoxCollider { Size = new(0.5f, 1, 0.4f) });
        chest.SceneObject.Add(new RigidBody { Kinematic = true });
        chest.SceneObject.Add(new BodyPartCollider { Controller = player, checkColliders = true });
        // A noise of 0 switches the sphere off, which makes the player silent.
        var sphere = new SphereCollider { Radius = noise, Trigger = true, Enabled = noise > 0 };
        new SceneObject(Helper.NoiseColliderName, hips) { Layer = GameLayer.NoiseCollider }.Add(sphere);
        return player;
    }

    /// <summary>Loads a zone with what the test puts into it, and registers the players as their own start would.</summary>
    public static AIArea LoadZone(this TestGame game, Action populate)
    {
        // The players are registered after populate has run; one added later has to be registered
        // by the test itself.
        game.Load(() =>
        {
            Zone();
            populate();
        });
        var zone = Scene.Find<AIArea>()!;
        foreach (var player in Scene.All<Controller>()) zone.AddPlayerToGlobalList(player);
        return zone;
    }

    /// <summary>
    /// Needs at least one enemy in the zone, since it takes the first one's list of players. It
    /// appends them without looking for those already known, so call it before anyone has been
    /// noticed.
    /// </summary>
    public static void RaiseAlarm(this AIArea zone)
    {
        zone.allKnowPlayersInZone.AddRange(zone.allEnemiesInZone[0].allPlayersInScene);
        zone.GenerateAttackPoints();
    }

    private static SceneObject At(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    private static Transform Part(SceneObject root, Vector3 offset) =>
        new SceneObject("Part", root.Transform) { Transform = { LocalPosition = offset } }.Transform;

    private static AnimationGraph Graph()
    {
        const string idle = EnemyPose.Idle, walk = EnemyPose.Walk, find = EnemyPose.Find, flinch = EnemyPose.DamageReaction;
        // Borrows the parameters of the game's own graph, so that the flags the enemy sets exist
        // here too. The way from Find to Walk leads through Idle.
        return new AnimationGraph(
            [.. EnemyGraph.Graph.Parameters],
            new GraphLayer(
                [new(idle, Still), new(walk, Stride), new(find, Still), new(flinch, Still)],
                new([flinch], idle) { After = 0.5f },
                new([idle, walk], find, anim => anim.Flag(EnemyParam.Find)),
                new([idle], walk, anim => anim.Flag(EnemyParam.Move)),
                new([walk], idle, anim => !anim.Flag(EnemyParam.Move)),
                new([find], idle, anim => !anim.Flag(EnemyParam.Find))),
            new GraphLayer([new(idle, Still), new(EnemyPose.Attack, Still)]));
    }
}
