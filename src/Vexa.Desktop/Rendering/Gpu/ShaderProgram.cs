/*
 * Builds one shader from an embedded source by putting a stage macro and feature macros before the
 * same text, once for each stage. The constructor compiles it and ties its samplers to texture
 * units. After that, callers make it current with Use and then pass vectors with Set, which looks
 * uniforms up through a shared table of locations.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>The optional parts of a shader. Each is a macro of the same name in the source.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Cutout = 4,
    Occlusion = 8,
    SoftShadows = 16,
    Gloss = 32,
    ManyLights = 64,
    Glyphs = 128,
    Masked = 256,
}

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum TextureSlot
{
    Picture,
    Shadows,
    Heights,
    Mask,
}

/// <summary>One variant of a <c>.glsl</c> file, which holds both its stages.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, ShaderFeatures features)
    {
        // Flags print as a comma-separated list, so Skinned | Cutout becomes "#define Skinned" and
        // "#define Cutout", each on its own line.
        var macros = string.Concat(features.ToString().Split(", ").Select(feature => $"#define {feature}\n"));
        shader = Raylib.LoadShaderFromMemory(Stage("VertexStage"), Stage("FragmentStage"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The shader {name} ({features}) does not compile.");

        // Uniforms go to the program in use, so it must be enabled before the samplers are set.
        Use();
        // A slot's number is its texture unit and its lower-case name the sampler: Heights sets
        // "heights" to 2. Reordering the enum moves the units.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Rlgl.SetUniform(LocationOf(slot.ToString().ToLowerInvariant()), &slot, (int)ShaderUniformDataType.Int, 1);

        string Stage(string stage) => $"#version 330 core\n#define {stage}\n{macros}{Source($"{name}.glsl")}";
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(LocationOf(uniform), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded in turn, so they must not include each other in a circle.
        return Include.Replace(reader.ReadToEnd(), include => Source(include.Groups[1].Value));
    }

    private int LocationOf(string uniform) => locations.TryGetValue(uniform, out var location)
        ? location
        : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
