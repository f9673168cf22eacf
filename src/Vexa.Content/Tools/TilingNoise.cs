namespace Brontel.Vexa.Content;

/// <summary>Smooth random values from 0 to 1 that repeat with every whole step of the position.</summary>
public static class TilingNoise
{
    /// <param name="cells">How many blotches fit into one repeat.</param>
    /// <param name="octaves">How many ever finer and fainter layers are added up.</param>
    public static float At(Vector2 position, int cells, int octaves = 1, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, weight /= 2)
        {
            sum += weight * Layer(position, cells << octave, seed + octave * 101);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Speck(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    private static float Layer(Vector2 position, int cells, int seed)
    {
        var (x, y) = (Maths.Wrap(position.X * cells, cells), Maths.Wrap(position.Y * cells, cells));
        var (left, top) = ((int)x, (int)y);
        var (right, bottom, across) = ((left + 1) % cells, (top + 1) % cells, Maths.Ease(x - left));
        return Maths.Lerp(
            Maths.Lerp(Speck(left, top, seed), Speck(right, top, seed), across),
            Maths.Lerp(Speck(left, bottom, seed), Speck(right, bottom, seed), across),
            Maths.Ease(y - top));
    }
}
