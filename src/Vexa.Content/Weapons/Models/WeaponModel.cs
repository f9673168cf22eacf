namespace Brontel.Vexa.Content;

/// <summary>The meshes of a weapon and the points on them that matter to the game.</summary>
public sealed record WeaponModel(Recipe<Mesh> Body, WeaponPoints Points)
{
    /// <summary>What is changed in a reload, modelled about its own middle.</summary>
    public Recipe<Mesh>? Magazine { get; init; }

    /// <summary>Barrels that spin about z, modelled back from the muzzle.</summary>
    public Recipe<Mesh>? Barrels { get; init; }

    /// <summary>Where spent cases come out.</summary>
    public Vector3 Port { get; init; }

    /// <summary>The muzzle of a launcher under the barrel.</summary>
    public Vector3 LowerMuzzle { get; init; }

    /// <summary>The loaded weapon in one piece, for whoever only shows it.</summary>
    public Mesh Assemble() => MeshBuilder.Model(m =>
    {
        m.Add(Body);
        foreach (var (part, place) in new[] { (Magazine, Points.Magazine), (Barrels, Points.Muzzle) })
            if (part is not null)
                using (m.At(place)) m.Add(part);
    });
}
