namespace Brontel.Vexa.Scripts;

/// <summary>A mark on the screen that shows which way damage came from.</summary>
public sealed class HitMarker : Component
{
    /// <summary>The <see cref="circleRadius"/> of a marker that runs along the screen's edge.</summary>
    public const int AlongEdge = -1;

    private const float AppearAfter = 0.1f;
    private const float FadeAfter = 2.5f;
    private const float FaintAlpha = 0.3f;
    private const float GoneAlpha = 0.1f;
    private const float MergeAngle = 50;

    /// <summary>Within this angle of straight ahead or behind, the marker lies on the top or bottom edge.</summary>
    private const float EndEdgeAngle = 60;

    public Vector3 targetPosition;
    public Controller? player;
    public Transform? enemy;

    /// <summary>From -180 to 180 degrees: 0 is straight ahead, and right is positive.</summary>
    public float angleBetweenEnemyAndPlayer;

    /// <summary>The distance from the screen's centre in the canvas's units, or <see cref="AlongEdge"/>.</summary>
    public int circleRadius;

    private Picture image = null!;
    private bool setPosition;

    private static int halfWeightScreen => Display.Width / 2;

    private static int halfHeightScreen => Display.Height / 2;

    private static Vector2 center => new(halfWeightScreen, halfHeightScreen);

    /// <summary>Makes the marker as good as new, for another hit from about the same way.</summary>
    public void Restart()
    {
        StopRoutines();
        StartRoutine(DestroyTimeout());
        if (image.Alpha < FaintAlpha) CalculateSize();
        image.Alpha = 1;
    }

    public void CalculateSize()
    {
        if (!enemy.Exists || !player.Exists) return;
        Transform.LocalScale = Vector3.Distance(player.Transform.Position, enemy.Position) switch
        {
            < 10 => new Vector3(1.5f),
            < 30 => new Vector3(1.3f),
            > 60 => new Vector3(0.8f),
            _ => Transform.LocalScale,
        };
    }

    protected override void OnStart()
    {
        image = Get<Picture>()!;
        StartRoutine(DestroyTimeout());
        StartRoutine(EnableColor());
    }

    protected override void OnFrame()
    {
        if (!player.Exists) return;
        var towardsSource = targetPosition - player.Transform.Position;
        angleBetweenEnemyAndPlayer = Helper.AngleBetween(ScreenUp(player).Flat, towardsSource.Flat);
        if (setPosition || JoinMarkersOf(player)) Place(angleBetweenEnemyAndPlayer);
    }

    /// <summary>The direction in the world that the player thinks of as ahead.</summary>
    private static Vector3 ScreenUp(Controller player)
    {
        var view = player.CameraController.Camera.Transform;
        return player.InLockedTopDown ? view.Up : view.Forward;
    }

    /// <summary>Joins the list, unless a marker there already points about this way and takes the hit over.</summary>
    private bool JoinMarkersOf(Controller hurt)
    {
        if (hurt.hitMarkers.Find(PointsThisWay) is { } twin)
        {
            twin.enemy = enemy ?? twin.enemy;
            twin.Restart();
            SceneObject.Remove();
            return false;
        }

        hurt.hitMarkers.Add(this);
        CalculateSize();
        return setPosition = true;

        bool PointsThisWay(HitMarker other) =>
            MathF.Abs(Maths.AngleDifference(other.angleBetweenEnemyAndPlayer, angleBetweenEnemyAndPlayer)) < MergeAngle;
    }

    private void Place(float angle)
    {
        var direction = Vector2.Clockwise(angle);
        var distance = circleRadius != AlongEdge ? circleRadius * (Transform.Parent?.Scale.X ?? 1)
            : MathF.Abs(angle) is <= EndEdgeAngle or > 180 - EndEdgeAngle ? halfHeightScreen / MathF.Abs(direction.Y)
            : halfWeightScreen / MathF.Abs(direction.X);
        var position = Vector2.Clamp(center + direction * distance, Vector2.Zero, Display.Size);

        Transform.Position = new Vector3(position, 0);
        Transform.EulerAngles = new Vector3(0, 0, Maths.Atan2(center.Y - position.Y, center.X - position.X));
    }

    private IEnumerable<Wait> EnableColor()
    {
        yield return Wait.Seconds(AppearAfter);
        image.Alpha = 1;
    }

    private IEnumerable<Wait> DestroyTimeout()
    {
        yield return Wait.Seconds(FadeAfter);
        StartRoutine(Destroy());
    }

    private IEnumerable<Wait> Destroy()
    {
        while ((image.Alpha = Maths.Lerp(image.Alpha, 0, Time.Delta)) > GoneAlpha)
            yield return Wait.Frame;
        player?.hitMarkers.Remove(this);
        SceneObject.Remove();
    }
}
