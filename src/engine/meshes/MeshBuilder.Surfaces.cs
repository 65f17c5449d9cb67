using System.Runtime.CompilerServices;

namespace Kiln;

public sealed partial class MeshBuilder
{
    const float SamePointSquared = 1e-10f;

    /// <summary>Four point numbers in the order of a triangle's front. A triangle repeats one of them in a row.</summary>
    readonly record struct Face(int A, int B, int C, int D, int Band, int Segment)
    {
        public int this[int corner] => (corner & 3) switch { 0 => A, 1 => B, 2 => C, _ => D };
    }

    /// <summary>
    /// Stretches a skin over closed rings of points. Its front is the outside when the rings go upwards and each runs
    /// from +z round towards +x. A ring whose points coincide closes the shape.
    /// </summary>
    public void Skin(int rings, int segments, Func<int, int, Vector3> pointAt, Paint paint) =>
        Stretch(rings, segments, facesPerBand: segments, pointAt, paint);

    /// <summary>A <see cref="Skin"/> over rows of points that do not close into rings.</summary>
    public void Sheet(int rows, int columns, Func<int, int, Vector3> pointAt, Paint paint) =>
        Stretch(rows, columns, facesPerBand: columns - 1, pointAt, paint);

    /// <summary>A flat fan of triangles from the first corner, with its front upwards and lit like level ground.</summary>
    public void Patch(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        int first = _positions.Count;
        foreach (Vector3 corner in corners)
            AddVertex(Vector3.Transform(corner, Place), Vector3.Up, paint.At(new PaintSpot(corner, 0, 0)), Finish);

        for (int i = first + 1; i + 1 < _positions.Count; i++)
        {
            Vector3 front = Vector3.Cross(_positions[i] - _positions[first], _positions[i + 1] - _positions[first]);
            AddTriangle(first, i, i + 1, isReversed: front.Y < 0);
        }
    }

    void Stretch(int rings, int segments, int facesPerBand, Func<int, int, Vector3> pointAt, Paint paint)
    {
        var points = new Vector3[rings * segments];
        var numbers = new int[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = pointAt(i / segments, i % segments);
            bool repeatsLast = i % segments > 0 && Vector3.DistanceSquared(points[i], points[i - 1]) < SamePointSquared;
            numbers[i] = repeatsLast ? numbers[i - 1] : i;
        }

        var faces = new Face[(rings - 1) * facesPerBand];
        for (int i = 0; i < faces.Length; i++)
        {
            (int band, int segment) = Math.DivRem(i, facesPerBand);
            int here = band * segments + segment, next = band * segments + (segment + 1) % segments;
            faces[i] = new Face(numbers[here], numbers[next], numbers[next + segments], numbers[here + segments], band, segment);
        }

        AddSurface(points, faces, paint);
    }

    // Nearly all building happens at start-up, before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddSurface(Vector3[] points, Face[] faces, Paint paint)
    {
        bool isMirrored = IsMirrored;
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) placed[i] = Vector3.Transform(points[i], Place);
        var (faceNormals, pointNormals) = NormalsOf(placed, faces, isMirrored);

        // Neighbouring faces share a vertex wherever they agree on how it looks.
        var latestVertex = new int[points.Length];
        Array.Fill(latestVertex, -1);
        Span<int> vertices = stackalloc int[4];
        for (int f = 0; f < faces.Length; f++)
        {
            if (faceNormals[f] == Vector3.Zero) continue;

            Face face = faces[f];
            int count = 0;
            for (int corner = 0; corner < 4; corner++)
            {
                int point = face[corner];
                if (point == face[corner + 1]) continue;

                var spot = new PaintSpot(points[point], face.Band, face.Segment);
                var (color, finish) = (paint.At(spot), paint.FinishAt(spot, Finish));
                Vector3 normal = Vector3.Lerp(pointNormals[point], faceNormals[f], Facet).Normalized;
                if (normal == Vector3.Zero) normal = faceNormals[f];

                ref int vertex = ref latestVertex[point];
                if (vertex < 0 || _normals[vertex] != normal || _colors[vertex] != color || _finishes[vertex] != finish)
                    vertex = AddVertex(placed[point], normal, color, finish);
                vertices[count++] = vertex;
            }

            for (int i = 1; i + 1 < count; i++) AddTriangle(vertices[0], vertices[i], vertices[i + 1], isMirrored);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (Vector3[] OfFaces, Vector3[] OfPoints) NormalsOf(Vector3[] points, Face[] faces, bool isMirrored)
    {
        var ofFaces = new Vector3[faces.Length];
        var ofPoints = new Vector3[points.Length];
        for (int f = 0; f < faces.Length; f++)
        {
            Face face = faces[f];
            Vector3 area = Vector3.Cross(points[face.C] - points[face.A], points[face.D] - points[face.B]);
            if (area.LengthSquared() < SamePointSquared * SamePointSquared) continue;

            ofFaces[f] = Vector3.Normalize(isMirrored ? -area : area);
            for (int corner = 0; corner < 4; corner++)
            {
                if (face[corner] != face[corner + 1]) ofPoints[face[corner]] += ofFaces[f];
            }
        }

        for (int i = 0; i < ofPoints.Length; i++) ofPoints[i] = ofPoints[i].Normalized;
        return (ofFaces, ofPoints);
    }
}
