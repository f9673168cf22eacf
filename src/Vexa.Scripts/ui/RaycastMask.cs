/// <summary>Lets the picture on its object catch the pointer only where its texture is not fully transparent.</summary>
public sealed class RaycastMask : Component, IHitFilter
{
    private Picture? _image;

    private Texture? _sprite => _image?.Texture;

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (_image is null || _sprite is null) return false;

        // The pixels of a picture that a camera draws exist only on the graphics card.
        if (_sprite is RenderTarget)
        {
            this.Remove();
            return false;
        }

        var rect = _image.Widget.Rect;
        var point = _image.Widget.FromScreen(screenPoint) - rect.Min;
        var border = _image.Border;
        var across = Sliced(point.X, rect.Size.X, border.X, (float)_sprite.Border / _sprite.Width);
        var up = Sliced(point.Y, rect.Size.Y, border.Y, (float)_sprite.Border / _sprite.Height);
        return _sprite.ColorAt(new Vector2(across, 1 - up)).A > 0;
    }

    bool IHitFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnStart() => _image = Get<Picture>();

    /// <summary>The fraction of the texture that shows at a place along one side, of which only the middle stretches.</summary>
    private static float Sliced(float place, float length, float border, float textureBorder) =>
        border <= 0 ? place / length
        : place < border ? place / border * textureBorder
        : place > length - border ? 1 - (length - place) / border * textureBorder
        : Maths.Lerp(textureBorder, 1 - textureBorder, Maths.Progress(border, length - border, place));
}
