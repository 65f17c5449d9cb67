/*
 * Reads and writes go to the transform itself and nothing is cached, so changes made elsewhere
 * show at once.
 */
namespace VelmorEngine;

/// <summary>The world rotation of a live transform, seen as an <see cref="IRotation3D"/>.</summary>
public class KilnTransformRotationWrapper(Transform t) : IRotation3D
{
    readonly Transform _transform = t;

    public Quaternion _pQuaternion { get => _pLive.Rotation; set => _pLive.Rotation = value; }

    /// <summary>
    /// A temporary Rotation3d takes the present rotation and works out the other two axes.
    /// </summary>
    public Vector3 _pRight { get => _pLive.Right; set => _pQuaternion = new Rotation3d(_pLive) { _pRight = value }._pQuaternion; }

    public Vector3 _pUp { get => _pLive.Up; set => _pQuaternion = new Rotation3d(_pLive) { _pUp = value }._pQuaternion; }

    public Vector3 _pForward
    {
        get => _pLive.Forward;
        set => _pQuaternion = new Rotation3d(_pLive) { _pForward = value }._pQuaternion;
    }

    /// <summary>
    /// Checked on every access, since the transform may be gone while this wrapper lives on.
    /// </summary>
    Transform _pLive => _transform.OrNull() ?? throw new ObjectDisposedException(nameof(Transform));
}
