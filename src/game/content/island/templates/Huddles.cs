namespace TuvIsland.Content;

/// <summary>
/// Makes blockers that stand closer together than the leader is wide into one shape without notches, their convex hull, by
/// walling each stretch of the hull that runs from one of them to another. The leader then slides along a group as along
/// one wall, and is caught neither in a notch where two meet nor in the narrowing between them.
/// </summary>
static class Huddles
{
    /// <summary>The leader's width with the gap that it keeps on each side.</summary>
    static readonly float Width = 2 * (Actors.LeaderRadius + CharacterController.Skin);

    /// <summary>
    /// How far a wall across a notch reaches in from the hull: less than the thinnest blocker, so that its inner corners lie
    /// inside the two that it joins and it never stands out of the hull.
    /// </summary>
    const float WallDepth = 0.3f;

    /// <summary>A round blocker is taken as this many points on its edge, which lie within a hundredth of its radius.</summary>
    const int PointsOnRound = 32;

    /// <summary>Walls the hull of each group, on the land that the blockers stand on, once, as the land is built.</summary>
    public static void Close(SceneObject land, IEnumerable<Collider> blockers)
    {
        Vector2 origin = land.Transform.Position.XZ;
        Vector2[][] outlines = [.. blockers.Select(blocker => Outline(blocker, origin))];
        int[] group = [.. Enumerable.Range(0, outlines.Length)];
        for (int i = 0; i < outlines.Length; i++)
        {
            for (int j = i + 1; j < outlines.Length; j++)
            {
                if (Gap(outlines[i], outlines[j]) < Width) group[Root(group, j)] = Root(group, i);
            }
        }

        foreach (IGrouping<int, int> members in Enumerable.Range(0, outlines.Length).GroupBy(i => Root(group, i)))
        {
            if (members.Count() < 2) continue;
            (Vector2 Point, int Owner)[] hull = Hull([.. members.SelectMany(i => outlines[i].Select(point => (point, i)))]);
            for (int k = 0; k < hull.Length; k++)
            {
                (Vector2 from, int owner) = hull[k];
                (Vector2 to, int next) = hull[(k + 1) % hull.Length];
                if (owner != next) AddWall(land, from, to);
            }
        }
    }

    /// <summary>A wall whose outer side is the stretch of the hull from one point to the next, anticlockwise.</summary>
    static void AddWall(SceneObject land, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from, outward = new Vector2(along.Y, -along.X).Normalized;
        Vector2 middle = (from + to) / 2 - outward * (WallDepth / 2);
        land.AddBlock(middle, new Vector2(along.Length(), WallDepth)).Transform.LocalRotation =
            Quaternion.LookRotation(outward.AtHeight(0));
    }

    /// <summary>The edge of a blocker on the ground plan, from the land's middle, as a convex polygon.</summary>
    static Vector2[] Outline(Collider blocker, Vector2 origin)
    {
        Transform place = blocker.Transform;
        Vector2 center = Vector3.Transform(blocker.Center, place.LocalToWorld).XZ - origin;
        Vector3 scale = Vector3.Abs(place.WorldScale);
        if (blocker is CapsuleCollider post)
        {
            float radius = post.Radius * MathF.Max(scale.X, scale.Z);
            return [.. Enumerable.Range(0, PointsOnRound)
                .Select(i => center + MeshBuilder.Round((float)i / PointsOnRound, radius).XZ)];
        }

        Vector2 right = place.Right.XZ.Normalized, up = new(-right.Y, right.X);
        Vector2 half = (((BoxCollider)blocker).Size * scale).XZ / 2;
        return [.. Corners.Select(sign => center + right * (half.X * sign.X) + up * (half.Y * sign.Y))];
    }

    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    static int Root(int[] group, int i)
    {
        while (group[i] != i) i = group[i] = group[group[i]];
        return i;
    }

    /// <summary>How far apart two convex polygons are, 0 where they meet.</summary>
    static float Gap(Vector2[] a, Vector2[] b)
    {
        if (a.Any(point => IsInside(point, b)) || b.Any(point => IsInside(point, a))) return 0;
        return MathF.Min(a.Min(point => Distance(point, b)), b.Min(point => Distance(point, a)));
    }

    static bool IsInside(Vector2 point, Vector2[] polygon)
    {
        float? side = null;
        for (int i = 0; i < polygon.Length; i++)
        {
            float cross = Vector2.Cross(polygon[(i + 1) % polygon.Length] - polygon[i], point - polygon[i]);
            if (side is { } s && s * cross < 0) return false;
            side ??= cross == 0 ? null : cross;
        }

        return true;
    }

    static float Distance(Vector2 point, Vector2[] polygon)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i], along = polygon[(i + 1) % polygon.Length] - from;
            float t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + along * t));
        }

        return nearest;
    }

    /// <summary>The convex hull, anticlockwise, of points that each belong to a blocker.</summary>
    static (Vector2 Point, int Owner)[] Hull((Vector2 Point, int Owner)[] points)
    {
        Array.Sort(points, (p, q) => p.Point.X != q.Point.X ? p.Point.X.CompareTo(q.Point.X) : p.Point.Y.CompareTo(q.Point.Y));
        var hull = new List<(Vector2 Point, int Owner)>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach ((Vector2 Point, int Owner) point in pass == 0 ? points : points.Reverse())
            {
                while (hull.Count >= start + 2 && !IsLeftTurn(hull[^2].Point, hull[^1].Point, point.Point))
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }

    static bool IsLeftTurn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) > 0;
}
