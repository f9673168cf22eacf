using static Brontel.Vexa.Content.Finish;

namespace Brontel.Vexa.Content;

/// <summary>The solids and fittings that weapons are made of. They are measured in millimetres and lie along z.</summary>
internal static class Gunsmith
{
    public const float Millimetre = 0.001f;

    /// <summary>The height at which a receiver sits on the grip.</summary>
    public const float GripTop = 48;

    private const int Sides = 12;

    /// <summary>A point given in millimetres.</summary>
    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    public static Recipe<Mesh> Part(string name, Action<MeshBuilder> model) => MeshBuilder.Recipe(name, m =>
    {
        m.Smoothing = 35;
        using (m.Scaled(new Vector3(Millimetre))) model(m);
    });

    extension(MeshBuilder m)
    {
        public MeshBuilder Block((float From, float To) z, (float From, float To) y, float width, float bevel = 0, float x = 0) =>
            m.Flat(() => m.Box(
                new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), new(width, y.To - y.From, z.To - z.From), bevel));

        /// <summary>A plate with bevelled edges, by its outline from the side.</summary>
        public MeshBuilder Slab(float width, float bevel, params (float Z, float Y)[] outline) =>
            m.Flat(() => m.ExtrudeX(Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), width, bevel));

        public MeshBuilder Rod((float From, float To) z, float y, float radius, float x = 0, int sides = Sides) =>
            m.Cylinder(new(x, y, z.From), new(x, y, z.To), radius, sides);

        /// <summary>A round part at a height, by its radius at points along it.</summary>
        public MeshBuilder Turned(float y, params (float Z, float Radius)[] profile) =>
            m.Lathe(new(0, y, 0), Vector3.Forward, Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Z)), Sides);

        /// <summary>A short round part that goes through from side to side.</summary>
        public MeshBuilder Pin(float z, float y, float radius, float width) =>
            m.Cylinder(new(-width / 2, y, z), new(width / 2, y, z), radius, 8);

        /// <summary>Equal blocks spread over a stretch: ribs, teeth, or slots when they are dark.</summary>
        public MeshBuilder Row(int count, (float From, float To) z, (float From, float To) y, float width, float share = 0.5f)
        {
            var pitch = (z.To - z.From) / (count - 1 + share);
            for (var i = 0; i < count; i++) m.Block((z.From + i * pitch, z.From + (i + share) * pitch), y, width);
            return m;
        }

        /// <summary>The dark mouth of a barrel that ends here.</summary>
        public MeshBuilder Bore(float z, float y, float radius) => m.With(Hollow).Rod((z - 1, z + 0.6f), y, radius);

        /// <summary>The raked grip at the origin, with its trigger and guard.</summary>
        public MeshBuilder Grip(Paint paint)
        {
            m.With(paint).Slab(30, 6, (-20, 52), (36, 52), (33, 22), (25, 12), (8, -60), (-42, -56), (-30, -8), (-14, 30));
            m.With(paint.Shaded(0.7f)).Slab(32, 1, (-8, 18), (18, 14), (3, -48), (-28, -46));
            m.With(Polymer).Slab(12, 0, (28, 14), (74, 14), (86, 26), (86, 50), (80, 50), (80, 29), (71, 19), (29, 19));
            return m.With(Steel).Slab(6, 0, (48, 50), (56, 50), (55, 36), (61, 25), (52, 30), (48, 38));
        }

        /// <summary>An upright handle for the left hand, whose middle is level with the grip's.</summary>
        public MeshBuilder Handle(float z, float top)
        {
            m.With(Polymer).Cylinder(new(0, -52, z), new(0, top, z), 17, 10, bevel: 4);
            return m.With(Gunmetal).Cylinder(new(0, -58, z), new(0, -48, z), 21, 10, bevel: 3);
        }

        public MeshBuilder Rail((float From, float To) z, float y) => m
            .With(Polymer).Block(z, (y, y + 4), 16)
            .With(Gunmetal).Row((int)((z.To - z.From) / 20), z, (y + 4, y + 8), 21, 0.6f);

        /// <summary>A rear sight whose notch is open above and below the line of sight.</summary>
        public MeshBuilder Notch(float z, float foot, float line)
        {
            m.With(Polymer).Block((z, z + 8), (foot, line - 6), 24);
            return m.Mirrored(() => m
                .With(Polymer).Block((z, z + 8), (line - 6, line), 7, x: 8.5f)
                .With(GreenLight).Rod((z - 0.4f, z), line - 3, 1.4f, x: 8.5f, sides: 8));
        }

        /// <summary>A rear sight that is a wide, thin ring about the line of sight.</summary>
        public MeshBuilder Peep(float z, float foot, float line, float radius = 11) => m
            .With(Polymer).Tube(new(0, line, z), new(0, line, z + 5), radius + 2.2f, radius, 20)
            .Block((z, z + 5), (foot, line - radius - 1), 8)
            .Block((z - 8, z + 16), (foot, foot + 7), 25, 2);

        /// <summary>A front sight whose glowing tip touches the line of sight from below.</summary>
        public MeshBuilder Post(float z, float foot, float line, float width = 4) => m
            .With(Polymer).Slab(width, 0, (z, foot), (z + 20, foot), (z + 7, line), (z, line))
            .With(RedLight).Block((z - 0.5f, z), (line - width, line), width);

        /// <summary>A telescope from its eyepiece forward, on two mounts.</summary>
        public MeshBuilder Scope(float z, float length, float foot, float line, float eyepiece, float objective)
        {
            var (middle, end) = (z + length * 0.45f, z + length);
            m.With(Polymer).Turned(
                line, (z + 1, eyepiece), (z + 36, eyepiece), (z + 58, 15),
                (end - 80, 15), (end - 48, objective), (end, objective));
            m.Tube(new(0, line, z - 5), new(0, line, z + 8), eyepiece + 2.5f, eyepiece - 1, 24);
            m.With(Orange).Rod((end - 14, end - 9), line, objective + 0.8f);
            m.With(Lens).Rod((end, end + 1), line, objective - 4).Rod((z + 0.5f, z + 1), line, eyepiece - 1);
            m.With(Gunmetal).Pin(middle, line, 10, 50).Cylinder(new(0, line, middle), new(0, line + 27, middle), 10, 8);
            foreach (var mount in (float[])[z + 62, end - 96]) m.Block((mount, mount + 14), (foot, line + 18), 36, 5);
            return m;
        }

        /// <summary>A slotted brake on the end of a barrel.</summary>
        public MeshBuilder Brake((float From, float To) z, float y, float width) => m
            .With(Gunmetal).Block(z, (y - 13, y + 13), width, 5)
            .With(Hollow).Row(3, (z.From + 10, z.To - 10), (y - 6, y + 6), width + 1, 0.55f)
            .Bore(z.To, y, 7);

        private MeshBuilder Flat(Action solid)
        {
            (var smoothing, m.Smoothing) = (m.Smoothing, 0);
            solid();
            m.Smoothing = smoothing;
            return m;
        }
    }
}
