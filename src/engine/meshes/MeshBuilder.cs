namespace Kiln;

/// <summary>
/// Gathers coloured shapes into one mesh. Shapes take the current place and style, which
/// <see cref="At(Vector3, Vector3, float)"/> and <see cref="Styled"/> change for the length of a <c>using</c> block.
/// Turns are Euler angles in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<Color> _colors = [];
    readonly List<Finish> _finishes = [];
    readonly List<int> _triangles = [];

    public Matrix4x4 Place { get; private set; } = Matrix4x4.Identity;

    public Finish Finish { get; set; } = Finish.Plain;

    /// <summary>From 0 for smooth shading to 1 for flat faces.</summary>
    public float Facet { get; set; }

    public int TriangleCount => _triangles.Count / 3;

    bool IsMirrored => Place.GetDeterminant() < 0;

    public static Mesh Make(string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build(name);
    }

    /// <summary>The matrix that scales, turns and then moves.</summary>
    public static Matrix4x4 Placement(Vector3 position, Vector3 turn = default, float scale = 1) =>
        Placement(position, turn, new Vector3(scale));

    public static Matrix4x4 Placement(Vector3 position, Vector3 turn, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))) with { Translation = position };

    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) => At(Placement(position, turn, scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) => At(Placement(position, turn, scale));

    public Scope At(in Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        Place = matrix * Place;
        return scope;
    }

    /// <summary>Swaps left and right.</summary>
    public Scope Mirrored() => At(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds shapes as they are given, and once more in the mirror.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (Mirrored()) shapes();
    }

    /// <summary>Changes the given parts of the <see cref="Finish"/> and the <see cref="Facet"/>, and keeps the others.</summary>
    public Scope Styled(float? tint = null, float? gloss = null, float? unlit = null, float? outline = null, float? facet = null)
    {
        var scope = new Scope(this);
        Finish = new Finish(tint ?? Finish.Tint, gloss ?? Finish.Gloss, unlit ?? Finish.Unlit, outline ?? Finish.Outline);
        Facet = facet ?? Facet;
        return scope;
    }

    /// <summary>Adds a finished mesh at the current place. It keeps its own colours and finishes.</summary>
    public void Append(Mesh mesh)
    {
        int first = _positions.Count;
        Matrix4x4.Invert(Place, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            AddVertex(
                Vector3.Transform(mesh.Positions[i], Place),
                mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized : Vector3.Up,
                mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White,
                mesh.Finishes.Length > 0 ? mesh.Finishes[i] : Finish);
        }

        bool isMirrored = IsMirrored;
        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2], isMirrored);
    }

    public Mesh Build(string name) => new()
    {
        Name = name,
        Positions = [.. _positions],
        Normals = [.. _normals],
        Colors = [.. _colors],
        Finishes = [.. _finishes],
        Triangles = [.. _triangles],
    };

    int AddVertex(Vector3 position, Vector3 normal, Color color, Finish finish)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _finishes.Add(finish);
        return _positions.Count - 1;
    }

    void AddTriangle(int a, int b, int c, bool isReversed)
    {
        _triangles.Add(a);
        _triangles.Add(isReversed ? c : b);
        _triangles.Add(isReversed ? b : c);
    }

    /// <summary>Puts the builder's place and style back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly (Matrix4x4, Finish, float) _before = (builder.Place, builder.Finish, builder.Facet);

        public void Dispose() => (builder.Place, builder.Finish, builder.Facet) = _before;
    }
}
