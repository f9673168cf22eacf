namespace Brontel.Vexa.Rooms;

/// <summary>Who receives an event. The default is everybody but the sender.</summary>
public readonly struct Audience
{
    public static Audience Others => default;

    public static Audience Everyone => new() { IncludesSender = true };

    internal bool IncludesSender { get; private init; }

    internal int[]? Actors { get; private init; }

    /// <summary>These players alone. Such an event is never kept.</summary>
    public static Audience Only(params int[] actors) => new() { Actors = actors };

    internal static Audience Read(ref MessageReader message) => message.Value() switch
    {
        bool includesSender => new() { IncludesSender = includesSender },
        int[] actors => Only(actors),
        _ => throw new ProtocolException("unknown audience"),
    };

    internal void Write(MessageWriter message)
    {
        if (Actors is null) message.Bool(IncludesSender);
        else message.Value(Actors);
    }

    internal bool Includes(int actor, int sender) => Actors?.Contains(actor) ?? (IncludesSender || actor != sender);
}
