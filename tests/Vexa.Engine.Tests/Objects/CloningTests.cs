/*
 * Checks what a clone copies, what it shares and what it leaves behind, for templates and for live
 * objects. Each test fills a component with one kind of state after another, clones its tree and
 * compares both sides. References into the cloned tree must point at the clone's own parts, while
 * those to assets and outside objects stay as they are. The private types below supply the kinds
 * of members under test.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clone_has_its_own_records_and_tree_but_shares_assets_and_outsiders()
    {
        var outsider = new SceneObject("outsider");
        var material = new Material();
        var template = new Template("gun", root =>
        {
            var muzzle = new SceneObject("muzzle", root.Transform) { Active = false, Layer = 9, Tag = "tip" };
            root.Add(new Gun { Owner = outsider, Look = material, Modes = [new Mode { Rounds = 5, Muzzle = muzzle.Transform }] });
        });
        // A component inside a template is not part of the scene, so a search must not find it.
        Assert.Null(Scene.Find<Gun>());

        var gun = template.Clone(Vector3.One, Quaternion.Identity).Get<Gun>()!;
        gun.Modes[0].Rounds--;

        Assert.Equal(5, template.Get<Gun>()!.Modes[0].Rounds);
        // OnCreate reads the position, so this shows that the clone was placed before it was
        // created.
        Assert.Equal(Vector3.One, gun.CreatedAt);
        Assert.Same(gun.Transform.Children[0], gun.Modes[0].Muzzle);
        Assert.True(gun.Modes[0].Muzzle!.SceneObject is { Active: false, Layer: 9, Tag: "tip", IsTemplate: false });
        Assert.Same(outsider, gun.Owner);
        Assert.Same(material, gun.Look);
    }

    [Fact]
    public void A_clone_of_a_live_object_keeps_wired_listeners_and_drops_run_time_state()
    {
        var original = new SceneObject("gun").Add(new Gun { Modes = [new Mode { Rounds = 5 }] });
        var heardAtRunTime = false;
        // The listener captures the original, yet the clone's copy of it must act on the clone.
        // Raising the copy's signal therefore takes its rounds from 5 to 4 and leaves the original
        // at 5.
        original.Fired.Wire(() => original.Modes[0].Rounds--);
        original.Fired.Add(() => heardAtRunTime = true);

        var copy = original.SceneObject.Clone(active: false).Get<Gun>()!;
        copy.Fired.Raise();

        Assert.Equal((5, 4), (original.Modes[0].Rounds, copy.Modes[0].Rounds));
        Assert.False(heardAtRunTime);
        // The original got a value on creation. The inactive copy has not been created yet, and
        // the value must not be carried over.
        Assert.Null(copy.CreatedAt);
    }

    [Fact]
    public void A_clone_takes_over_every_kind_of_field_and_remaps_those_that_point_into_the_tree()
    {
        var template = new Template("turret", root =>
        {
            var barrel = new SceneObject("barrel", root.Transform).Transform;
            var turret = root.Add(new Turret
            {
                Enabled = false,
                Heat = 0.5f,
                Tint = Color.Hex(0x336699),
                Aim = Vector3.One,
                Spots = [new Spot(barrel, 2)],
                Best = new Spot(barrel, 3),
            });
            (turret.Memo.Text, turret.Memo.Scratch) = ("kept", [1]);
            // Prime also sets Rounds to 4 on the template, so the 0 expected in the clone shows
            // that Rounds is not copied.
            turret.Prime(barrel);
        });

        var turret = template.Clone().Get<Turret>()!;
        var barrel = turret.Transform.Children[0];

        Assert.False(turret.Enabled);
        Assert.Equal((0.5f, Color.Hex(0x336699), Vector3.One), (turret.Heat, turret.Tint, turret.Aim));
        // The barrel here is the clone's own, so the references must be remapped even inside
        // structs, in a list or a nullable field.
        Assert.Equal([new Spot(barrel, 2)], turret.Spots);
        Assert.Equal((new Spot(barrel, 3), barrel, 0), (turret.Best, turret.Primed, turret.Rounds));
        Assert.NotSame(template.Get<Turret>()!.Memo, turret.Memo);
        Assert.Equal(("kept", null), (turret.Memo.Text, turret.Memo.Scratch));
    }

    private sealed class Mode
    {
        public int Rounds;
        public Transform? Muzzle;
    }

    /// <summary>
    /// Value equality of the record lets the tests compare whole spots.
    /// </summary>
    private readonly record struct Spot(Transform Place, int Weight);

    private sealed class Note
    {
        public string? Text;

        [NotCloned]
        public int[]? Scratch;
    }

    private abstract class Mount : Component
    {
        /// <summary>
        /// The field is private and declared in a base class, so the cloner has to look beyond the
        /// public members and the concrete type.
        /// </summary>
        [Cloned]
        private Transform? primed;

        public Transform? Primed => primed;

        /// <summary>Set at run time, so a copy starts from none.</summary>
        public int Rounds { get; private set; }

        public void Prime(Transform place) => (primed, Rounds) = (place, 4);
    }

    private sealed class Turret : Mount
    {
        public float Heat;
        public Color Tint;
        public Vector3? Aim;
        public List<Spot> Spots = [];
        public Spot? Best;

        /// <summary>
        /// There is no setter, yet the text must reach the clone in a separate Note.
        /// </summary>
        public Note Memo { get; } = new();
    }

    private sealed class Gun : Component
    {
        public List<Mode> Modes = [];
        public SceneObject? Owner;

        public Material? Look { get; set; }

        public Signal Fired { get; } = new();

        public Vector3? CreatedAt { get; private set; }

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
