namespace Brontel.Vexa.Engine;

/// <summary>A ribbon that starts at its object and runs back along the way that the object has lately come.</summary>
public sealed class Trail : Ribbon
{
    private const float ShortestStep = 0.1f;

    private readonly List<(Vector3 Position, float Time)> marks = [];
    private Vector3 lastMarked;

    /// <summary>The seconds for which a stretch of the way stays.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether the object is removed once it has stood still for so long that the trail has run out.</summary>
    public bool RemovesObject { get; set; }

    public override int PointCount => marks.Count + 1;

    public override Vector3 PointAt(int index) => index == 0 ? Transform.Position : marks[^index].Position;

    protected override void OnEnabled()
    {
        marks.Clear();
        Mark();
    }

    protected override void OnLateFrame()
    {
        if (Vector3.Distance(lastMarked, Transform.Position) >= ShortestStep) Mark();
        while (marks is [var oldest, ..] && Time.Now - oldest.Time > Duration)
            marks.RemoveAt(0);
        if (RemovesObject && marks.Count == 0) SceneObject.Remove();
    }

    private void Mark() => marks.Add((lastMarked = Transform.Position, Time.Now));
}
