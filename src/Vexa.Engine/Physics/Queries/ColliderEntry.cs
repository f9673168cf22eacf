namespace Brontel.Vexa.Engine;

/// <summary>A running collider as the index last saw it.</summary>
internal sealed class ColliderEntry(Collider collider)
{
    public Collider Collider { get; } = collider;

    public SceneObject SceneObject { get; } = collider.SceneObject;

    /// <summary>New each time the collider starts running, which makes its contacts new ones too.</summary>
    public int Serial { get; set; }

    public Piece[] Pieces { get; private set; } = [];

    public RigidBody? Body { get; private set; }

    /// <summary>The kinds that the collider is, of those that queries can leave out.</summary>
    public Ignore Kind { get; private set; }

    public bool IsTrigger => (Kind & Ignore.Triggers) != 0;

    /// <summary>Whether it is carried by a body or is a mover. Everything else is scenery.</summary>
    public bool IsMobile => Body is not null || (Kind & Ignore.Movers) != 0;

    public bool HasMoved { get; set; }

    /// <summary>Whether its settings or its body may differ, and not just its pose.</summary>
    public bool HasChanged { get; set; }

    public bool Listens => SceneObject.ContactListeners > 0 || Body?.SceneObject.ContactListeners > 0;

    public void ReadSettings()
    {
        Body = Collider.Body;
        Kind = (Collider.Trigger ? Ignore.Triggers : 0) | (Collider is CharacterMover ? Ignore.Movers : 0);
        if (Pieces.Length == Collider.PieceCount) return;
        Pieces = new Piece[Collider.PieceCount];
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i] = new Piece(this);
    }

    public void ReadPose()
    {
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i].Place(Collider.ShapeOf(i));
    }
}
