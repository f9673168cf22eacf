using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Testing;

/// <summary>One game of a match, and a player at its mouse and keyboard.</summary>
public sealed class Seat(TestGame game)
{
    /// <summary>Pixels of mouse movement for each degree that the view is off.</summary>
    private const float AimGain = 2;
    private const float OnTarget = 3;
    private const int FramesBetweenShots = 10;

    private int frame;

    public TestGame Game => game;

    public RoomManager Match { get; } = Scene.Find<RoomManager>()!;

    public RoomPlayer Self { get; } = Network.Self;

    public Controller Character => Match.controller!;

    public UIManager.multiplayerGameRoom Screens => Match.currentUIManager.MultiplayerGameRoom;

    /// <summary>The match is over, and its buttons are on the screen.</summary>
    public bool SeesEnd => Screens.GameOverMenu.PlayAgainButton.IsShown();

    /// <summary>Shoots at the nearest foe.</summary>
    public bool Fights { get; set; }

    /// <summary>Where to walk while there is nobody to shoot at.</summary>
    public Func<Component?>? Destination { get; set; }

    public Seat Enter()
    {
        game.Runtime.MakeCurrent();
        return this;
    }

    /// <summary>This game's copy of another seat's character.</summary>
    public Controller CopyOf(Seat other) => Enter().Characters().Single(character => character.CharacterName == other.Self.Nick);

    /// <summary>Sets mouse and keys for the next frame.</summary>
    public void Act()
    {
        if (!Fights && Destination is null) return;

        var (shoots, walks) = (false, false);
        if (Match is { GameStarted: true, controller: { Exists: true, PlayerHealth: > 0, firstSceneStart: false } })
        {
            if (Fights && NearestFoe() is { } foe)
                shoots = TurnToward(foe) < OnTarget && ++frame % FramesBetweenShots == 0;
            else if (Destination?.Invoke()?.Transform.Position is { } place
                && (place - Character.Transform.Position).XZ.Length() > 1.5f)
                walks = TurnToward(place + Vector3.Up) < 10 * OnTarget;
        }

        game.Devices.SetKey(Key.MouseLeft, shoots);
        game.Devices.SetKey(Key.R, Match.controller?.HeldWeapon is { ActiveAttack.curAmmo: <= 0 } && !Input.IsDown(Key.R));
        game.Devices.SetKey(Key.W, walks);
    }

    private IEnumerable<Controller> Characters() => Scene.All<Controller>();

    private Vector3? NearestFoe()
    {
        var players = Characters()
            .Where(other => other != Character && other.PlayerHealth > 0 && Character.CanKillOthers != CanKillOthers.NoOne)
            .Where(other => Self.Team == Teams.Null || other.MyTeam != Self.Team)
            .Select(other => other.BodyObjects.TopBody.Position);
        var enemies = Scene.All<AIController>()
            .Where(enemy => enemy.EnemyHealth > 0).Select(enemy => enemy.Transform.Position + Vector3.Up * 1.2f);
        return players.Concat(enemies).Cast<Vector3?>()
            .MinBy(chest => Vector3.Distance(chest!.Value, Character.Transform.Position));
    }

    /// <summary>Moves the mouse toward a point, and tells by how many degrees the view is still off.</summary>
    private float TurnToward(Vector3 point)
    {
        var view = Character.CameraController.Transform;
        var direction = view.DirectionToLocal(point - view.Position);
        var off = new Vector2(Maths.Atan2(direction.X, direction.Z), Maths.Atan2(direction.Y, direction.XZ.Length()));
        game.Devices.MoveMouse(off * AimGain);
        return off.Length();
    }
}
