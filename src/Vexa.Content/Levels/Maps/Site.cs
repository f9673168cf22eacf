namespace Brontel.Vexa.Content;

/// <summary>Puts pieces on a map. An arena is fair because one plan is built twice, the second time through a symmetry.</summary>
internal sealed class Site(Func<Spot, Spot> symmetry)
{
    public static Site AsPlanned { get; } = new(spot => spot);

    public static Site Turned { get; } = new(Spot.Turned);

    public static Site Mirrored { get; } = new(Spot.Mirrored);

    public void Put(LevelPiece piece, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots) Put(piece, spot, scale: 1);
    }

    /// <summary>Places pieces of changing variant, heading and size.</summary>
    public void Scatter(Func<int, LevelPiece> ofVariant, float scale, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
        {
            var (variant, yaw, size) = LevelKit.GrowthAt(spot.X, spot.Z);
            Put(ofVariant(variant), spot with { Yaw = yaw }, scale * size);
        }
    }

    /// <summary>Lays a long piece from each corner of a path to the next, at the height of the first.</summary>
    public void Run(Func<float, LevelPiece> ofLength, params Spot[] path) =>
        LevelKit.Run(ofLength, [.. path.Select(corner => symmetry(corner).Position.XZ)], path[0].Y);

    public void Lay(WeaponDesign weapon, Spot spot) => PickUps.Place(weapon, symmetry(spot).Position, symmetry(spot).Yaw);

    public void Lay(Template item, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots) PickUps.Place(item, symmetry(spot).Position, symmetry(spot).Yaw);
    }

    private void Put(LevelPiece piece, Spot planned, float scale)
    {
        var spot = symmetry(planned);
        piece.At(spot.Position, spot.Yaw, scale);
    }
}
