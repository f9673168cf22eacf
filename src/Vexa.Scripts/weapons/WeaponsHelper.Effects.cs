namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    private const float HitSoundNear = 10;
    private const float HitSoundFar = 100;
    private const float TracerSpeed = 300;
    private const float TracerLife = 3;
    private const float TracerWidthFactor = 0.1f;
    private const float PlayerTracerSize = 0.3f;

    private static readonly Curve TracerTaper = Curve.Eased((0, 1), (1, 0));

    /// <summary>Makes the sparks of a surface that has some, and plays its hit sound.</summary>
    public static Transform CreateSparks(Surface surface, Vector3 position, Quaternion rotation, Transform parent)
    {
        var sparks = CopyEffect(surface.Sparks!.Root, position, rotation, parent);

        // The sound comes from the sparks, since the middle of a floor or a long wall can be far from where it was struck.
        if (surface.HitAudio is { } sound)
            sparks.Add(new SoundSource { FullWithin = HitSoundNear, SilentBeyond = HitSoundFar }).PlayOnce(sound);
        return sparks.Transform;
    }

    public static void CreateHitPoint(Surface surface, Vector3 position, Quaternion rotation, Transform parent)
    {
        if (surface.Hit is { } hole) CopyEffect(hole.Root, position, rotation, parent);
    }

    public static void CreateBlood(
        Template BloodProjector, Vector3 Position, Quaternion Rotation, Transform Parent, List<Texture?> BloodHoles)
    {
        var blood = CopyEffect(BloodProjector.Root, Position, Rotation, Parent);
        if (BloodHoles.Count > 0 && Chance.Pick(BloodHoles) is { } picture) blood.Get<Decal>()?.Picture = picture;
    }

    public static void CreateTrail(
        Transform AttackPoint, Vector3 DirectionPoint, Material? TrailMaterial, float size = PlayerTracerSize)
    {
        var tracer = new SceneObject("Tracer");
        tracer.Transform.SetPose(AttackPoint.Position, AttackPoint.Rotation);
        AddTrail(tracer, DirectionPoint, TrailMaterial, size);
    }

    /// <summary>Turns the object into a tracer that flies to the point, fades, and removes itself.</summary>
    public static void AddTrail(SceneObject Tracer, Vector3 TargetPoint, Material? Material, float Size)
    {
        Tracer.HiddenInHierarchy = true;
        Tracer.Add(new FlyingProjectile { isTracer = true, TargetPoint = TargetPoint, Speed = TracerSpeed });
        Tracer.Add(new Trail
        {
            Material = Material,
            CastsShadows = false,
            RemovesObject = true,
            Duration = TracerLife,
            Width = TracerWidthFactor * Size,
            WidthAlong = TracerTaper,
            StartColor = Color.Hex(0xFF6400),
            EndColor = Color.Hex(0xFFC800, alpha: 200 / 255f),
        });
    }

    /// <summary>An active copy of an effect, at its own size whatever the parent's.</summary>
    internal static SceneObject CopyEffect(SceneObject effect, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = effect.Clone(position, rotation, active: true);
        copy.HiddenInHierarchy = true;
        copy.Transform.Parent = parent;
        return copy;
    }
}
