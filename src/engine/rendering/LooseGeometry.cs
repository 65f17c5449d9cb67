using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>A line in the world that is shown until a game time.</summary>
public readonly record struct LooseLine(Vector3 From, Vector3 To, Color Color, float Until);

/// <summary>A flat-coloured triangle in the world.</summary>
public readonly record struct LooseTriangle(Vector3 A, Vector3 B, Vector3 C, Color Color);

/// <summary>The lines and triangles of <see cref="Draw"/> and <see cref="Immediate"/> that wait to be drawn.</summary>
public sealed class LooseGeometry
{
    readonly List<LooseLine> _lines = [];
    readonly List<LooseTriangle> _triangles = [];

    public LooseGeometry() => Engine.Current.Schedule(FramePhase.AfterDrawing, ForgetWhatWasDrawn);

    public ReadOnlySpan<LooseLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public ReadOnlySpan<LooseTriangle> Triangles => CollectionsMarshal.AsSpan(_triangles);

    internal Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    internal void AddLine(Vector3 from, Vector3 to, Color color, float seconds) =>
        _lines.Add(new(from, to, color, Time.Now + seconds));

    internal void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color) => _triangles.Add(new(a, b, c, color));

    void ForgetWhatWasDrawn()
    {
        _lines.RemoveAll(static line => line.Until <= Time.Now);
        _triangles.Clear();
        Matrix = Matrix4x4.Identity;
    }
}
