namespace Kiln;

/// <summary>
/// A perspective view along its transform's forward direction. Viewport points run from 0 to 1 and screen points are pixels,
/// both from the lower left; the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "Viewpoint";

    /// <summary>The camera on the active object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Find.ByTag(MainTag)?.Get<Camera>();

    /// <summary>The vertical field of view, in degrees.</summary>
    [SceneSet] public float FieldOfView { get; set; } = 60;

    [SceneSet] public float NearClip { get; set; } = 1;

    [SceneSet] public float FarClip { get; set; } = 400;

    /// <summary>What shows where nothing is drawn.</summary>
    [SceneSet] public Color Background { get; set; } = Color.Hex(0x2A9CDE);

    /// <summary>Whether a <see cref="PostEffect"/> on this camera is given the depth of the picture.</summary>
    [SceneSet] public bool HasDepthTexture { get; set; }

    public float Aspect => (float)Display.Width / Display.Height;

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Transform.InverseTransformDirection(point - Transform.Position);
        Vector2 offset = seen.Z == 0 ? Vector2.Zero : seen.XY / (seen.Z * HalfView);
        return new Vector3((offset + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfView, 1) * point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Display.Size, 1));

    public Ray ScreenToRay(Vector2 point) => new(Transform.Position, ScreenToWorld(new Vector3(point, 1)) - Transform.Position);

    /// <summary>Whether a point lies in front of the camera and strictly inside the view.</summary>
    public bool Sees(Vector3 point) => WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
}
