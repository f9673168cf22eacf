/*
 * Checks when components are told of creation, frames, activity and removal, and in what order.
 * Witness components write each callback into one shared list, so the order holds across objects,
 * and a test can hook Then to act from inside a callback. TestGame drives the frames, and the
 * tests compare the list or the state of the scene afterwards.
 */
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine.Tests;

public sealed class CallbackTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_is_whole_before_its_first_callback_and_starts_before_its_first_frame()
    {
        var foundAtCreation = 0;
        game.Load(() =>
        {
            // Then can still be set here, because during a load the create callbacks wait until
            // the whole action has run.
            Watch("a").Then = call =>
            {
                if (call == "create") foundAtCreation = Scene.All<Witness>().Length;
                if (call == "start") Watch("late");
            };
            Watch("b");
            Watch("off").Enabled = false;
        });

        Assert.Equal(3, foundAtCreation);
        // "off" is created but neither enabled nor started. "late", added during a's start, is
        // created and enabled on the spot, yet starts after b and still before the first physics
        // step.
        Assert.Equal(
            "a create, a enabled, b create, b enabled, off create, a start, late create, late enabled, b start, late start, "
            + "a physics, b physics, late physics, a frame, b frame, late frame, a late, b late, late late",
            string.Join(", ", calls));
    }

    [Fact]
    public void Activity_follows_the_hierarchy_and_decides_what_a_search_finds()
    {
        var parent = new SceneObject("parent") { Active = false };
        var child = Watch("child", parent.Transform);
        var younger = Watch("younger");
        // An object under an inactive parent is not found and not even created, so the list holds
        // just the two calls for "younger" that calls[2..] skips below.
        Assert.Equal([younger], Scene.All<Witness>().ToArray());
        Assert.DoesNotContain("child create", calls);

        parent.Active = true;
        child.Enabled = false;
        // Disabling a component does not hide it from a search; an inactive object in its line of
        // parents does.
        Assert.Equal([child, younger], Scene.All<Witness>().ToArray());

        younger.Transform.Parent = parent.Transform;
        parent.Active = false;
        // The object's own flag stays true although its new parent is inactive. The child was
        // disabled already, so it hears nothing more.
        Assert.True(younger.SceneObject.Active);
        Assert.Null(Scene.Find<Witness>());
        Assert.Equal(["child create", "child enabled", "child disabled", "younger disabled"], calls[2..]);
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_leaves_fields_readable()
    {
        var parent = Watch("parent");
        var child = Watch("child", parent.Transform);
        var delayed = Watch("delayed");
        parent.SceneObject.Remove();
        // A second request for the same object must do no harm.
        parent.SceneObject.Remove();
        delayed.Remove(delay: 1);
        Assert.True(child.Exists);

        game.Step();
        Assert.False(child.Exists || child.Transform.Exists || parent.SceneObject.Exists);
        Assert.Equal("child", child.SceneObject.Name);
        // The whole tree is disabled before any part of it is told of its removal.
        Assert.Equal(["parent disabled", "child disabled", "parent removed", "child removed"], calls[^4..]);

        // With 60 frames a second, about 55 frames or 0.92 seconds have passed after this run, and
        // about 1.02 after the next. The delayed removal names the component, so its object stays.
        game.Run(0.9f);
        Assert.True(delayed.Exists);
        game.Run(0.1f);
        Assert.False(delayed.Exists);
        Assert.True(delayed.SceneObject.Exists);
    }

    [Fact]
    public void A_removal_callback_that_removes_another_tree_at_once_leaves_no_one_untold()
    {
        var other = Watch("other");
        Watch("other child", other.Transform);
        var first = Watch("first");
        Watch("first child", first.Transform);
        first.Then = call =>
        {
            if (call == "removed") other.SceneObject.RemoveNow();
        };

        calls.Clear();
        // RemoveNow works inside the call, so the other tree is disabled and removed in full
        // between "first removed" and "first child removed". The outer removal must then carry on
        // where it was.
        first.SceneObject.RemoveNow();

        Assert.Equal(
            [
                "first disabled", "first child disabled", "first removed",
                "other disabled", "other child disabled", "other removed", "other child removed", "first child removed",
            ],
            calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_object_and_the_frame_goes_on()
    {
        game.Log.AllowError("Witness on broken");
        // A throw expression needs a value on the other branch, hence the discarded 0.
        Watch("broken").Then = call => _ = call == "frame" ? throw new InvalidOperationException() : 0;
        Watch("next");

        game.Step();
        Assert.Single(game.Log.Errors);
        Assert.Contains("next frame", calls);
    }

    [Fact]
    public void Nothing_that_has_been_removed_is_kept_alive_by_the_engine()
    {
        // The objects are made in a separate method that is not inlined, so no local here keeps
        // them alive. The run that follows carries out the pending removals.
        var removed = PlaceAndRemove();
        game.Run(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims objects that the first one only handed to their
        // finalizers.
        GC.Collect();
        Assert.All(removed, item => Assert.False(item.IsAlive));
    }

    /// <summary>
    /// Physics takes 50 steps per scaled second, so half speed gives 25, while the frame count
    /// stays at 60.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void Time_scale_changes_the_physics_steps_but_not_the_frames(float scale, int steps)
    {
        Watch("a");
        Time.Scale = scale;
        game.Run(1);

        Assert.Equal(steps, calls.Count(call => call == "a physics"));
        Assert.Equal(60, calls.Count(call => call == "a frame"));
    }

    /// <summary>Something placed with the scene and something laid out on a hidden canvas, both since removed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] PlaceAndRemove()
    {
        game.Load(() => Watch("placed"));
        var placed = Scene.Find<Witness>()!.SceneObject;
        var screen = Widget.Create("Screen", null);
        screen.SceneObject.Add<Canvas>();
        screen.SceneObject.Add<StackLayout>();
        var entry = Widget.Create("Entry", screen.Transform);
        // This frame lets the canvas lay out the entry, so the engine has had the chance to hold
        // references to it.
        game.Step();

        placed.Remove();
        entry.SceneObject.Remove();
        // The canvas goes inactive before its next frame, so the entry must be let go without
        // counting on another layout.
        screen.SceneObject.Active = false;
        return [new(placed), new(entry)];
    }

    private Witness Watch(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Witness(calls));

    private sealed class Witness(List<string> calls) : Component
    {
        public Action<string>? Then { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnRemoved() => Note("removed");

        /// <summary>
        /// The call is recorded before Then runs, so whatever Then sets off comes later in the
        /// list.
        /// </summary>
        private void Note(string call)
        {
            calls.Add($"{SceneObject.Name} {call}");
            Then?.Invoke(call);
        }
    }
}
