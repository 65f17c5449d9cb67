namespace VelmorEngine;

/// <summary>
/// Wire and filled shapes for one frame, which make no garbage. Angles are radians, and a shape without a transform or a
/// point function is in world space. A point function must not draw.
/// </summary>
public static partial class DebugDraw
{
    const string SHADER_NAME = "DebugDrawShader";
    const EDrawLineFunc _defaultDrawLineFunc = EDrawLineFunc.Debug;
    const int _vertexBufferSize = 64;

    static readonly DDrawLineFunc?[] _drawLineFuncs = [null, DrawLine_Debug, DrawLine_Gizmos];
    static readonly Vector3[] _vertexBuffer = new Vector3[_vertexBufferSize];

    static EDrawLineFunc _overrideDrawLineFunc;
    static int _drawLineOverrideLock;
    static Material? _material;

    public delegate void DDrawLineFunc(Vector3 start, Vector3 end, Color colour);

    /// <summary>How lines are drawn: as the engine's debug lines, or as immediate geometry under the matrix in force.</summary>
    public enum EDrawLineFunc { Null, Debug, Gizmos }

    /// <summary>Chooses the line function for the next shape alone.</summary>
    public static EDrawLineFunc DrawLineFunc
    {
        set
        {
            if (value == EDrawLineFunc.Null || _overrideDrawLineFunc == EDrawLineFunc.Null) _overrideDrawLineFunc = value;
            else Log.Warning("Override draw-line function already set");
        }
    }

    static DDrawLineFunc _drawLineFunc =>
        _drawLineFuncs[(int)_overrideDrawLineFunc] ?? _drawLineFuncs[(int)_defaultDrawLineFunc]!;

    public static void DrawLine(Vector3 start, Vector3 end, Color colour)
    {
        using Shape shape = _OnBegin();
        _drawLineFunc(start, end, colour);
    }

    /// <summary>Three axes: right in red, up in green and forward in blue.</summary>
    public static void DrawTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        using Shape shape = _OnBegin();
        DrawLine(position, position + rotation * Vector3.Right * scale.X, Color.Red);
        DrawLine(position, position + rotation * Vector3.Up * scale.Y, Color.Green);
        DrawLine(position, position + rotation * Vector3.Forward * scale.Z, Color.Blue);
    }

    static void DrawLine_Debug(Vector3 start, Vector3 end, Color colour) => Draw.Line(start, end, colour);

    static void DrawLine_Gizmos(Vector3 start, Vector3 end, Color colour)
    {
        if (CheckMaterial(colour) is { } material) Immediate.Line(start, end, material);
    }

    /// <summary>The material in a colour; null when that colour would not show, or the build lacks the shader.</summary>
    static Material? CheckMaterial(Color colour)
    {
        if (_material is null && Shader.Find(SHADER_NAME) is { } shader)
            _material = new Material { Name = SHADER_NAME, Shader = shader };
        _material?.Color = colour;
        return colour.A > 0 ? _material : null;
    }

    static Vector3 Placed(Vector3 point, Func<Vector3, Vector3>? transformPointFn) => transformPointFn?.Invoke(point) ?? point;

    static bool IsPositive(float step, string shape, string stepName)
    {
        if (!(step > 0)) Log.Warning($"[DebugDraw.{shape}] The {stepName} must be greater than 0, but is {step}");
        return step > 0;
    }

    static Shape _OnBegin()
    {
        _drawLineOverrideLock++;
        return default;
    }

    static void _OnEnd()
    {
        if (--_drawLineOverrideLock <= 0) (_overrideDrawLineFunc, _drawLineOverrideLock) = (EDrawLineFunc.Null, 0);
    }

    /// <summary>Holds the override of the line function until the outermost shape is drawn.</summary>
    readonly struct Shape : IDisposable
    {
        public void Dispose() => _OnEnd();
    }
}
