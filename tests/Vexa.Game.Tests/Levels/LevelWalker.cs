namespace Brontel.Vexa.Game.Tests;

/// <summary>A body of a character's size that walks the loaded level by the shortest way, colliding as it goes.</summary>
public sealed class LevelWalker
{
    private readonly TestGame game;
    private readonly CharacterMover mover;
    private readonly NavigationAgent guide;

    public LevelWalker(TestGame game, float halfSize, Vector3 start)
    {
        this.game = game;
        new SceneObject("Ways").Add(new NavigationSurface { Size = new Vector3(2 * halfSize, 20, 2 * halfSize) });
        var walker = new SceneObject("Walker") { Transform = { Position = start } };
        mover = walker.Add(new CharacterMover { Radius = 0.35f, Height = 1, Center = Vector3.Up / 2 });
        guide = walker.Add(new NavigationAgent { Speed = 7, MovesBody = false });
        foreach (var body in Scene.All<RigidBody>()) body.SceneObject.Active = false;
    }

    /// <summary>Fails the test unless the walker arrives.</summary>
    public void WalkTo(Vector3 place, float within = 0.5f)
    {
        guide.Destination = place;
        game.RunUntil(() =>
        {
            mover.Move((guide.Position - mover.Transform.Position).Flat.LimitedTo(0.2f) + Vector3.Down * 0.1f);
            return Vector3.Distance(mover.Transform.Position, place) < within;
        }, within: 40, $"reaching {place}");
    }
}
