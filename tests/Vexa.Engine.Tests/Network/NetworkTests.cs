/*
 * Plays several games against one simulated server and checks spawning, events, state streams,
 * changes of master and loss of connection. AddPlayer brings a player into the room and loads the
 * level; Spawn or SpawnOn then makes a hero whose probe records what it hears. Scene and Network
 * are static and speak for the game that ran last, so the order of steps decides whose objects a
 * call finds. Running one player also moves the others along, which is why most tests run just the
 * guest.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class NetworkTests : IDisposable
{
    private const string Hero = "Hero", Level = "Level";

    private static readonly RoomSetup Arena = new("Arena", Capacity: 16);

    /// <summary>
    /// "Plain" is in the catalogue too, but its recipe adds no NetworkObject.
    /// </summary>
    private static readonly RuntimeOptions Options = new()
    {
        Catalogue = new Catalogue
        {
            Recipes = [Recipe.ForTemplate(Hero, MakeShared), Recipe.ForTemplate("Plain", _ => { })],
            Scenes = [new SceneDefinition(Level, BuildLevel)],
        },
    };

    /// <summary>
    /// The wire takes 0.05 seconds, so tests run for a while before they look at the other side.
    /// </summary>
    private readonly TestNetwork network = new(delay: 0.05);

    public void Dispose() => network.Dispose();

    [Fact]
    public void Offline_a_network_object_is_inert_and_ones_own()
    {
        using var game = new TestGame(Options);
        game.Load(Level);
        var (guard, director) = (Named("Guard"), Named("Director"));
        Assert.Equal((0, false), (guard.NetworkId, guard.IsCopy));
        Assert.Null(Network.Spawn(Hero, default, Quaternion.Identity));

        // Offline, the event reaches nobody, the despawn takes effect locally, and the attempt to
        // connect ends in a closing callback.
        Network.Send(1, to: Audience.Everyone);
        Network.Despawn(guard.SceneObject);
        Network.Connect();
        game.Step();
        Assert.False(guard.Exists);
        // The first entry is skipped, as it tells of the creation.
        Assert.Equal(["started", "closed Unreachable"], director.Heard[1..]);
    }

    [Fact]
    public void A_late_joiners_messages_wait_for_his_scene_and_leave_it_like_the_others()
    {
        var host = AddPlayer();
        // The host is still the game that ran last, so this hero is his.
        var hero = Spawn();
        (hero.Number, hero.Day, hero.Transform.Position) = (int.MinValue + 77, DayOfWeek.Friday, new Vector3(40, 0, 0));
        Named("Guard").Number = 123_456_789;
        Network.Despawn(Named("Crate").SceneObject);
        Network.Send(7, keep: Retention.WhileSenderStays);
        host.Run(1);

        AddPlayer();
        // Adding the second player made his game the current one, so the names now find his
        // objects.
        var copy = Named(Hero);
        Assert.Equal(["started", "event 7"], Named("Director").Heard[1..]);
        // The kept event comes after the start, though it was sent before this copy existed.
        Assert.Equal([$"created {hero.NetworkId} of Player 1", "started", "event 7"], copy.Heard);
        Assert.Equal((hero.Number, hero.Day, hero.Transform.Position), (copy.Number, copy.Day, copy.Transform.Position));
        Assert.Equal(123_456_789, Named("Guard").Number);
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "Crate");
    }

    [Fact]
    public void A_short_frame_keeps_the_readers_value_and_spares_the_next_component()
    {
        var (host, guest) = (AddPlayer(), AddPlayer());
        var (hero, copy) = SpawnOn(host, guest);
        // The owner's Optional is null, so his frame lacks a value that the copy tries to read.
        // The 5 has to survive, and the position, streamed by a later component, must still arrive
        // whole.
        copy.Optional = 5;
        (hero.Number, hero.Transform.Position) = (3, Vector3.One);
        guest.Run(0.5f);
        Assert.Equal((3, 5f, Vector3.One), (copy.Number, copy.Optional, copy.Transform.Position));

        hero.Optional = 9;
        guest.Run(0.5f);
        Assert.Equal(9, copy.Optional);
    }

    [Fact]
    public void A_copy_moves_evenly_through_loss_and_jumps_on_a_teleport()
    {
        // The distance covered in one frame at 6 units a second.
        const float stride = 6 * TestGame.FrameTime;
        var (host, guest) = (AddPlayer(), AddPlayer());
        var (hero, copy) = SpawnOn(host, guest);
        network.Wire.Loss = 0.05;
        List<float> steps = [];
        for (var frame = 0; frame < 400; frame++)
        {
            var before = copy.Transform.Position.X;
            hero.Transform.Position += Vector3.UnitX * stride;
            guest.Step();
            // The first frames are left out, while the copy is still getting under way.
            if (frame > 40) steps.Add(copy.Transform.Position.X - before);
        }

        // Of 359 steps, at most 10 may be off by more than 15 per cent, despite one message in
        // twenty being lost.
        Assert.InRange(steps.Count(step => MathF.Abs(step - stride) > 0.15f * stride), 0, 10);
        // The copy trails its owner by no more than 0.3 seconds of movement.
        Assert.InRange(hero.Transform.Position.X - copy.Transform.Position.X, 0, 6 * 0.3f);

        hero.Transform.Position += Vector3.UnitZ * 30;
        // A leap of 30 is shown at once: a value between 0 and 30 would mean that the copy slid
        // there.
        for (var frame = 0; frame < 40; frame++, guest.Step()) Assert.True(copy.Transform.Position.Z is 0 or 30);
        Assert.Equal(hero.Transform.Position, copy.Transform.Position);
    }

    [Fact]
    public void A_copys_animator_blends_numbers_and_catches_a_flag_of_one_frame()
    {
        var (host, guest) = (AddPlayer(), AddPlayer());
        var (hero, copy) = SpawnOn(host, guest);
        var (own, follower) = (hero.Get<Animator>()!, copy.Get<Animator>()!);
        own.Set("Speed", 3f);
        // This parameter is not shared in MakeShared, so it has to stay false on the copy.
        own.Set("Secret", true);
        own.SetWeight(1, 0.25f);

        HashSet<float> speeds = [], jumps = [];
        var jumpsSeen = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var wasJumping = follower.Flag("Jump");
            // The flag is up for a single frame three times, and the copy must show three separate
            // rises.
            own.Set("Jump", frame is 10 or 41 or 72);
            guest.Step();
            speeds.Add(follower.Number("Speed"));
            jumps.Add(follower.Number("Jump"));
            if (follower.Flag("Jump") && !wasJumping) jumpsSeen++;
        }

        Assert.Equal((3, 3f, 0.25f, false), (jumpsSeen, follower.Number("Speed"), follower.WeightOf(1), follower.Flag("Secret")));
        // In-between values show that Speed is blended on its way from 0 to 3.
        Assert.Contains(speeds, speed => speed is > 0 and < 3);
        // The flag was shared as Blended as well, yet takes no value between 0 and 1.
        Assert.Equal([0, 1], jumps.Order());
    }

    [Fact]
    public void Root_motion_moves_the_owners_object_and_never_a_copy()
    {
        var (host, guest) = (AddPlayer(), AddPlayer());
        var (hero, copy) = SpawnOn(host, guest);
        // A clip without bones that carries its object one unit forward each second.
        var stride = new MotionClip("Stride", null, 1, new([]), new([], Travel: Vector3.Forward)) { Loops = true };
        var (own, follower) = (hero.Get<Animator>()!, copy.Get<Animator>()!);
        own.Graph = follower.Graph = new AnimationGraph(own.Parameters, new GraphLayer([new("Walk", stride)]));

        guest.Run(1);

        Assert.Equal(1, hero.Transform.Position.Z, tolerance: 0.05f);
        // The copy follows by way of the synced transform and therefore lags; if it also applied
        // the clip's travel, it would run ahead.
        Assert.InRange(copy.Transform.Position.Z, 0.5f, 0.95f);
        Assert.Equal(Vector3.Zero, follower.RootTravel);
    }

    [Fact]
    public void When_the_master_vanishes_his_objects_go_and_the_next_one_streams_the_rooms()
    {
        var (host, heir, third) = (AddPlayer(), AddPlayer(), AddPlayer());
        var (_, copy) = SpawnOn(host, heir);
        var guard = Named("Guard");
        // The heir's game ran last and he is not master yet, so this despawn has no effect, and
        // spawning for the room gives null.
        Network.Despawn(guard.SceneObject);
        Assert.Null(Network.SpawnForRoom(Hero, default, Quaternion.Identity));

        network.Vanish(host);
        heir.RunUntil(() => Network.IsMaster);
        // The guard belongs to the room, so it outlives the host and becomes the heir's own, while
        // the host's hero goes.
        Assert.Equal("master True, copy False", guard.Heard[^1]);
        Assert.False(copy.Exists);

        guard.Transform.Position = Vector3.One;
        third.Run(0.5f);
        Assert.Equal(Vector3.One, Named("Guard").Transform.Position);
    }

    [Fact]
    public void A_dead_server_ends_the_room_and_a_new_one_can_be_reached()
    {
        var game = AddPlayer();
        var hero = Spawn();
        network.KillServer();
        game.RunUntil(() => !Network.Connected && !Network.IsInRoom);
        // The room is left before the connection is reported closed.
        Assert.Equal(["exited", "closed Lost"], Named("Director").Heard[^2..]);
        Assert.False(hero.Exists);

        network.StartServer();
        Network.Connect();
        game.Run(0.5f);
        Network.EnterLobby();
        game.RunUntil(() => Network.IsInLobby);
    }

    [Theory]
    [InlineData("../Hero")]
    [InlineData("Plain")]
    public void A_peer_can_create_only_the_catalogues_network_templates(string template)
    {
        var (host, guest) = (AddPlayer(), AddPlayer());
        var roots = Scene.Roots.Length;
        // The order goes straight to the client, and the guest turns it down with one warning and
        // no new object: the first name is not in the catalogue, and the second has no
        // NetworkObject.
        host.Runtime.Network.Client.Spawn(new SpawnOrder(template, default, Quaternion.Identity));
        guest.Run(0.5f);

        Assert.Equal(roots, Scene.Roots.Length);
        Assert.Single(guest.Log.Warnings);
    }

    [Fact]
    public void Eight_moving_players_cost_a_watcher_under_thirty_thousand_bytes_a_second_and_resting_ones_nothing()
    {
        List<Fidget> players = [];
        for (var i = 0; i < 8; i++)
        {
            // Each new player's game becomes the current one, so the hero spawned next belongs to
            // him.
            AddPlayer();
            players.Add(Spawn().Get<Fidget>()!);
        }

        var watcher = AddPlayer();
        players.ForEach(player => player.Restless = true);
        // The lower limit makes sure that the players really are streaming.
        Assert.InRange(BytesPerSecond(), 10_000, 30_000);
        players.ForEach(player => player.Restless = false);
        Assert.InRange(BytesPerSecond(), 0, 200);

        long BytesPerSecond()
        {
            // A second passes first, so that the change between moving and resting is over before
            // five seconds are averaged.
            watcher.Run(1);
            var before = network.BytesDown(watcher);
            watcher.Run(5);
            return (network.BytesDown(watcher) - before) / 5;
        }
    }

    private static void BuildLevel()
    {
        // The director has no NetworkObject and still hears what concerns the whole room.
        new SceneObject("Director").Add<NetworkProbe>();
        MakeShared(new SceneObject("Crate"));
        MakeShared(new SceneObject("Guard"));
    }

    private static void MakeShared(SceneObject target)
    {
        GraphParameter[] parameters =
            [GraphParameter.Number("Speed"), GraphParameter.Flag("Jump"), GraphParameter.Flag("Secret")];
        target.Add<Animator>().Graph = new AnimationGraph(parameters, Layer(), Layer());
        var animation = target.Add(new AnimatorSync { Layers = [1] });
        animation.Share("Speed", SyncMode.Blended);
        animation.Share("Jump", SyncMode.Blended);
        // The NetworkObject is added first, as the left side is evaluated before the list. The
        // probe leads the list, so the components behind it show whether a frame of unexpected
        // length upsets them.
        target.Add<NetworkObject>().Observed =
            [target.Add<NetworkProbe>(), target.Add<Fidget>(), animation, target.Add<TransformSync>()];

        static GraphLayer Layer() => new([new GraphState("Idle", new MotionClip())]);
    }

    /// <summary>
    /// Single throws when there is no such probe or more than one, so a doubled copy fails the
    /// test.
    /// </summary>
    private static NetworkProbe Named(string name) => Scene.All<NetworkProbe>().Single(probe => probe.SceneObject.Name == name);

    private static NetworkProbe Spawn() => Network.Spawn(Hero, default, Quaternion.Identity)!.Get<NetworkProbe>()!;

    /// <summary>
    /// Stepping the owner makes his game current for the spawn; running the other then brings the
    /// copy over and makes that game current. Static calls after this speak for the other player.
    /// </summary>
    private static (NetworkProbe Own, NetworkProbe Copy) SpawnOn(TestGame owner, TestGame other)
    {
        owner.Step();
        var hero = Spawn();
        other.Run(1);
        return (hero, Named(Hero));
    }

    private TestGame AddPlayer() => network.AddPlayer(Arena, Options, entered: () => Scene.Load(Level));

    /// <summary>As much state as a character has, changing as it does for one who runs, turns and aims at once.</summary>
    private sealed class Fidget : NetworkComponent
    {
        /// <summary>
        /// The first 36 numbers stay constant and the last 19 follow the phase.
        /// </summary>
        private const int Numbers = 55, Changing = 19;

        public bool Restless;
        private float phase;

        protected override void OnFrame()
        {
            // The phase keeps its value at rest, so the state is still there but no longer
            // changes.
            if (!Restless) return;
            phase += Time.Delta;
            Transform.SetPose(new Vector3(phase, phase, phase), Quaternion.FromYaw(phase));
            Get<Animator>()!.Set("Speed", phase);
        }

        protected internal override void OnSyncState(StateStream stream)
        {
            // The results are dropped, as the numbers matter only for the traffic they cause.
            for (var i = 0; i < Numbers; i++) stream.Sync(i < Numbers - Changing ? i : phase);
        }
    }
}
