namespace Kiln;

/// <summary>
/// Looks at its target from a distance, along the camera's own rotation, without losing sight of a second object.
/// </summary>
public sealed class FramingBody : CameraBody
{
    /// <summary>
    /// The share of the kept object's room in which the camera follows its target exactly; beyond it, it gives way ever less.
    /// </summary>
    const float FreeShare = 0.5f;

    [SceneSet] public float CameraDistance { get; set; } = 10;

    /// <summary>What never leaves the middle of the view, however far the target leans away from it.</summary>
    [SceneSet] public Transform? KeepInView { get; set; }

    /// <summary>The share of the view's width and height, about its middle, that the kept object stays in.</summary>
    [SceneSet] public float KeptShare { get; set; } = 0.6f;

    private protected override Vector3 PositionFor(Vector3 target, VirtualCamera camera)
    {
        if (KeepInView.Exists()) target = Keeping(KeepInView.Position, target, camera.FieldOfView);
        return target - Transform.Forward * CameraDistance;
    }

    /// <summary>
    /// The point to look at instead of the target. It slides over the ground rather than across the view, so the camera keeps
    /// its height and the picture its scale.
    /// </summary>
    Vector3 Keeping(Vector3 kept, Vector3 target, float fieldOfView)
    {
        Vector2 room = Display.Size / Display.Height * MathF.Tan(fieldOfView * Maths.DegToRad / 2) * KeptShare;
        Vector3 seen = Transform.InverseTransformDirection(kept - target) + Vector3.Forward * CameraDistance;
        Vector3 slide = SlideDirection();

        // Sliding changes the depth too, so the room above the middle differs from the room below it.
        float depthPerRise = slide.Z / slide.Y;
        float middleDepth = MathF.Max(0, seen.Z - seen.Y * depthPerRise);
        float narrowing = 1 - Maths.Sign(seen.Y) * room.Y * depthPerRise;
        float y = narrowing > 0 ? Soften(seen.Y, room.Y * middleDepth / narrowing) : seen.Y;
        float depth = middleDepth + y * depthPerRise;
        float x = Soften(seen.X, room.X * depth);

        return target + Transform.TransformDirection(seen - new Vector3(x, y, depth));
    }

    /// <summary>The way up the screen along the ground, in the camera's space; for a level camera, straight up.</summary>
    Vector3 SlideDirection()
    {
        const float LeastRise = 0.2f;
        Vector3 along = Transform.InverseTransformDirection(Vector3.Cross(Transform.Right, Vector3.Up));
        return along.Y > LeastRise ? along : Vector3.Up;
    }

    /// <summary>
    /// Leaves a small offset alone, and bends a large one towards the limit with no kink in speed or acceleration.
    /// </summary>
    static float Soften(float offset, float limit)
    {
        if (limit <= 0) return 0;
        float free = limit * FreeShare;
        float excess = MathF.Abs(offset) - free;
        return excess <= 0 ? offset : MathF.CopySign(free + (limit - free) * MathF.Tanh(excess / (limit - free)), offset);
    }
}
