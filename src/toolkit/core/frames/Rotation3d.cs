/*
 * Keeps a quaternion together with the three axes worked out from it, so that reading an axis or
 * rotating a vector needs no quaternion maths. The setters all end in that of _pQuaternion, which
 * refreshes the axes.
 */
namespace VelmorEngine;

/// <summary>A rotation that keeps its three axes at hand. Setting one axis turns the other two as little as it can.</summary>
public struct Rotation3d : IRotation3D
{
    public const string LOG_TAG = "[Rotation3d] ";

    Vector3 _right;
    Vector3 _up;
    Vector3 _forward;
    Quaternion _quat;

    public Rotation3d(Quaternion rotation) => _pQuaternion = rotation;

    public Rotation3d(Transform transform) : this(transform.Rotation) { }

    public Quaternion _pQuaternion
    {
        readonly get => _quat;
        set
        {
            _quat = value;
            UpdateAxes();
        }
    }

    /// <summary>
    /// Forward comes from the new right and the old up, and up is then rebuilt square to both. From
    /// identity, a right of (0, 0, -1) gives forward (1, 0, 0) and leaves up at (0, 1, 0). The
    /// value must not be parallel to the old up, or the cross product is zero.
    /// </summary>
    public Vector3 _pRight
    {
        readonly get => _right;
        set
        {
            Vector3 forward = Vector3.Cross(value, _up);
            _pQuaternion = Quaternion.LookRotation(forward, Vector3.Cross(forward, value));
        }
    }

    public Vector3 _pUp
    {
        readonly get => _up;
        set => _pQuaternion = Quaternion.LookRotation(Vector3.Cross(_right, value), value);
    }

    /// <summary>
    /// The new forward is kept as given; the old up only settles the roll about it.
    /// </summary>
    public Vector3 _pForward { readonly get => _forward; set => _pQuaternion = Quaternion.LookRotation(value, _up); }

    readonly Vector3 _pTransposedRight => new(_right.X, _up.X, _forward.X);
    readonly Vector3 _pTransposedUp => new(_right.Y, _up.Y, _forward.Y);
    readonly Vector3 _pTransposedForward => new(_right.Z, _up.Z, _forward.Z);

    /// <summary>Right, up and forward for 0, 1 and 2; zero for any other index.</summary>
    public readonly Vector3 this[int i] => i switch { 0 => _right, 1 => _up, 2 => _forward, _ => Vector3.Zero };

    public readonly float this[int i, int j] => this[i][j];

    public void SetIdentity() => _pQuaternion = Quaternion.Identity;

    public readonly Vector3 RotateVector(Vector3 v) => _right * v.X + _up * v.Y + _forward * v.Z;

    /// <summary>
    /// The axes are square to each other and of unit length, so the transposed matrix is the
    /// inverse: each component of the result is the dot product of v with one axis.
    /// </summary>
    public readonly Vector3 InverseRotateVector(Vector3 v) =>
        _pTransposedRight * v.X + _pTransposedUp * v.Y + _pTransposedForward * v.Z;

    public readonly override string ToString() => $"[{_right.ToText()},{_up.ToText()},{_forward.ToText()}]";

    void UpdateAxes() => MathHelper.GetAxesFromQuaternion(_quat, out _right, out _up, out _forward);
}
