using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>A shape as it is drawn, seen from above: the convex hull of its vertices on the ground plan.</summary>
sealed record Drawn(string Name, Vector2[] Corners)
{
    /// <summary>What lies lower is grass, pebbles and mats, which anything may stand on.</summary>
    const float Ankle = 0.2f;

    public Vector2 Center => Corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / Corners.Length;

    public float Reach => Corners.Max(corner => Vector2.Distance(corner, Center));

    /// <summary>The solid props of a chunk, each as its mesh is drawn between the ankle and a height.</summary>
    public static IEnumerable<Drawn> PropsOf(ChunkPlan plan, float height) =>
        new Dressing(plan).Props.Where(prop => prop.Girth > 0).Select(prop =>
        {
            Mesh mesh = MeshBuilder.Make(prop.Prop.ToString(), prop.AddTo);
            return Of($"a prop of {plan} at {plan.Center + prop.Place:F1}", mesh.Positions, plan.Center.AtHeight(0), height);
        }).OfType<Drawn>();

    /// <summary>Everything that a thing's renderers draw between the ankle and a height, as one shape.</summary>
    public static Drawn? Of(SceneObject thing, float height)
    {
        IEnumerable<Vector3> meshes = thing.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null)
            .SelectMany(renderer => renderer.Mesh!.Positions.Select(p => Vector3.Transform(p, renderer.Transform.LocalToWorld)));
        IEnumerable<Vector3> figures = thing.GetAllInChildren<ModelRenderer>().SelectMany(figure => PointsOf(figure));
        return Of(thing.Name, meshes.Concat(figures), Vector3.Zero, height);
    }

    /// <summary>Each part of a figure in its pose as it is drawn now, above the ankle.</summary>
    public static IEnumerable<Drawn> PartsOf(ModelRenderer figure) =>
        Enumerable.Range(0, figure.Model!.Parts.Count)
            .Select(i => Of(figure.Model.Parts[i].Name, PointsOf(figure, i), default, float.MaxValue))
            .OfType<Drawn>();

    static IEnumerable<Vector3> PointsOf(ModelRenderer figure) =>
        Enumerable.Range(0, figure.Model?.Parts.Count ?? 0).SelectMany(i => PointsOf(figure, i));

    static IEnumerable<Vector3> PointsOf(ModelRenderer figure, int part)
    {
        Matrix4x4 toWorld = figure.PartToLocal(part) * figure.Transform.LocalToWorld;
        return figure.Model!.Parts[part].Mesh?.Positions.Select(p => Vector3.Transform(p, toWorld)) ?? [];
    }

    /// <summary>How thick a layer is when something is measured at each height, as a figure that leans has to be.</summary>
    public const float Layer = 0.25f;

    /// <summary>Layers enough to reach above the tallest figure.</summary>
    public const int LayerCount = 24;

    /// <summary>
    /// What some meshes draw in each layer from the ankle up, seen from above: each piece of a mesh that hangs together as a
    /// shape of its own, so that the room between a post and the next, or under a roof, stays open.
    /// </summary>
    public static List<Drawn>[] Layered(IEnumerable<(string Name, Vector3[] Points, int[] Triangles)> meshes)
    {
        List<Drawn>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Drawn>())];
        foreach ((string name, Vector3[] points, int[] triangles) in meshes)
        {
            foreach (int[] piece in Pieces(points, triangles))
            {
                float low = piece.Min(i => points[i].Y), high = piece.Max(i => points[i].Y);
                for (int layer = 0; layer < LayerCount; layer++)
                {
                    float bottom = Ankle + layer * Layer;
                    if (bottom > high || bottom + Layer < low) continue;
                    if (Slice(name, points, piece, bottom, bottom + Layer) is { } slice) layers[layer].Add(slice);
                }
            }
        }

        return layers;
    }

    /// <summary>Each part of a figure in its pose as it is drawn now, in layers; see <see cref="Layered"/>.</summary>
    public static List<Drawn>[] LayeredParts(ModelRenderer figure, Func<ModelPart, bool> counts) => Layered(
        Enumerable.Range(0, figure.Model!.Parts.Count)
            .Where(i => figure.Model.Parts[i] is { Mesh: not null } part && counts(part))
            .Select(i => (figure.Model.Parts[i].Name, PointsOf(figure, i).ToArray(), figure.Model.Parts[i].Mesh!.Triangles)));

    /// <summary>What a thing's renderers draw, in layers; see <see cref="Layered"/>.</summary>
    public static List<Drawn>[] LayeredOf(SceneObject thing)
    {
        IEnumerable<(string, Vector3[], int[])> meshes = thing.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => (thing.Name, renderer.Mesh!.Positions
                .Select(p => Vector3.Transform(p, renderer.Transform.LocalToWorld)).ToArray(), renderer.Mesh.Triangles));
        IEnumerable<(string, Vector3[], int[])> figures = thing.GetAllInChildren<ModelRenderer>().SelectMany(figure =>
            Enumerable.Range(0, figure.Model?.Parts.Count ?? 0).Where(i => figure.Model!.Parts[i].Mesh is not null)
                .Select(i => (thing.Name, PointsOf(figure, i).ToArray(), figure.Model!.Parts[i].Mesh!.Triangles)));
        return Layered(meshes.Concat(figures));
    }

    /// <summary>The triangles of a mesh in pieces that share no corner, each as a list of its corners' numbers.</summary>
    static IEnumerable<int[]> Pieces(Vector3[] points, int[] triangles)
    {
        // Faces that are drawn flat repeat a corner for each, so corners are known by where they are.
        var first = new Dictionary<(int, int, int), int>();
        int[] root = new int[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 p = points[i] * 1000;
            var key = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
            root[i] = first.TryAdd(key, i) ? i : first[key];
        }

        int RootOf(int i) => root[i] == i ? i : root[i] = RootOf(root[i]);
        for (int t = 0; t < triangles.Length; t += 3)
        {
            root[RootOf(triangles[t + 1])] = RootOf(triangles[t]);
            root[RootOf(triangles[t + 2])] = RootOf(triangles[t]);
        }

        return Enumerable.Range(0, triangles.Length / 3).GroupBy(t => RootOf(triangles[3 * t]))
            .Select(piece => piece.SelectMany(t => triangles.AsSpan(3 * t, 3).ToArray()).ToArray());
    }

    /// <summary>What some triangles draw between two heights, seen from above; none where they leave it empty.</summary>
    static Drawn? Slice(string name, Vector3[] points, int[] triangles, float low, float high)
    {
        List<Vector2> plan = [];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                Vector3 a = points[triangles[t + k]], b = points[triangles[t + (k + 1) % 3]];
                if (a.Y >= low && a.Y <= high) plan.Add(a.XZ);
                foreach (float level in (float[])[low, high])
                {
                    if ((a.Y - level) * (b.Y - level) < 0) plan.Add(Vector3.Lerp(a, b, (level - a.Y) / (b.Y - a.Y)).XZ);
                }
            }
        }

        Vector2[] hull = plan.Count < 3 ? [] : Hull(plan);
        return hull.Length < 3 ? null : new Drawn(name, hull);
    }

    /// <summary>How deep two shapes reach into each other; negative for the gap between them.</summary>
    public static float Overlap(Drawn a, Drawn b)
    {
        float least = float.MaxValue;
        foreach (Vector2 axis in a.Normals().Concat(b.Normals()))
        {
            (float minA, float maxA) = a.Along(axis);
            (float minB, float maxB) = b.Along(axis);
            least = MathF.Min(least, MathF.Min(maxA - minB, maxB - minA));
            if (least < 0) return -a.Gap(b);
        }

        return least;
    }

    /// <summary>The least distance between the edges of two shapes that do not meet.</summary>
    public float Gap(Drawn other) => MathF.Min(Corners.Min(other.DistanceTo), other.Corners.Min(DistanceTo));

    /// <summary>How far a point is from the edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = true;
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 from = Corners[i], along = Corners[(i + 1) % Corners.Length] - from;
            isInside &= Vector2.Cross(along, point - from) >= 0;
            float t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + along * t));
        }

        return isInside ? -nearest : nearest;
    }

    /// <summary>Which way a point outside lies from the nearest of the edge.</summary>
    public Vector2 Outward(Vector2 point)
    {
        Vector2 nearest = Corners[0];
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 from = Corners[i], along = Corners[(i + 1) % Corners.Length] - from;
            Vector2 on = from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, on) < Vector2.Distance(point, nearest)) nearest = on;
        }

        return Vector2.Normalize(point - nearest);
    }

    /// <summary>The one shape round several, as if they were wrapped together.</summary>
    public static Drawn Around(string name, IEnumerable<Drawn> shapes) => new(name, Hull(shapes.SelectMany(s => s.Corners)));

    public override string ToString() => $"{Name} at {Center:F1}";

    static Drawn? Of(string name, IEnumerable<Vector3> points, Vector3 offset, float height)
    {
        Vector2[] plan = [.. points.Where(p => p.Y + offset.Y > Ankle && p.Y + offset.Y < height).Select(p => (p + offset).XZ)];
        return plan.Length < 3 ? null : new Drawn(name, Hull(plan));
    }

    IEnumerable<Vector2> Normals()
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 along = Corners[(i + 1) % Corners.Length] - Corners[i];
            yield return new Vector2(along.Y, -along.X).Normalized;
        }
    }

    (float Min, float Max) Along(Vector2 axis) =>
        (Corners.Min(corner => Vector2.Dot(corner, axis)), Corners.Max(corner => Vector2.Dot(corner, axis)));

    /// <summary>The convex hull, anticlockwise.</summary>
    static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y)];
        var hull = new List<Vector2>();
        foreach (Vector2[] pass in new[] { sorted, [.. sorted.Reverse()] })
        {
            int start = hull.Count;
            foreach (Vector2 point in pass)
            {
                while (hull.Count >= start + 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 1e-6f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }
}
