namespace Brontel.Vexa.Engine.Tests;

/// <summary>A game, and short ways to put solids into it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T collider, Vector3 position, Transform? parent = null) where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name, parent);
        owner.Transform.Position = position;
        return owner.Add(collider);
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size) => Place(new BoxCollider { Size = size }, center);

    protected static BoxCollider Ground() => Box(new(0, -0.5f, 0), new(120, 1, 120));

    /// <summary>A wall across z whose near face is at the given distance.</summary>
    protected static BoxCollider Wall(float z, float thickness = 0.2f) =>
        Box(new(0, 5, z + thickness / 2), new(40, 10, thickness));

    protected static RigidBody Carry(Collider collider, bool kinematic = false) =>
        collider.SceneObject.Add(new RigidBody { Kinematic = kinematic });

    protected static bool IsAtRest(RigidBody body) => body.Motion is { IsAwake: false };

    /// <summary>Pushes at the middle of the body's collider, so that it does not turn.</summary>
    protected static void Push(RigidBody body, Vector3 force) =>
        body.Push(force, body.SceneObject.GetInChildren<Collider>()!.Bounds.Center);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>Writes down what it is told of contacts.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public List<Collider> Collisions { get; } = [];

        public float SecondsInContact { get; private set; }

        protected override void OnContactBegin(Collider other) => Heard.Add("begin");

        protected override void OnContactStay(Collider other) => SecondsInContact += Time.Delta;

        protected override void OnContactEnd(Collider other) => Heard.Add("end");

        protected override void OnCollision(Collider other) => Collisions.Add(other);
    }
}
