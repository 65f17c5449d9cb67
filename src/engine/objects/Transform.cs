namespace Kiln;

/// <summary>An object's place, rotation and scale, relative to its parent's. What is not a number is refused.</summary>
public partial class Transform : Component
{
    Matrix4x4 _localToWorld;
    Quaternion _worldRotation;
    bool _isStale = true;
    int _version;

    [SceneSet]
    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value || Refuses(value.AllFinite)) return;
            field = value;
            MarkStale();
        }
    }

    [SceneSet]
    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value || Refuses(float.IsNormal(value.LengthSquared()))) return;
            field = MathF.Abs(value.LengthSquared() - 1) < 1e-5f ? value : Quaternion.Normalize(value);
            MarkStale();
        }
    } = Quaternion.Identity;

    [SceneSet]
    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value || Refuses(value.AllFinite)) return;
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, which is exact unless a rotated child stands under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Rotation.Facing(value);
    }

    /// <summary>Takes row vectors from this transform's space to the world, as the class library's matrices do.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the transform has moved in the world since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotation.Facing(point - Position, up);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space. Along an axis that is scaled to nothing, the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Has the world pose of this transform and all below it worked out again when it is next read.</summary>
    protected void MarkStale()
    {
        if (_isStale) return;
        _isStale = true;
        for (int i = 0; i < Children.Count; i++) Children[i].MarkStale();
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    bool Refuses(bool isNumber)
    {
        if (!isNumber) Log.Warning($"A pose that is not a number was refused for {SceneObject?.Name}.");
        return !isNumber;
    }

    void Refresh()
    {
        if (!_isStale) return;

        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _isStale = false;
        _version++;
    }
}
