/*
 * Multiplies a small turn onto the object's local or world rotation each frame, using values from
 * the scene or from Setup.
 */
namespace TuvIsland;

/// <summary>Spins its object.</summary>
public class Rotator : Component
{
    [SceneSet] public Vector3 _rotateAround;

    /// <summary>In turns a second.</summary>
    [SceneSet] public float _rotateSpeed;
    [SceneSet] public bool _local;

    public void Setup(Vector3 axis, float speed, bool local) => (_rotateAround, _rotateSpeed, _local) = (axis, speed, local);

    protected override void Tick()
    {
        // Scaled by frame time: 0.5 turns a second over a 0.02 second frame gives 3.6 degrees.
        Quaternion turn = Quaternion.AngleAxis(_rotateSpeed * 360 * Time.Delta, _rotateAround);
        if (_local) Transform.LocalRotation *= turn;
        else Transform.Rotation *= turn;
    }
}
