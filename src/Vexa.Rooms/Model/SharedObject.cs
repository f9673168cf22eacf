namespace Brontel.Vexa.Rooms;

/// <summary>An object that every member of a room has a copy of, and that one of them streams.</summary>
public sealed class SharedObject
{
    internal SharedObject(int id, int ownerActor) => (Id, OwnerActor) = (id, ownerActor);

    public int Id { get; }

    /// <summary>Whether it belongs to whoever is master, and so outlasts its creator.</summary>
    public bool BelongsToRoom => OwnerActor == Protocol.RoomActor;

    /// <summary>Whether it stands in the scene from the start, and was created by nobody.</summary>
    public bool IsPlaced => IsPlacedId(Id);

    public SharedState State { get; } = new();

    internal int OwnerActor { get; }

    internal static bool IsPlacedId(int id) => id is >= 1 and <= Limits.PlacedObjects;

    internal int ControllingActor(int master) => BelongsToRoom ? master : OwnerActor;
}

/// <summary>What an object is made from, and where.</summary>
public readonly record struct SpawnOrder(string Template, Vector3 Position, Quaternion Rotation)
{
    internal static SpawnOrder Read(ref MessageReader message) =>
        new(message.Name(), message.Value<Vector3>(), message.Value<Quaternion>());

    internal MessageWriter Write(MessageWriter message) => message.Name(Template).Value(Position).Value(Rotation);
}
