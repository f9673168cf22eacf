namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    /// <summary>The corners of a camera's near plane.</summary>
    public readonly record struct ClipPlanePoints(Vector3 UpperRight, Vector3 UpperLeft, Vector3 LowerRight, Vector3 LowerLeft);

    /// <summary>A camera that draws the character over the rest; for <see cref="Words.SwitchingCamera"/> a plain one.</summary>
    public static Camera NewCamera(string name, Transform parent, string type)
    {
        var camera = new SceneObject(name, parent).Add<Camera>();
        if (type == Words.SwitchingCamera) return camera;

        camera.VisibleLayers = Layers.Mask(GameLayer.Character);
        camera.Depth = 1;
        camera.Backdrop = Backdrop.EarlierCameras;
        camera.Near = 0.01f;
        return camera;
    }

    /// <summary>Whether the object's origin lies in the camera's view.</summary>
    public static bool canSeeObject(SceneObject target, Camera camera) => camera.Frustum.Contains(target.Transform.Position);

    /// <summary>The near plane as it would lie if the camera stood at the position.</summary>
    public static ClipPlanePoints NearPoints(Vector3 position, Camera camera)
    {
        var center = position + camera.Transform.Forward * camera.Near;
        var right = camera.Transform.Right * camera.Opening.X * camera.Near;
        var up = camera.Transform.Up * camera.Opening.Y * camera.Near;
        return new ClipPlanePoints(center + right + up, center - right + up, center + right - up, center - right - up);
    }

    /// <summary>Shows and hides layers in a camera. A name that no layer has stands for layer 31.</summary>
    public static class CameraExtensions
    {
        public static void LayerCullingShow(Camera? cam, int layerMask) => cam?.VisibleLayers |= layerMask;

        public static void LayerCullingShow(Camera? cam, string layer) =>
            LayerCullingShow(cam, Layers.Mask(GameLayer.Named(layer)));

        public static void LayerCullingHide(Camera? cam, int layerMask) => cam?.VisibleLayers &= ~layerMask;

        public static void LayerCullingHide(Camera? cam, string layer) =>
            LayerCullingHide(cam, Layers.Mask(GameLayer.Named(layer)));
    }

    /// <summary>Switches how a material blends with what lies behind it.</summary>
    public static class ChangeShaderMode
    {
        public enum BlendMode { Opaque, Cutout, Fade, Transparent }

        public static void ChangeRenderMode(Material material, BlendMode blendMode) => material.Blending = blendMode switch
        {
            BlendMode.Opaque => Blending.Opaque,
            BlendMode.Cutout => Blending.Cutout,
            BlendMode.Fade => Blending.Alpha,
            BlendMode.Transparent => Blending.Premultiplied,
            _ => material.Blending,
        };
    }
}
