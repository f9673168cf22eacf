/*
 * Applies the wanted cursor state to the window once per frame, calling raylib's lock and hide
 * functions only when something changes. Show settles the lock first, then confinement, then the
 * system arrow, and draws the game's own picture last, over the finished scene.
 */
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Locks, hides and draws the mouse cursor as the game asks.</summary>
internal sealed class CursorView(CursorState wanted) : IDisposable
{
    // The window hears nothing of a cursor that has left it, so a confined one is turned back early.
    private static readonly Vector2 EdgeMargin = new(24);

    private bool locked;
    private bool arrowHidden;
    private Texture? uploaded;
    private Texture2D onGpu;

    public void Show()
    {
        SetLock(wanted.Locked);
        if (locked) return;

        if (wanted.Confined && Raylib.IsWindowFocused()) HoldInsideWindow();
        SetArrowHidden(!wanted.Visible || wanted.Picture is not null);
        if (wanted is { Visible: true, Picture: { } picture })
            Raylib.DrawTextureV(Upload(picture), Raylib.GetMousePosition(), Raylib_cs.Color.White);
    }

    /// <summary>
    /// Needs the window's OpenGL context, so it must run before the window is disposed, as
    /// Game.Dispose does.
    /// </summary>
    public void Dispose() => Raylib.UnloadTexture(onGpu);

    private static void HoldInsideWindow()
    {
        var position = Raylib.GetMousePosition();
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // In a window of 1280 by 720 this keeps x within 24 to 1256 and y within 24 to 696.
        var inside = Vector2.Clamp(position, EdgeMargin, size - EdgeMargin);
        if (inside != position) Raylib.SetMousePosition((int)inside.X, (int)inside.Y);
    }

    private void SetLock(bool value)
    {
        if (locked == value) return;
        // Raylib hides the arrow when it locks the cursor and shows it when it unlocks, so both
        // fields change together; otherwise SetArrowHidden would compare against a stale state.
        locked = arrowHidden = value;
        if (locked) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private void SetArrowHidden(bool value)
    {
        if (arrowHidden == value) return;
        arrowHidden = value;
        if (arrowHidden) Raylib.HideCursor();
        else Raylib.ShowCursor();
    }

    private unsafe Texture2D Upload(Texture picture)
    {
        // One picture is held on the GPU at a time, and uploaded again only when another is
        // wanted.
        if (uploaded == picture) return onGpu;
        Raylib.UnloadTexture(onGpu);
        uploaded = picture;
        // The pixels need pinning just for this call, which copies them to the GPU. They still
        // belong to the picture, so the Image is not unloaded.
        fixed (Pixel* pixels = picture.Pixels)
        {
            return onGpu = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
