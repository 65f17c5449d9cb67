/*
 * Adds boxes, slabs and icospheres to the mesh being built. Box and Slab describe their surface as
 * rings of points, which Skin asks for by ring and segment; their first and last rings shrink to a
 * point to close the ends. Icosphere instead passes AddSurface ready-made points and faces,
 * computed once and indexed by detail.
 */
namespace Kiln;

public sealed partial class MeshBuilder
{
    static readonly (Vector3[] Points, Face[] Faces)[] Icospheres = MakeIcospheres();

    /// <summary>A flat-shaded box, painted about its centre. Its edges are cut off by the bevel, unless that is 0.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, Vector3 turn = default, float bevel = 0.06f)
    {
        using Scope style = Styled(facet: 1), place = At(center, turn);
        Vector3 half = size / 2;
        // Keeps opposite bevels from meeting on a thin box: a height of 0.1 limits the cut to
        // 0.045.
        float cut = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        (float Inset, float Y)[] levels = cut > 0
            ? [(cut, -half.Y), (0, cut - half.Y), (0, half.Y - cut), (cut, half.Y)]
            : [(0, -half.Y), (0, half.Y)];

        Skin(levels.Length + 2, 8, (ring, segment) =>
        {
            if (ring == 0 || ring > levels.Length) return new Vector3(0, ring == 0 ? -half.Y : half.Y, 0);

            var (inset, y) = levels[ring - 1];
            // Each corner takes two segments, going round from the front to the right. For a side
            // of 2 and a cut of 0.06, segments 0 and 1 at full width give (0.94, y, 1) and (1, y,
            // 0.94). Where the inset equals the cut, the two coincide.
            int corner = segment / 2;
            bool isOnFrontOrBack = (segment + corner) % 2 == 0;
            float x = half.X - (isOnFrontOrBack ? cut : inset), z = half.Z - (isOnFrontOrBack ? inset : cut);
            return new Vector3(corner < 2 ? x : -x, y, corner is 0 or 3 ? z : -z);
        }, paint);
    }

    /// <summary>
    /// A slab that faces +z, cut to an outline that runs from the top towards +x and can all be seen from the origin.
    /// Its bands are back, back bevel, rim, front bevel and front.
    /// </summary>
    public void Slab(Vector2[] outline, float thickness, Paint paint, float bevel = 0)
    {
        // The levels run from back to front only while the bevel is at most half the thickness. A
        // bevel of 0 makes some coincide but keeps all five bands.
        float half = thickness / 2;
        (float Inset, float Z)[] levels =
            [(0, -half), (bevel, -half), (0, bevel - half), (0, half - bevel), (bevel, half), (0, half)];
        Skin(levels.Length, outline.Length, (ring, segment) =>
        {
            if (ring == 0 || ring == levels.Length - 1) return new Vector3(0, 0, levels[ring].Z);

            // Walks the outline backwards, so that the segments turn about +z in the same sense as
            // a lathe's do about +y.
            int count = outline.Length, i = count - 1 - segment;
            Vector2 arriving = (outline[i] - outline[(i + count - 1) % count]).Normalized;
            Vector2 leaving = (outline[(i + 1) % count] - outline[i]).Normalized;
            // Its length makes both edges move in by exactly the inset. At a square corner,
            // directions (1, 0) and (0, -1) give (1, -1), and so a shift of (-1, -1) times the
            // inset. An outline that doubles straight back would divide by zero.
            Vector2 mitre = (arriving + leaving) / (1 + Vector2.Dot(arriving, leaving));
            return new Vector3(outline[i] + new Vector2(mitre.Y, -mitre.X) * levels[ring].Inset, levels[ring].Z);
        }, paint);
    }

    /// <summary>
    /// A ball of 20, 80 or 320 even triangles, for a detail of 0, 1 or 2. With chance it is tumbled and made lumpy.
    /// </summary>
    public void Icosphere(
        Vector3 center, Vector3 radii, Paint paint, int detail = 1, Random? chance = null, float lumpiness = 0.1f)
    {
        var (points, faces) = Icospheres[detail];
        if (chance is not null)
        {
            Quaternion tumble = Quaternion.Euler(chance.NextSingle() * 90, chance.NextSingle() * 90, 0);
            // Makes a new array, as the tables are shared between calls. Moving the shared points,
            // by a factor of 0.9 to 1.1 for a lumpiness of 0.1, keeps neighbouring faces joined.
            points = Array.ConvertAll(points, point => tumble * point * (1 + lumpiness * (2 * chance.NextSingle() - 1)));
        }

        using Scope _ = At(center, default, radii);
        AddSurface(points, faces, paint);
    }

    static (Vector3[], Face[])[] MakeIcospheres()
    {
        const int Sides = 5;
        // With a ring radius of 2y, the points have length 1, since 1/5 + 4/5 = 1.
        float y = 1 / MathF.Sqrt(5);
        List<Vector3> points = [];
        List<Face> faces = [];
        for (int i = 0; i < 2 * Sides; i++) points.Add(Round(i / (2f * Sides), 2 * y, i % 2 == 0 ? -y : y));
        points.AddRange(Vector3.Down, Vector3.Up);
        for (int i = 0; i < Sides; i++)
        {
            // Even points are low and odd ones high, with the poles at 10 and 11. The remainder
            // closes the ring: low 8 is followed by 0.
            int low = 2 * i, high = low + 1, nextLow = (low + 2) % (2 * Sides), nextHigh = nextLow + 1;
            faces.AddRange(Triangle(2 * Sides, nextLow, low), Triangle(low, nextLow, high));
            faces.AddRange(Triangle(high, nextLow, nextHigh), Triangle(high, nextHigh, 2 * Sides + 1));
        }

        // The order matters: each call refines the lists left by the one before, and the spreads
        // copy them.
        return [([.. points], [.. faces]), Subdivide(), Subdivide()];

        (Vector3[], Face[]) Subdivide()
        {
            Face[] coarse = [.. faces];
            faces.Clear();
            foreach (Face face in coarse)
            {
                int ab = Between(face.A, face.B), bc = Between(face.B, face.C), ca = Between(face.C, face.A);
                faces.AddRange(
                    Triangle(face.A, ab, ca), Triangle(face.B, bc, ab), Triangle(face.C, ca, bc), Triangle(ab, bc, ca));
            }

            return ([.. points], [.. faces]);
        }

        int Between(int a, int b)
        {
            Vector3 middle = Vector3.Normalize(points[a] + points[b]);
            // Both faces at an edge get exactly the same middle, as the sum does not depend on
            // order, so they share one point.
            if (points.IndexOf(middle) is >= 0 and var known) return known;
            points.Add(middle);
            return points.Count - 1;
        }

        static Face Triangle(int a, int b, int c) => new(a, b, c, c, 0, 0);
    }
}
