using VelmorEngine;

/// <summary>A position and an angle in the plane. A right-handed one is mirrored in x.</summary>
public struct Transform2d
{
    static readonly Transform2d _identity = new(Vector2.Zero, 0);

    Vector2 _xaxis;
    Vector2 _yaxis;
    Vector2 _position;
    float _rotation;
    bool _isRightHanded;

    public Transform2d(Vector2 position, float rotation) => (_position, Rotation) = (position, rotation);

    public static Transform2d Identity => _identity;

    public Vector2 Position { readonly get => _position; set => _position = value; }

    /// <summary>In radians.</summary>
    public float Rotation
    {
        readonly get => _rotation;
        set
        {
            _rotation = value;
            UpdateAxes();
        }
    }

    public bool IsRightHanded
    {
        readonly get => _isRightHanded;
        set
        {
            _isRightHanded = value;
            UpdateAxes();
        }
    }

    /// <summary>Clearing this takes the angle back to 0; setting it does nothing.</summary>
    public bool IsRotated
    {
        readonly get => _rotation != 0;
        set
        {
            if (!value) Rotation = 0;
        }
    }

    public readonly Vector2 Right => _isRightHanded ? -_xaxis : _xaxis;
    public readonly Vector2 Left => -Right;
    public readonly Vector2 Up => _yaxis;

    readonly Vector2 _transposedXaxis => new(_xaxis.X, _yaxis.X);
    readonly Vector2 _transposedYaxis => new(_xaxis.Y, _yaxis.Y);

    // Also true of a default value, whose axes were never worked out.
    readonly bool _onlyMoves => !IsRotated && !_isRightHanded;

    /// <summary>The x and y axes for 0 and 1; zero for any other index.</summary>
    public readonly Vector2 this[int i] => i switch { 0 => _xaxis, 1 => _yaxis, _ => Vector2.Zero };

    public readonly float this[int i, int j] => this[i][j];

    /// <summary>Keeps the handedness.</summary>
    public void SetIdentity() => (_position, Rotation) = (Vector2.Zero, 0);

    public readonly Vector2 TransformPoint(Vector2 p) => _position + TransformDirection(p);

    public readonly Vector2 TransformDirection(Vector2 d) => _onlyMoves ? d : _xaxis * d.X + _yaxis * d.Y;

    public readonly Vector2 InverseTransformPoint(Vector2 p) => InverseTransformDirection(p - _position);

    public readonly Vector2 InverseTransformDirection(Vector2 d) =>
        _onlyMoves ? d : _transposedXaxis * d.X + _transposedYaxis * d.Y;

    public readonly override string ToString() => FormattableString.Invariant($"[{_position.ToText()},{_rotation}]");

    void UpdateAxes()
    {
        (float sin, float cos) = MathF.SinCos(_rotation);
        float mirror = _isRightHanded ? -1 : 1;
        (_xaxis, _yaxis) = (new Vector2(mirror * cos, sin), new Vector2(-mirror * sin, cos));
    }
}
