/*
 * Compares the position with the last frame's and turns both wheel transforms by the same angle,
 * derived from the distance covered.
 */
namespace TuvIsland;

/// <summary>Turns a vehicle's wheels as it moves.</summary>
public class WheelController : Component
{
    [SceneSet] public Transform _wheelsFront = null!;
    [SceneSet] public Transform _wheelsBack = null!;
    [SceneSet] public float _power = 1;

    Vector3 _prevPos;

    /// <summary>
    /// Starting from the present position keeps the first frame from counting the distance from the
    /// world's origin.
    /// </summary>
    protected override void OnFirstFrame() => _prevPos = Transform.Position;

    protected override void Tick()
    {
        Quaternion turn =
            Quaternion.AngleAxis(Vector3.Distance(_prevPos, Transform.Position) * _power * Time.Delta, Vector3.Forward);
        _prevPos = Transform.Position;
        _wheelsFront.LocalRotation *= turn;
        _wheelsBack.LocalRotation *= turn;
    }
}
