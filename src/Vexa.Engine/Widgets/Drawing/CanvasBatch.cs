namespace Brontel.Vexa.Engine;

/// <summary>One corner of a quad: in the world, or for a screen canvas in pixels from the lower left.</summary>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A run of quads that is drawn in one go: of glyphs, of one texture, or of plain colour.</summary>
public readonly record struct CanvasBatch(int FirstVertex, int VertexCount, Texture? Texture, bool Glyphs, CanvasClip Clip);

/// <summary>What the masks above a widget leave of it.</summary>
/// <param name="Bounds">On a screen canvas, the pixels that lie within all of the masks' bounds.</param>
/// <param name="Shape">The innermost mask that is more than its bounds.</param>
public readonly record struct CanvasClip(Rect? Bounds, MaskShape? Shape);

/// <summary>The outline of a mask, as the alpha of a texture laid over its rectangle.</summary>
/// <param name="Texture">None stands for the whole rectangle.</param>
/// <param name="FromWorld">Takes a world position to 0..1 across the rectangle, from the lower left.</param>
/// <param name="Border">The share of the rectangle that a sliced texture's border takes up.</param>
/// <param name="TextureBorder">The share of the texture that the border takes up.</param>
public readonly record struct MaskShape(Texture? Texture, Matrix4x4 FromWorld, Vector2 Border, Vector2 TextureBorder);
