/*
 * Renders a mesh in software into a small RGBA icon with soft edges. Draw scales the vertices to
 * the sample grid and passes the triangles to Fill, which tests depth and has Lit shade the
 * samples that win. Outline then inks what lies behind each jump in depth, and Resolve averages
 * the samples into bytes. They share the colour and depth arrays, where infinite depth means that
 * nothing was drawn. Call them in that order, as each works on what the one before has left in the
 * arrays.
 */
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>A square of colour and depth samples, two by two for each pixel, seen along +z without perspective.</summary>
/// <remarks>Icons are baked once at start-up, so the loops are compiled for speed at once rather than after a warm-up.</remarks>
sealed class IconRaster
{
    const int Fineness = 2;
    const float Empty = float.PositiveInfinity;

    /// <summary>The step in depth that gets a line within the icon, as a share of its size.</summary>
    const float LinedStep = 0.09f;

    const float InnerLineShare = 0.4f;

    /// <summary>
    /// Points left, up and towards the viewer, who looks along +z. It must stay above the glint's
    /// normal, which is computed from it, because static fields are initialised in textual order.
    /// </summary>
    static readonly Vector3 TowardsLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));
    /// <summary>
    /// Halfway between the light and the viewer, so a surface turned this way mirrors the light at
    /// the viewer.
    /// </summary>
    static readonly Vector3 GlintNormal = Vector3.Normalize(TowardsLight + Vector3.Back);
    static readonly Vector3 Shade = new(0.8f, 0.77f, 0.84f), Sunlight = new(1.1f, 1.08f, 1.04f);

    readonly int _size;
    readonly Vector3[] _colors;
    readonly float[] _depths;

    public IconRaster(int pixels)
    {
        _size = pixels * Fineness;
        _colors = new Vector3[_size * _size];
        _depths = new float[_size * _size];
        Array.Fill(_depths, Empty);
    }

    /// <summary>Draws a mesh as large as fits within a margin, which is a share of the size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Mesh mesh, Color tint, float margin)
    {
        Bounds bounds = mesh.Bounds;
        // Fits the larger of width and height; depth does not count. For 64 pixels and a margin of
        // 0.1, that side spans 128 * 0.8 = 102.4 samples.
        float scale = _size * (1 - 2 * margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // A mesh with neither width nor height has divided by zero and is not drawn.
        if (!float.IsFinite(scale)) return;

        var corners = new Corner[mesh.Positions.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // Rows run downwards, so y is flipped; the normals are not, and stay in the light's
            // frame. Smaller z is nearer.
            Vector3 place = (mesh.Positions[i] - bounds.Center) * new Vector3(scale, -scale, scale) + new Vector3(_size / 2f);
            Color color = mesh.Colors[i] * Color.Lerp(Color.White, tint, mesh.Finishes[i].Tint);
            corners[i] = new Corner(place, mesh.Normals[i], color.ToVector().AsVector3(), mesh.Finishes[i]);
        }

        int[] triangles = mesh.Triangles;
        for (int i = 0; i < triangles.Length; i += 3)
            Fill(corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
    }

    /// <summary>Inks round everything, and more thinly wherever one shape stands well in front of another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(Color ink, float width)
    {
        float step = LinedStep * _size;
        Vector3 inkColor = ink.ToVector().AsVector3();
        // Marks are gathered first, since inking at once would change the depths that later
        // samples are compared with.
        var isInked = new bool[_depths.Length];
        for (int y = 1; y < _size - 1; y++)
        {
            for (int x = 1, i = y * _size + 1; x < _size - 1; x++, i++)
            {
                float farthest =
                    MathF.Max(MathF.Max(_depths[i - 1], _depths[i + 1]), MathF.Max(_depths[i - _size], _depths[i + _size]));
                // Undrawn samples also stop here, as nothing is farther than infinity, so a line
                // starts only from the nearer side of a jump.
                if (farthest <= _depths[i] + step) continue;

                // The limit of MaxValue lets only undrawn samples take ink, so the outer line
                // grows outwards and leaves the shape whole.
                if (farthest == Empty) InkBehind(isInked, x, y, width * _size, float.MaxValue);
                else InkBehind(isInked, x, y, width * _size * InnerLineShare, _depths[i] + step);
            }
        }

        for (int i = 0; i < isInked.Length; i++)
        {
            if (isInked[i]) (_colors[i], _depths[i]) = (inkColor, 0);
        }
    }

    /// <summary>Averages the samples. Clear pixels take the ink's colour, so that filtering leaves no pale fringe.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve(Color ink, Span<byte> pixels)
    {
        for (int y = 0; y < _size / Fineness; y++)
        {
            // The span moves on four bytes a pixel, so it must hold at least 4 * pixels * pixels
            // bytes.
            for (int x = 0; x < _size / Fineness; x++, pixels = pixels[4..])
            {
                Vector4 sum = default;
                for (int sample = 0; sample < Fineness * Fineness; sample++)
                {
                    int i = (y * Fineness + sample / Fineness) * _size + x * Fineness + sample % Fineness;
                    if (_depths[i] != Empty) sum += new Vector4(_colors[i], 1);
                }

                // Divides by the covered samples alone, so an edge pixel keeps its full colour and
                // shows coverage only in alpha: 3 of 4 samples give 0.75.
                Color color = sum.W == 0 ? ink : Color.FromVector(sum / sum.W);
                Texture.Store(color with { A = sum.W / (Fineness * Fineness) }, pixels);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Corner a, in Corner b, in Corner c)
    {
        Vector3 toB = b.Place - a.Place, toC = c.Place - a.Place;
        float area = toB.X * toC.Y - toB.Y * toC.X;
        // Positive means that the corners run clockwise on the icon; other triangles face away or
        // are seen edge-on.
        if (area <= 0) return;

        // Weights may fall slightly below zero, so that rounding leaves no gap along an edge that
        // two triangles share.
        const float SeamOverlap = 1e-4f;
        Vector3 min = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place));
        Vector3 max = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (int y = Math.Max(0, (int)min.Y); y < _size && y < max.Y; y++)
        {
            // A row crosses the triangle once, so it is done when it has left it.
            bool hasEntered = false;
            for (int x = Math.Max(0, (int)min.X); x < _size && x < max.X; x++)
            {
                float dx = x + 0.5f - a.Place.X, dy = y + 0.5f - a.Place.Y;
                float ofB = (dx * toC.Y - dy * toC.X) / area, ofC = (dy * toB.X - dx * toB.Y) / area, ofA = 1 - ofB - ofC;
                bool isInside = ofA >= -SeamOverlap && ofB >= -SeamOverlap && ofC >= -SeamOverlap;
                if (hasEntered && !isInside) break;

                hasEntered = isInside;
                float depth = a.Place.Z + ofB * toB.Z + ofC * toC.Z;
                int i = y * _size + x;
                if (!isInside || depth >= _depths[i]) continue;

                _depths[i] = depth;
                _colors[i] = Lit(ofA * a.Color + ofB * b.Color + ofC * c.Color, ofA * a.Normal + ofB * b.Normal + ofC * c.Normal,
                    a.Finish);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Lit(Vector3 color, Vector3 normal, Finish finish)
    {
        const float GlintStrength = 0.3f;
        normal = normal.Normalized;
        Vector3 light = Vector3.Lerp(Shade, Sunlight, Maths.SmoothStep(-0.2f, 0.85f, Vector3.Dot(normal, TowardsLight)));
        float glint = GlintStrength * finish.Gloss * Maths.SmoothStep(0.95f, 0.995f, Vector3.Dot(normal, GlintNormal));
        // Unlit fades out the light but not the glint. The cap is needed because sunlight exceeds
        // 1.
        return Vector3.Min(Vector3.One, color * Vector3.Lerp(light, Vector3.One, finish.Unlit) + new Vector3(glint));
    }

    /// <summary>
    /// Marks the samples within a circle that lie deeper than the limit. A radius below 1 marks
    /// nothing, as the circle then holds only its centre, which is never behind itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void InkBehind(bool[] isInked, int centerX, int centerY, float radius, float depth)
    {
        for (int y = Math.Max(0, centerY - (int)radius); y < _size && y <= centerY + radius; y++)
        {
            int reach = (int)MathF.Sqrt(radius * radius - (y - centerY) * (y - centerY));
            for (int x = Math.Max(0, centerX - reach); x < _size && x <= centerX + reach; x++)
                isInked[y * _size + x] |= _depths[y * _size + x] > depth;
        }
    }

    /// <summary>A vertex in samples, with y downwards.</summary>
    readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector3 Color, Finish Finish);
}
