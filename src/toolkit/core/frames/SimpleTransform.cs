/*
 * Maps points and directions between a local frame and its parent space, using a position and a
 * Rotation3d that holds the axes ready. Points are rotated and then moved, and the inverse undoes
 * the two in the opposite order; directions ignore the position.
 */
using VelmorEngine;

/// <summary>A position and a rotation, without scale and apart from any scene.</summary>
public struct SimpleTransform(Vector3 position, Quaternion rotation)
{
    Vector3 _position = position;
    Rotation3d _rotation = new(rotation);

    public SimpleTransform(Transform transform) : this(transform.Position, transform.Rotation) { }

    public Vector3 position { readonly get => _position; set => _position = value; }
    public Quaternion rotation { readonly get => _rotation._pQuaternion; set => _rotation._pQuaternion = value; }

    public readonly Vector3 right => _rotation._pRight;
    public readonly Vector3 up => _rotation._pUp;
    public readonly Vector3 forward => _rotation._pForward;

    /// <summary>
    /// Indexes the axes of the rotation only; the position cannot be reached this way.
    /// </summary>
    public readonly Vector3 this[int i] => _rotation[i];

    public readonly float this[int i, int j] => _rotation[i, j];

    /// <summary>
    /// Takes a snapshot: later moves of the transform do not reach the result, and its scale is
    /// dropped.
    /// </summary>
    public static implicit operator SimpleTransform(Transform transform) => new(transform);

    public void SetIdentity() => this = new SimpleTransform(Vector3.Zero, Quaternion.Identity);

    public readonly Vector3 TransformPoint(Vector3 p) => _position + _rotation.RotateVector(p);

    public readonly Vector3 InverseTransformPoint(Vector3 p) => _rotation.InverseRotateVector(p - _position);

    public readonly Vector3 TransformDirection(Vector3 d) => _rotation.RotateVector(d);

    public readonly Vector3 InverseTransformDirection(Vector3 d) => _rotation.InverseRotateVector(d);

    public readonly override string ToString() => $"[{right.ToText()},{up.ToText()},{forward.ToText()},{_position.ToText()}]";
}
