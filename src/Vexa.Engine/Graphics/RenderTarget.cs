namespace Brontel.Vexa.Engine;

/// <summary>A texture that shows what a camera draws into it. Its picture lives on the graphics card only.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, () => new Pixel[width * height]);
