/*
 * Puts weapons from the armoury on a FiringRange, drives them with keys, and measures where the
 * hands, gun, camera and magazine end up. The theories receive only the name of a design and look
 * it up again with Named. Tests that watch a whole movement wrap their assertion in a local Check,
 * which passes it to During, so that it is judged all through the movement and not just at its
 * end. Aim, stance and blocks carry over from one Check to the next on the same range, so the
 * order of those calls is part of the test.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public class HandlingTests
{
    /// <summary>A palm lies a little off the middle of a thick bar, or of the other fist.</summary>
    private const float PalmTolerance = 0.035f;

    /// <summary>
    /// The names are read from the armoury, so a design added there is covered without a change
    /// here. The name must be unique, since Named accepts a single match only.
    /// </summary>
    public static TheoryData<string> Guns => [.. GunDesigns.Select(gun => gun.Name)];

    public static TheoryData<string> OneHanded =>
        [.. Armoury.All.Where(design => design.Model.Points.Hold is Hold.Knife or Hold.Grenade).Select(design => design.Name)];

    /// <summary>Each gun, in first person from the start or after a change from third person.</summary>
    public static TheoryData<string, CameraType> GunsInEitherFirstView
    {
        get
        {
            var data = new TheoryData<string, CameraType>();
            foreach (var gun in GunDesigns)
                foreach (var start in (CameraType[])[CameraType.FirstPerson, CameraType.ThirdPerson]) data.Add(gun.Name, start);
            return data;
        }
    }

    /// <summary>
    /// Whatever is neither a knife nor a grenade counts as a gun. This is the exact complement of
    /// OneHanded, so a design with a new kind of hold lands here and must have a fore grip and
    /// sights that make sense.
    /// </summary>
    private static IEnumerable<WeaponDesign> GunDesigns =>
        Armoury.All.Where(gun => gun.Model.Points.Hold is not (Hold.Knife or Hold.Grenade));

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_left_hand_stays_on_the_gun_in_every_view_and_stance(string name)
    {
        foreach (var mode in Enum.GetValues<CameraType>())
        {
            // The range is built anew for each view and disposed at the end of the pass, so aim
            // and stance do not leak from one view into the next.
            using var range = new FiringRange(Named(name), mode);
            var (game, hand) = (range.Game, range.Player.BodyObjects.LeftHand);
            Check("standing", 0.2f);
            Check("walking", 0.8f, Key.W);
            Check("running", 0.7f, Key.S, Key.LeftShift);
            Check("crouching", 2.5f, Key.LeftControl);
            // No key is held here, because During has let go of LeftControl. The hand is watched
            // while the character comes back up.
            Check("rising", 1.5f);
            // The tap switches aiming on outside Check, so it stays on for the walk and for the
            // wall below.
            game.Tap(Key.MouseRight);
            Check("aiming", 1.2f);
            Check("walking aimed", 0.5f, Key.A);

            // The block is put where the shots start, so the muzzle is inside it at once and the
            // weapon has to draw back.
            var ahead = range.Weapon.ActiveAttack.AttackSpawnPoint!.Position;
            var wall = CharacterYard.Block(ahead, new Vector3(0.3f));
            Check("at a wall", 2);
            Assert.True(range.Weapon is { DetectObject: true, setHandsPositionsObjectDetection: true }, $"{mode}");
            wall.Remove();
            Check("leaving the wall", 2);
            // The second flag is expected to be true in both states, so DetectObject alone tells a
            // gun at the wall from one that has left it.
            Assert.True(range.Weapon is { DetectObject: false, setHandsPositionsObjectDetection: true }, $"{mode}");

            void Check(string doing, float seconds, params Key[] keys) => During(game, seconds, keys, () =>
            {
                // The palm is taken into the space of the gun, where the fore grip is given too.
                // Walking, turning and recoil therefore do not count, only a hand that slips along
                // or off the gun.
                var palm = range.Weapon.Transform.ToLocal(hand.ToWorld(HumanSkeleton.Palm));
                var gap = Vector3.Distance(palm, Named(name).Model.Points.ForeGrip);
                Assert.True(gap < PalmTolerance, $"{mode}, {doing}: the hand is {gap} off");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_level_shots_of_the_view_from_above_fly_low_enough_to_hurt_a_crawler(string name)
    {
        AIController crawler = null!;
        // The range runs the callback while it is being set up, so the crawler is assigned before
        // its health is read below.
        using var range = new FiringRange(Named(name), CameraType.TopDown, () => crawler = Enemies.Crawler.Place(new(0, 0, 5)));
        var health = crawler.EnemyHealth;

        range.Game.Hold(Key.MouseLeft, 2.5f);

        Assert.True(crawler.EnemyHealth < health);
    }

    [Theory]
    [MemberData(nameof(GunsInEitherFirstView))]
    public void An_aimed_gun_lies_on_the_line_of_sight_even_if_it_was_fired_on_the_way_up(string name, CameraType start)
    {
        using var range = new FiringRange(Named(name), start);
        // From third person one tap of C has to lead to first person, which the assertion after
        // the draw confirms.
        if (start != CameraType.FirstPerson) range.Game.Tap(Key.C);
        range.WaitForDraw();
        Assert.True(range.Player.InFirstPerson);
        var (points, eye, gun) = (Named(name).Model.Points, range.Player.thisCamera.Transform, range.Weapon.Transform);
        // Without a reserve, a magazine that is emptied below cannot be refilled, so no reload
        // takes the gun out of its aimed pose before it is measured.
        range.Attack.inventoryAmmo = 0;
        range.Game.Tap(Key.MouseRight);
        // The trigger is pulled right after the aim key, while the gun is still rising. The pause
        // that follows lets the recoil die away, so what remains is a lasting error.
        range.Game.Hold(Key.MouseLeft, 1);
        range.Game.Run(1.5f);

        Assert.True(range.Weapon.isAimEnabled);
        Assert.InRange(Maths.Angle(eye.Forward, gun.Forward), 0, 0.2f);
        // In the space of the eye X is sideways, Y is up and Z is depth. Depth is left out, as the
        // sights may be at any distance along the line of sight.
        var sight = eye.ToLocal(gun.ToWorld(points.Sight));
        Assert.InRange(sight.XY.Length(), 0, 0.002f);

        // Even a millimetre to the side shows: the eye would look past the sights.
        Assert.InRange(sight.X, -0.0002f, 0.0002f);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_camera_never_cuts_into_the_gun_in_first_person(string name)
    {
        using var range = new FiringRange(Named(name));
        var (game, mesh) = (range.Game, Named(name).Model.Body.Value);
        Check("firing", 2.3f, Key.MouseLeft);
        Check("reloading", 4, Key.R);
        Check("running", 1, Key.S, Key.LeftShift);
        game.Tap(Key.MouseRight);
        Check("aiming", 1);
        Check("firing aimed", 2.3f, Key.MouseLeft);
        CharacterYard.Block(range.Attack.AttackSpawnPoint!.Position, new Vector3(0.3f));
        Check("at a wall", 1.5f);

        void Check(string doing, float seconds, params Key[] keys) => During(game, seconds, keys, () =>
            Assert.False(CrossesNearPlane(mesh, range.Weapon.Transform, range.Player.CameraController.Camera), doing));
    }

    /// <summary>In the space of the upper body the shoulders are 0.22 up, and the guard of first person holds both hands higher.</summary>
    [Theory]
    [MemberData(nameof(OneHanded))]
    public void From_above_a_knife_or_a_grenade_is_carried_low_beside_a_hanging_hand_and_still_swung_in_full(string name)
    {
        using var range = new FiringRange(Named(name), CameraType.TopDown);
        var (game, body) = (range.Game, range.Player.BodyObjects);
        // Check raises this to the furthest that the right hand has come forward at any moment, so
        // it can be judged only after the swing.
        var reach = 0f;
        Check("standing", 0.5f, carriedLow: true);
        Check("walking", 0.8f, carriedLow: true, Key.W);
        game.Run(0.5f);
        Check("swinging", 1.2f, carriedLow: false, Key.MouseLeft);
        Assert.True(reach > 0.45f, $"the blow reaches only {reach} ahead");

        void Check(string doing, float seconds, bool carriedLow, params Key[] keys) => During(game, seconds, keys, () =>
        {
            // The space of the upper body takes out the character's own movement. The empty left
            // hand must stay below the origin even during the blow, while the right is held to its
            // limit only where carriedLow is set.
            var (left, right) = (body.TopBody.ToLocal(body.LeftHand.Position), body.TopBody.ToLocal(body.RightHand.Position));
            Assert.True(left.Y < 0, $"{doing}: the empty hand is raised to {left.Y}");
            Assert.True(!carriedLow || right.Y < 0.1f, $"{doing}: the weapon is held up at {right.Y}");
            reach = MathF.Max(reach, right.Z);
        });
    }

    [Fact]
    public void A_grenade_that_is_aimed_in_third_person_is_raised_to_its_pose_and_lowered_again()
    {
        using var range = new FiringRange(Armoury.FragGrenade, CameraType.ThirdPerson);
        var body = range.Player.BodyObjects;
        range.ToggleAim();
        var hand = body.TopBody.ToLocal(body.RightHand.Position);
        Assert.InRange(Vector3.Distance(hand, range.Weapon.ActivePose.RightAimPosition), 0, 0.01f);

        range.ToggleAim();
        // The weight has to be exactly zero: a layer that was still fading would go on bending the
        // arms a little.
        Assert.Equal(0, range.Player.anim.WeightOf(AnimLayer.ThirdPersonArms));
    }

    [Fact]
    public void A_reload_carries_the_fresh_magazine_in_the_left_hand_and_seats_it()
    {
        using var range = new FiringRange(Armoury.Rifle);
        // Before the reload the only entry of TempMagazine is the one in the gun, and the other is
        // the one that the hand will bring. Both are fetched now because the list has a different
        // entry afterwards.
        var (fresh, spent) = (range.Attack.magazine!, range.Attack.TempMagazine.Single());
        // The magazine must not be full, or there would be nothing to reload.
        range.Attack.curAmmo = 1;
        range.Game.Tap(Key.R);
        range.Game.RunUntil(() => fresh.Active);
        // By the time the fresh magazine shows, the spent one must already have been let go, so
        // that the gun does not carry two.
        Assert.Null(spent.Transform.Parent);
        Assert.InRange(Vector3.Distance(fresh.Transform.Position, range.Player.BodyObjects.LeftHand.Position), 0, 0.15f);

        range.Game.Run(2);
        // Single also checks that the spent magazine has left the list and that just one has taken
        // its place.
        Assert.Equal(Armoury.Rifle.Model.Points.Magazine, range.Attack.TempMagazine.Single().Transform.LocalPosition);
    }

    [Fact]
    public void The_gun_trails_after_a_first_person_turn_and_comes_back()
    {
        using var range = new FiringRange(Armoury.Rifle);
        // The angle is measured in the space of the camera, so a gun that turned rigidly with the
        // view would show no change. A gun that lags behind a turn to the right gives a negative
        // difference.
        float Yaw() => range.Player.thisCamera.Transform.DirectionToLocal(range.Weapon.Transform.Forward).Yaw;
        range.Game.Run(0.2f);
        var rest = Yaw();

        for (var frame = 0; frame < 20; frame++) range.Game.Look(right: 40, up: 0);
        Assert.InRange(Yaw() - rest, -6, -1);
        range.Game.Run(1.5f);
        Assert.Equal(rest, Yaw(), 0.2f);
    }

    [Fact]
    public void A_copy_of_a_pose_set_has_every_value_of_its_source()
    {
        WeaponsHelper.WeaponInfo source = new(), copy = new();
        // The fields are found by reflection, so a public field that is added later but forgotten
        // in Clone makes this fail.
        var fields = source.GetType().GetFields();
        foreach (var (index, field) in fields.Index())
        {
            // Numbers come from the position of the field, so a copy that mixes up two floats or
            // two vectors is noticed: a float at index 3 becomes 4. A field of another type, such
            // as int, would be offered a vector and SetValue would throw, so it needs an arm of
            // its own.
            object other = field.GetValue(source) switch { bool flag => !flag, float => index + 1f, _ => new Vector3(index) };
            field.SetValue(source, other);
        }

        copy.Clone(source);
        Assert.All(fields, field => Assert.Equal(field.GetValue(source), field.GetValue(copy)));
    }

    private static WeaponDesign Named(string name) => Armoury.All.Single(design => design.Name == name);

    /// <summary>
    /// Holds the keys down for the whole time and runs the check after every second frame, so a
    /// slip that lasts only a moment in the middle of a movement is likely to be caught. The keys
    /// are released at the end, which is why the next check starts without them.
    /// </summary>
    private static void During(TestGame game, float seconds, Key[] keys, Action check)
    {
        Array.ForEach(keys, game.Press);
        for (var time = 0f; time < seconds; time += 2 * TestGame.FrameTime)
        {
            game.Step(2);
            check();
        }

        Array.ForEach(keys, game.Release);
    }

    /// <summary>
    /// Takes the mesh into the space of the camera, cuts its triangle edges with the near plane,
    /// and reports whether a cut lies within the part of that plane that is on screen.
    /// </summary>
    private static bool CrossesNearPlane(Mesh mesh, Transform gun, Camera camera)
    {
        Matrix4x4.Invert(camera.Transform.Matrix, out var toView);
        // With row vectors the left matrix applies first: from the gun to the world, then from the
        // world to the view.
        var matrix = gun.Matrix * toView;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i++)
        {
            var from = Vector3.Transform(mesh.Vertices[indices[i]].Position, matrix);
            // Three indices make a triangle, and the third corner joins back to the first: index 4
            // pairs with 5, but 5 pairs with 3.
            var to = Vector3.Transform(mesh.Vertices[indices[i % 3 == 2 ? i - 2 : i + 1]].Position, matrix);
            // An edge with both ends on the same side does not cross the plane. Past this line the
            // two depths differ, so the fraction below has no division by zero.
            if (from.Z < camera.Near == to.Z < camera.Near) continue;

            // With the near plane at 0.03, an edge from depth 0.02 to 0.06 is cut a quarter of the
            // way along.
            var crossing = Vector3.Lerp(from, to, Maths.Progress(from.Z, to.Z, camera.Near));
            if (Vector2.LessThanAll(Vector2.Abs(crossing.XY), camera.Opening * camera.Near)) return true;
        }

        return false;
    }
}
