namespace Brontel.Vexa.Game.Tests;

/// <summary>Plays by keys and mouse alone: fights whoever he sees, keeps moving, and picks up what he needs.</summary>
internal sealed class CarefulPlayer(OutpostPlay play)
{
    private const float FightingRange = 28;
    private const float TooClose = 8;
    private const float SecondsPerShot = 0.3f;
    private const float SecondsPerDodge = 1.5f;

    /// <summary>How far his aim wanders, in degrees.</summary>
    private const float Tremor = 1;

    // A surface that is switched off still makes its mesh, and the game knows nothing of it.
    private readonly NavigationMesh ways = new SceneObject("Ways")
        .Add(new NavigationSurface { Enabled = false, Size = new(2 * Outpost.HalfSize, 20, 2 * Outpost.HalfSize) }).Mesh;

    private readonly Hit[] hits = new Hit[16];
    private int frame;
    private (Vector3 Place, float Time) lastProgress;

    public static IEnumerable<AIController> Living => Scene.All<AIController>().Where(enemy => enemy.EnemyHealth > 0);

    private float Seconds => frame * TestGame.FrameTime;

    private Transform Eye => play.Rig.Camera.Transform;

    private WeaponsHelper.Attack Gun => play.Player.HeldWeapon!.ActiveAttack;

    /// <summary>Works keys and mouse for the next frame.</summary>
    public void Act()
    {
        frame++;
        var target = Living.Where(enemy => DistanceTo(enemy) < FightingRange).OrderBy(Danger).FirstOrDefault(Sees);
        var onTarget = false;
        if (target is not null) onTarget = Fight(target);
        else if ((Needed() ?? NextGuard()) is { } goal) WalkTo(goal.Transform.Position);

        Set(Key.MouseLeft, onTarget && Every(SecondsPerShot));
        Set(Key.R, Gun.curAmmo < (target is null ? Gun.maxAmmo / 2 : 1) && Every(0.5f));
        Set(Key.E, Needed() is { } pack && DistanceTo(pack) < 2 && Every(0.5f));
    }

    /// <summary>Moves the mouse toward a direction no faster than a hand does, and tells how many degrees are left.</summary>
    public static float Steer(InputDevices devices, Transform eye, Vector3 direction)
    {
        var (wanted, current) = (direction.Normalized, eye.Forward);
        var off = new Vector2(
            Maths.AngleDifference(current.Yaw, wanted.Yaw),
            (MathF.Asin(wanted.Y) - MathF.Asin(current.Y)) * Maths.DegreesPerRadian);
        devices.MoveMouse(Vector2.Clamp(off * 2.2f, new(-18), new(18)));
        return off.Length();
    }

    /// <summary>Brings the look onto a point, one frame and one hand's move at a time.</summary>
    public static void LookAt(TestGame game, Transform eye, Func<Vector3> point, int frames = 60)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Steer(game.Devices, eye, point() - eye.Position);
            game.Step();
        }
    }

    public static Vector3 ChestOf(AIController enemy) => enemy.allBodyColliders[1].Get<Collider>()!.Bounds.Center;

    private bool Every(float seconds) => frame % (int)(seconds / TestGame.FrameTime) == 0;

    private void Set(Key key, bool down) => play.Game.Devices.SetKey(key, down);

    private float DistanceTo(Component other) => Vector3.Distance(play.Position, other.Transform.Position);

    private float Danger(AIController enemy) => DistanceTo(enemy) * (enemy.Attack.IsCloseRange ? 0.6f : 1);

    private bool Sees(AIController enemy) => hits
        .Take(Physics.CastLineThrough(Eye.Position, ChestOf(enemy), hits, GameLayer.SolidMask, Ignore.Movers | Ignore.Triggers))
        .All(hit => hit.SceneObject!.Root.Has<AIController>() || hit.SceneObject.Root.Has<Controller>());

    /// <summary>He clears one zone before he enters the next.</summary>
    private AIController? NextGuard() => Living.MinBy(enemy => (enemy.aiArea!.Area, DistanceTo(enemy)));

    private Component? Needed() => Scene.All<PickupItem>()
        .Where(pack => pack.autoApply && (pack.type == PickupItem.TypeOfPickUp.Health
            ? play.Player.PlayerHealth <= 75 && DistanceTo(pack) < 45
            : pack.ammoName == Gun.ammoName && Gun.inventoryAmmo < 60))
        .MinBy(DistanceTo);

    private bool Fight(AIController enemy)
    {
        var backsOff = enemy.Attack.IsCloseRange && DistanceTo(enemy) < TooClose;
        Move(backsOff ? Vector2.UnitY * -1 : Vector2.UnitX * ((int)(Seconds / SecondsPerDodge) % 2 * 2 - 1));
        lastProgress = (play.Position, Seconds);

        var tremor = Quaternion.FromEuler(Tremor * Maths.Sin(170 * Seconds), Tremor * Maths.Sin(230 * Seconds), 0);
        return TurnTo(Quaternion.Facing(ChestOf(enemy) - Eye.Position) * tremor * Vector3.Forward) < 3;
    }

    private void WalkTo(Vector3 goal)
    {
        var path = ways.FindPath(play.Position, goal);
        var heading = path.Skip(1).Append(goal).Select(corner => (corner - play.Position).Flat)
            .FirstOrDefault(way => way.Length() > 0.3f, Eye.Forward);
        if (Vector3.Distance(lastProgress.Place, play.Position) > 1) lastProgress = (play.Position, Seconds);

        // Loose crates are on no map; he steps round whatever holds him up.
        var isHeldUp = Seconds - lastProgress.Time > 1.5f;
        Move(TurnTo(heading) > 25 ? Vector2.Zero : new Vector2(isHeldUp ? (int)(Seconds / 2) % 2 * 2 - 1 : 0, 1));
    }

    private void Move(Vector2 way)
    {
        Set(Key.W, way.Y > 0);
        Set(Key.S, way.Y < 0);
        Set(Key.D, way.X > 0);
        Set(Key.A, way.X < 0);
    }

    private float TurnTo(Vector3 direction) => Steer(play.Game.Devices, Eye, direction);
}
