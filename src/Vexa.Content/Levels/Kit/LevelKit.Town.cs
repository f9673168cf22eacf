/*
 * Builds the pieces of a walled town, from houses and battlements to bridges, domes and a distant
 * castle, as drawn meshes with simpler solids. Public members hand a lambda to Make, which runs it
 * once per name and variant and then returns the stored piece, so an argument that changes the
 * shape must be in the variant. Paint chosen by With stays in force until the next With, so the
 * order of drawing counts. Masonry puts stone or brick into a child piece with its own material,
 * and Bring nests finished pieces. Span and AdobeFront supply the shared arch and house front.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>The height of a two-storey <see cref="AdobeHouse"/>'s roof, and of the <see cref="StoneBridge"/>.</summary>
    public const float RoofTerrace = 2 * Storey;

    /// <summary>A closed, plastered house with a flat roof. Without a rim the roof is left for parapets and stairs.</summary>
    public LevelPiece AdobeHouse(
        float width, float height, float depth, Color plaster, Paint joinery, bool rim = true, LevelPiece? crown = null) =>
        Make(SurfaceKind.Concrete, (m, piece) =>
        {
            SolidBox(m.With(plaster), piece, Vector3.Up * height / 2, new(width, height, depth));
            // The plinth is 0.12 wider than the house, so it stands 0.06 proud of each wall;
            // whatever AdobeFront draws near the ground has to lie further out than that.
            Masonry(piece, LevelMaterials.Bricks, plaster.Shaded(0.86f), bricks =>
                bricks.Box(Vector3.Up * 0.4f, new(width + 0.12f, 0.8f, depth + 0.12f)));
            EachWall(m, width, depth, (length, z, side) =>
            {
                if (rim) m.With(plaster.Shaded(1.07f)).Box(new(0.15f, height + 0.15f, z + 0.1f), new(length - 0.2f, 0.6f, 0.4f));
                // Only the left end of each wall gets a corner block, because the right end is the
                // left end of a neighbouring wall. It keeps the rim's paint from the line above.
                if (rim) m.Box(new(0.2f - length / 2, height + 0.4f, z + 0.2f), new(0.66f, 1.1f, 0.66f), taper: new(0.6f));
                foreach (var (x, _) in Divide(length - 0.8f, 1.3f))
                    m.With(palette.Wood.Shaded(0.6f)).Box(new(x, height - 0.45f, z - 0.15f), new(0.16f, 0.16f, 0.5f));
                AdobeFront(m, length, height, z, side, plaster, joinery);
            });
            if (crown is not null) piece.Bring(crown, y: height);
        }, (width, height, depth, plaster, joinery, rim, crown));

    /// <summary>A waist-high plastered wall.</summary>
    public LevelPiece LowWall(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        Masonry(piece, LevelMaterials.Bricks, palette.Concrete, bricks =>
            bricks.Box(Vector3.Up * 0.45f, new(length, 0.9f, 0.44f)));
        m.With(palette.Pale).Box(Vector3.Up * 0.97f, new(length + 0.1f, 0.16f, 0.58f), 0.04f);
        piece.Solid(length, 1.05f, Thickness);
        piece.IsCover = true;
    }, length);

    /// <summary>A length of town wall with battlements.</summary>
    public LevelPiece Rampart(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float height = 4.6f, depth = 1.4f;
        // Replaces the stone that Make assigned. The whole mesh is wall here, so no separate
        // Masonry piece is needed.
        piece.Material = LevelMaterials.Ashlar;
        SolidBox(m.With(palette.Brick), piece, Vector3.Up * height / 2, new(length, height, depth));
        m.With(palette.Brick.Shaded(1.1f)).Box(Vector3.Up * (height - 0.3f), new(length, 0.3f, depth + 0.3f));
        foreach (var (x, size) in Divide(length, 1.7f))
            m.With(palette.Brick).Box(new(x, height + 0.4f, 0), new(size * 0.6f, 0.8f, depth), taper: new(0.8f, 1));
        // One solid from 4.3 up to 5.4, the top of the battlements, also fills the gaps between
        // them.
        piece.Solid(Vector3.Up * (height + 0.25f), new(length, 1.1f, depth + 0.3f));
    }, length);

    /// <summary>A tapering tower of the town wall, under a flag.</summary>
    public LevelPiece Bastion(Paint flag) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float height = 9.5f;
        Masonry(piece, LevelMaterials.Ashlar, palette.Brick, stone => stone
            .Box(Vector3.Up * height / 2, new(5, height, 5), taper: new(0.84f))
            .Box(Vector3.Up * height, new(4.4f, 0.9f, 4.4f), taper: new(1.14f))
            .Around(4, () =>
            {
                // Three blocks per side are enough: the place at x 2.1 is filled by the -2.1 block
                // of the adjoining side, and a fourth would double the corners.
                foreach (var x in (float[])[-2.1f, -0.7f, 0.7f])
                    stone.Box(new(x, height + 0.85f, -2.1f), new(0.8f), taper: new(0.7f));
            }));
        // The wall leans in from 2.5 at the ground to 2.1 at the top, so at the sill, 6.6 up, it
        // stands at about 2.22. An opening at 2.24 just clears it; a lower sill would need a
        // larger offset.
        m.Around(4, () => Arched(m.With(palette.Dark), 0, 6.6f, -2.24f, 0.6f, 1.4f));
        m.With(palette.Wood).Beam(Vector3.Up * height, Vector3.Up * (height + 4.5f), 0.1f);
        m.With(flag).ExtrudeZ([new(0, height + 4.5f), new(2.8f, height + 3.6f), new(0, height + 3.1f)], 0.04f);
        piece.Solid(4.9f, height, 4.9f);
    }, flag);

    /// <summary>The closed gate of a town, 10 wide, seen from -z.</summary>
    public LevelPiece TownGate(Paint tiles) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        // The front of the masonry. Tiles, surround, doors and ironwork are flat shapes laid 0.02
        // apart in front of it, since shapes in one plane would flicker.
        const float face = -1.1f;
        Masonry(piece, LevelMaterials.Ashlar, palette.Brick.Shaded(1.06f), stone => stone.ExtrudeZ(
            [new(-5, 0), new(-5, 8), new(-3, 8), new(-3, 9), new(0, 10), new(3, 9), new(3, 8), new(5, 8), new(5, 0)], -2 * face));
        Patch(m.With(tiles), 0, 3.7f, face - 0.02f, 7, 7.4f);
        Arched(m.With(palette.Pale), 0, 0, face - 0.04f, 5.6f, 6.6f);
        Arched(m.With(palette.Wood.Shaded(0.62f)), 0, 0, face - 0.06f, 4.8f, 6.2f);
        Patch(m.With(palette.Dark), 0, 3.1f, face - 0.08f, 0.08f, 6.2f);
        foreach (var y in (float[])[0.9f, 2.3f, 3.7f]) Patch(m, 0, y, face - 0.08f, 4.8f, 0.16f);
        m.Mirrored(() => Lantern(m, new(4.2f, 3.4f, face - 0.25f)));
        piece.Solid(10, 8, -2 * face);
    }, tiles);

    /// <summary>A span with parapets, 4 wide, between two roof terraces.</summary>
    public LevelPiece StoneBridge(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float width = 4;
        piece.Material = LevelMaterials.Ashlar;
        Span(m.With(palette.Brick), length, RoofTerrace, width);
        // Only the deck is solid, from 4.7 to 5.2, so its underside is exactly at Headroom and the
        // curved flanks of the arch below it do not collide.
        piece.Solid(Vector3.Up * (RoofTerrace - Thickness / 2), new(length, Thickness, width));
        piece.Bring(LowWall(length), z: width / 2 - 0.2f, y: RoofTerrace);
        piece.Bring(LowWall(length), z: 0.2f - width / 2, y: RoofTerrace);
    }, length);

    /// <summary>An arch across an alley.</summary>
    public LevelPiece Archway(float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float top = Headroom + 0.9f;
        Masonry(piece, LevelMaterials.Bricks, palette.Concrete, bricks => Span(bricks, length, top, 0.9f)
            .Mirrored(() => bricks.Box(new(length / 2, top / 2, 0), new(0.7f, top, 1.1f))));
        m.With(palette.Cool).Box(Vector3.Up * (top + 0.15f), new(length + 1, 0.3f, 1.4f), taper: new(0.96f, 0.4f));
        m.With(palette.Dark).Beam(Vector3.Up * Headroom, Vector3.Up * (Headroom - 0.6f), 0.03f);
        Lantern(m, Vector3.Up * (Headroom - 0.8f));
        piece.Solid(Vector3.Up * (top + Headroom) / 2, new(length, top - Headroom, 0.9f));
        // Mirrored repeats only what the builder draws, so the solids of the two legs are placed
        // one by one.
        foreach (var x in (float[])[-length / 2, length / 2]) piece.Solid(new(x, top / 2, 0), new(0.7f, top, 1.1f));
    }, length);

    /// <summary>A tiled dome on four arches, 10 across.</summary>
    public LevelPiece Pavilion => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float pillar = 4.3f, top = Headroom + 1;
        m.Around(4, () =>
        {
            m.With(palette.Pale).Box(new(pillar, top / 2, pillar), new(1.1f, top, 1.1f), 0.08f);
            m.With(palette.Cool).Box(new(pillar, 0.6f, pillar), new(1.22f, 1.2f, 1.22f), 0.06f);
            m.With(palette.Hazard).Cone(new(pillar, top + 0.4f, pillar), new(pillar, top + 1.5f, pillar), 0.45f, sides: 6);
            // The shifted frame lasts until the end of this lambda. The pillar has to be drawn
            // before it, as its position is measured from the middle of the pavilion.
            using var _ = m.At(Vector3.Back * pillar);
            Span(m.With(palette.Pale), 2 * pillar - 1, top, 0.8f);
            foreach (var (x, size) in Divide(2 * pillar - 1.4f, 0.6f))
                using (m.At(new(x, top - 0.45f, -0.41f), roll: 45))
                    Patch(m.With(palette.Cool), 0, 0, 0, size * 0.6f, size * 0.6f);
            Lantern(m, new(pillar - 0.8f, 3, 0));
        });
        SolidBox(m.With(palette.Concrete), piece, Vector3.Up * (top + 0.2f), new(10.2f, Thickness, 10.2f), 0.08f);
        piece.SolidPosts(pillar, 1.1f, top);
        // The roof slab reaches from top - 0.05 to top + 0.45, so the dome starts 0.05 inside it
        // and leaves no gap.
        piece.Bring(Dome(3.7f), y: top + 0.4f);
    });

    /// <summary>A glazed dome on a drum, to crown a roof.</summary>
    public LevelPiece Dome(float radius) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const int sides = 16;
        // Everything below is modelled for a radius of 1 and scaled up, so heights grow with the
        // radius too: the shell ends at 1.46, which is 5.4 for a radius of 3.7.
        using var _ = m.Scaled(new Vector3(radius));
        m.With(palette.Pale).Cylinder(Vector3.Zero, Vector3.Up * 0.3f, 0.98f, sides);
        m.With(palette.Cool.Shaded(1.1f) with { Gloss = 0.7f }).Lathe(Vector3.Up * 0.3f, Vector3.Up,
            [new(0.94f, 0), new(1, 0.2f), new(0.94f, 0.48f), new(0.73f, 0.78f), new(0.38f, 1), new(0, 1.16f)],
            sides, capped: false);
        // Taken before the finial is added, so the hull holds just drum and shell. Make builds the
        // same builder again afterwards for the visible mesh, finial included.
        piece.Hull = m.Build();
        m.With(palette.Hazard).Sphere(Vector3.Up * 1.5f, 0.08f, 6).Cone(Vector3.Up * 1.4f, Vector3.Up * 1.9f, 0.03f, sides: 4);
    }, radius);

    /// <summary>A castle on a mound, 30 across, to be seen from afar.</summary>
    public LevelPiece Citadel(Paint flags) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        const float mound = 8, corner = 9, keep = mound + 10;
        m.With(palette.Mountains).Loft(9, new Section(-1, 38, 40, 0.6f), new Section(mound, 27, 27, 0.8f));
        Masonry(piece, LevelMaterials.Ashlar, palette.Concrete, stone => stone.Box(Vector3.Up * keep / 2, new(9, keep, 9)));
        m.With(palette.Lamp).Around(4, () => m.Mirrored(() => Arched(m, 1.8f, keep - 3, -4.52f, 1, 2)));
        piece.Bring(Bastion(flags), y: keep - 4);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = Vector3.FromYaw(yaw) * corner;
            piece.Bring(Rampart(2 * corner), wall.X, wall.Z, yaw, mound);
            // Adding and subtracting the coordinates turns the middle of a wall into a corner: x
            // 0, z 9 gives 9, 9, and x 9, z 0 gives 9, -9. The four turns thus reach four
            // different corners.
            piece.Bring(Bastion(flags), wall.X + wall.Z, wall.Z - wall.X, y: mound);
        }
    }, flags);

    /// <summary>The masonry over a flat arch, whose crown leaves headroom.</summary>
    private static MeshBuilder Span(MeshBuilder m, float length, float top, float depth)
    {
        const float spring = 2.9f;
        // With width 2 and height 1 the round head is a plain half circle whose ends coincide with
        // its two feet, so the feet are dropped. The rest is stretched to the length and to
        // heights from 2.9 to Headroom; top must lie above Headroom, or the outline would cross
        // itself.
        var curve = RoundHead(2, 1, segments: 10).Skip(1).SkipLast(1)
            .Select(corner => new Vector2(corner.X * length / 2, Maths.Lerp(spring, Headroom, corner.Y)));
        return m.ExtrudeZ([.. curve, new(length / 2, top), new(-length / 2, top)], depth);
    }

    /// <summary>
    /// Fills one wall, in the frame that EachWall has turned toward -z, with bays about 2.7 wide.
    /// Choices come from noise seeded by the size and side, so a house of given size gets the same
    /// front on every run.
    /// </summary>
    private void AdobeFront(MeshBuilder m, float length, float height, float z, int side, Color plaster, Paint joinery)
    {
        var bay = side;
        foreach (var (x, _) in Divide(length - 1, 2.7f))
        {
            var luck = TilingNoise.Speck(bay++, (int)(length * 7 + height), side);
            // The counter starts at the side's number and has already moved on here. Side 0
            // therefore has its door in the first bay, side 1 in the third and side 2 in the
            // second, then every third bay; a short wall may have none.
            if (bay % 3 == 1) Door(x, luck);
            else if (luck < 0.3f) Rug(m, new(x, 1.85f, z - 0.08f), (int)(luck * 100));
            else Casement(x, 1.3f, luck);
            // The inverted number keeps the storeys from matching. A window is lit above 0.72, so
            // an upper one is lit when luck is below 0.28, where the ground floor has a door or a
            // rug.
            if (height >= RoofTerrace) Casement(x, height - 2, 1 - luck);
        }

        void Door(float x, float luck)
        {
            // Surround, leaf and centre line lie at 0.07, 0.085 and 0.1 in front of the wall, in
            // that order, and the first already clears the brick plinth at 0.06.
            Arched(m.With(plaster.Shaded(1.14f)), x, 0, z - 0.07f, 1.8f, 2.65f);
            Arched(m.With(joinery.Shaded(0.85f)), x, 0, z - 0.085f, 1.3f, 2.4f);
            Patch(m.With(palette.Dark), x, 1.2f, z - 0.1f, 0.04f, 2.4f);
            if (luck > 0.5f) Awning(m, new(x, 3, z), 2.3f, 1.1f, luck > 0.75f ? palette.Warm : joinery);
            else Lantern(m, new(x + 1.2f, 2.3f, z - 0.2f));
        }

        void Casement(float x, float y, float luck)
        {
            Arched(m.With(luck > 0.72f ? palette.Lamp : palette.Dark), x, y, z - 0.02f, 0.7f, 1.15f);
            m.With(plaster.Shaded(1.14f)).Box(new(x, y - 0.05f, z), new(1.05f, 0.12f, 0.26f));
            foreach (var way in (int[])[-1, 1]) Patch(m.With(joinery), x + way * 0.56f, y + 0.5f, z - 0.04f, 0.36f, 0.95f);
        }
    }
}
