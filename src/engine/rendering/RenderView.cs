namespace Kiln;

/// <summary>What a camera sees at one moment, as the GPU wants it.</summary>
public readonly struct RenderView
{
    public RenderView(Camera camera)
    {
        Transform eye = camera.Transform;
        (float near, float far) = (camera.NearClip, camera.FarClip);

        // The game's frame is left-handed, and so is the GPU's clip space: nothing is mirrored on the way.
        var projection = new Matrix4x4
        {
            M11 = 1 / camera.HalfView.X,
            M22 = 1 / camera.HalfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Camera = camera;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(eye.Position, eye.Forward, eye.Up) * projection;
        Frustum = new Frustum(WorldToClip);
    }

    public Camera Camera { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }
}
