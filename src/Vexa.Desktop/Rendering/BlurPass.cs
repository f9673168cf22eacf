/*
 * Smears the picture along the camera's turn and lets earlier frames linger in it. The first Apply
 * works out the smear and the lingering from what it remembers of the last frame; the second
 * copies the picture, draws it smeared into a smaller buffer and stretches that back over the
 * picture. The small buffer is not cleared in between, for it holds the frames that linger.
 */
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Gives the finished picture a camera's <see cref="MotionBlur"/>. It works at a reduced size.</summary>
internal sealed class BlurPass(GraphicsCard card, int width, int height) : IDisposable
{
    private const int Reduction = 3;

    /// <summary>The share of the last frame that stays in this one at full frame blending.</summary>
    private const float MostLingering = 0.7f;

    private readonly FrameBuffer sharp = new(width, height, Gl.Rgba8);
    private readonly FrameBuffer blurred = new(width / Reduction + 1, height / Reduction + 1, Gl.Rgba8);
    private (MotionBlur? Blur, int Frame, Vector3 Forward) last;

    public void Apply(MotionBlur blur, Camera camera, FrameBuffer picture)
    {
        // Another blur or a skipped frame breaks the chain, and then nothing old is smeared or
        // blended in.
        var continues = last.Blur == blur && last.Frame == Time.Frame - 1;
        var formerCenter = camera.ToScreen(camera.Transform.Position + last.Forward);
        // Finds where the last frame's view direction now lies, as a share of the picture from its
        // middle: x = 1152 of 1920 gives 0.1. A direction now behind the camera gives no smear.
        var moved = continues && formerCenter.Z > 0 ? formerCenter.XY / camera.PixelSize - new Vector2(0.5f) : Vector2.Zero;
        last = (blur, Time.Frame, camera.Transform.Forward);

        var lingering = continues ? Maths.ClampToUnit(blur.FrameBlending) * MostLingering : 0;
        Apply(picture, moved.LimitedTo(0.2f) * blur.ShutterAngle / 360, blur.Samples, lingering);
    }

    public void Apply(FrameBuffer picture, Vector2 smear, int samples, float lingering)
    {
        Rlgl.DisableDepthTest();
        GraphicsCard.SetSolid(false);
        picture.CopyTo(sharp);
        // At full frame blending the new picture goes in at an opacity of 0.3 over the old.
        Smear(sharp, blurred, smear, samples, 1 - lingering);
        Smear(blurred, picture, Vector2.Zero, 1, 1);
    }

    public void Dispose()
    {
        sharp.Dispose();
        blurred.Dispose();
    }

    private void Smear(FrameBuffer from, FrameBuffer onto, Vector2 smear, int samples, float opacity)
    {
        onto.Bind();
        card.Use("blur").Set("smear", new Vector4(smear, Math.Max(1, samples), opacity));
        GraphicsCard.Bind(TextureSlot.Picture, from.ColorTexture);
        card.DrawEverywhere();
    }
}
