/*
 * Checks who is told of contacts with a trigger, and when. The constructor puts a trigger of
 * radius 1 at the origin with a `Witness` beside it; each test then brings a second collider into
 * reach, runs the game so that contacts are worked out, and reads what the witnesses heard.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class TriggerTests : PhysicsTest
{
    private readonly SphereCollider trigger;
    private readonly Witness witness;

    public TriggerTests()
    {
        trigger = Place(new SphereCollider { Trigger = true, Radius = 1 }, Vector3.Zero);
        witness = trigger.SceneObject.Add<Witness>();
    }

    /// <summary>
    /// In each case at least one side has a body or is a mover; the last test shows that two bare
    /// colliders begin no contact.
    /// </summary>
    [Theory]
    [InlineData("kinematic bone", true)]
    [InlineData("kinematic bone", false)]
    [InlineData("trigger", true)]
    [InlineData("mover", false)]
    [InlineData("scenery", true)]
    public void Both_sides_hear_begin_stay_and_end(string visitor, bool triggerHasBody)
    {
        if (triggerHasBody) Carry(trigger, kinematic: true);
        var root = new SceneObject("Root").Transform;
        var collider = Place<Collider>(visitor == "mover" ? new CharacterMover() : new BoxCollider(), new(0, 0, 5), root);
        collider.Trigger = visitor == "trigger";
        if (visitor is "kinematic bone" or "trigger") Carry(collider, kinematic: true);
        var other = collider.SceneObject.Add<Witness>();
        Game.Run(0.1f);

        // Moving the parent by -4 takes the visitor from z = 5, out of reach, to z = 1, on the
        // trigger's rim. It stays for 5 seconds, which the sum of the stay calls must match.
        root.Position = new(0, 0, -4);
        Game.Run(5);
        root.Position = Vector3.Zero;
        Game.Run(0.1f);

        Assert.All([witness, other], side =>
        {
            Assert.Equal(["begin", "end"], side.Heard);
            Assert.Equal(5, side.SecondsInContact, 0.05f);
        });
    }

    [Fact]
    public void Growing_and_enabling_begin_a_contact_but_disabling_and_removing_end_none()
    {
        // The near face lies at 2.5, beyond the radius of 1 but within the later radius of 3.
        var bone = Box(new(0, 0, 3), Vector3.One);
        Carry(bone, kinematic: true);
        Game.Run(0.1f);
        Assert.Empty(witness.Heard);

        // Growing, enabling the bone, and switching the trigger off and on within one frame give a
        // begin each. Disabling and removing add nothing to the list, not even an end.
        Action[] changes =
        [
            () => trigger.Radius = 3,
            () => bone.Enabled = false,
            () => bone.Enabled = true,
            () => (trigger.Enabled, trigger.Enabled) = (false, true),
            () => bone.SceneObject.Remove(),
        ];
        foreach (var change in changes)
        {
            change();
            Game.Run(0.1f);
        }

        Assert.Equal(["begin", "begin", "begin"], witness.Heard);
    }

    [Fact]
    public void The_nearest_body_hears_for_a_collider_hung_below_it()
    {
        var (outer, inner) = (new SceneObject("Outer"), new SceneObject("Inner"));
        inner.Transform.Parent = outer.Transform;
        // `ToArray` runs the selection here and once, so bodies and witnesses exist before the
        // game does.
        var listeners = new[] { outer, inner }.Select(holder =>
        {
            holder.Add(new RigidBody { Kinematic = true });
            return holder.Add<Witness>();
        }).ToArray();
        var blade = Box(Vector3.Zero, Vector3.One);
        Game.Run(0.1f);
        // The blade already overlaps the trigger, but neither has a body yet.
        Assert.Empty(witness.Heard);

        blade.Transform.Parent = inner.Transform;
        Game.Run(0.1f);

        Assert.Empty(listeners[0].Heard);
        Assert.Equal(["begin"], listeners[1].Heard);
    }
}
