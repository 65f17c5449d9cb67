namespace Kiln;

/// <summary>A point of view that the brain may give the real camera. A <see cref="CameraBody"/> on its object moves it.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The running camera with the highest priority is shown; among equals, the one already shown stays.</summary>
    [SceneSet] public int Priority { get; set; }

    /// <summary>What the body keeps up with.</summary>
    [SceneSet] public Transform? Follow { get; set; }

    /// <summary>What the camera turns to; without it, the camera keeps its rotation.</summary>
    [SceneSet] public Transform? LookAt { get; set; }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    [SceneSet] public float FieldOfView { get; set; } = 60;

    internal CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>The camera's body, if it is of this kind.</summary>
    public T? Body<T>() where T : CameraBody => Get<T>();

    internal void Step()
    {
        if (Body<CameraBody>() is { IsRunning: true } body) body.Step(this);
        if (LookAt.Exists()) Transform.LookAt(LookAt.Position);
    }
}

/// <summary>Where a camera stands and how much it sees.</summary>
readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Blend(CameraView a, CameraView b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t),
        Maths.Lerp(a.FieldOfView, b.FieldOfView, t));
}
