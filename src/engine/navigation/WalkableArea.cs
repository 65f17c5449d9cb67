namespace Kiln;

/// <summary>
/// The ground plan as a grid of nodes that know their clearance, the distance to the nearest shore or obstacle. Blended
/// between the nodes it is smooth, so agents slide round a tree instead of catching on cells.
/// </summary>
sealed partial class WalkableArea
{
    public const float Spacing = 0.5f;

    /// <summary>How far a straight line may cut into the margin. Without it, no line could leave a point on the edge.</summary>
    const float Leeway = 0.08f;

    const float ShortestProbe = 0.2f;
    const int RefiningSteps = 7;

    float[] _clearances = [], _heights = [];
    int[] _regions = [];
    Vector2 _origin;
    int _rows;

    public int Columns { get; private set; }

    public int NodeCount => Columns * _rows;

    /// <summary>Whether a body that keeps some room from shores and obstacles may stand at a node.</summary>
    public bool IsOpen(int node, float room = Navigation.Margin) => _clearances[node] >= room;

    /// <summary>The same number for open nodes between which there is a way, over links too.</summary>
    public int RegionOf(int node) => _regions[node];

    public Vector2 PlaceOf(int node) => _origin + new Vector2(node % Columns, node / Columns) * Spacing;

    /// <summary>The height of the ground, blended between the nodes, so that a walker steps smoothly onto a raised bed.</summary>
    public float HeightAt(Vector2 place)
    {
        if (NodeCount == 0) return 0;
        return Blended(_heights, Vector2.Clamp(GridPlace(place), Vector2.Zero, new Vector2(Columns - 1.001f, _rows - 1.001f)));
    }

    public float ClearanceAt(Vector2 place)
    {
        Vector2 at = GridPlace(place);
        return at.X >= 0 && at.Y >= 0 && at.X < Columns - 1 && at.Y < _rows - 1 ? Blended(_clearances, at) : -Spacing;
    }

    /// <summary>
    /// Whether a body that keeps some room from shores and obstacles can walk straight from one place to another.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to, float keeps = Navigation.Margin)
    {
        Vector2 direction = (to - from).Normalized;
        float length = Vector2.Distance(from, to);
        for (float along = ShortestProbe; along < length;)
        {
            float room = ClearanceAt(from + direction * along) - (keeps - Leeway);
            if (room < 0) return false;
            along += MathF.Max(room, ShortestProbe);
        }

        return true;
    }

    /// <summary>Where a walk ends that slides along whatever it meets, keeping some room from it.</summary>
    public Vector2 Slide(Vector2 from, Vector2 motion, float room = Navigation.Margin)
    {
        int strides = Maths.CeilToInt(motion.Length() / ShortestProbe);
        for (int i = 0; i < strides; i++)
        {
            Vector2 to = from + motion / strides;
            float lack = room - ClearanceAt(to);
            for (int push = 0; push < 2 && lack > 1e-3f; push++)
            {
                to += Uphill(to) * lack;
                lack = room - ClearanceAt(to);
            }

            if (lack > 2 * Leeway) break;
            from = to;
        }

        return from;
    }

    /// <summary>The move that would take a place to where it has some room; zero where it has it already.</summary>
    public Vector2 WayOut(Vector2 place, float room)
    {
        float lack = room - ClearanceAt(place);
        return lack > 0 ? Uphill(place) * lack : Vector2.Zero;
    }

    public bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = default;
        if (!point.AllFinite || !TrySnap(point.XZ, radius, out Vector2 place)) return false;

        Vector3 found = place.AtHeight(HeightAt(place));
        if (!(Vector3.Distance(found, point) <= radius)) return false;
        nearest = found;
        return true;
    }

    /// <summary>Finds the nearest walkable place within a radius on the ground plan.</summary>
    public bool TrySnap(Vector2 place, float radius, out Vector2 nearest)
    {
        nearest = place;
        if (ClearanceAt(place) >= Navigation.Margin) return true;

        Vector2 ashore = NearestLand(place);
        if (!(Vector2.Distance(ashore, place) <= radius) || NearestNode(ashore) is not (>= 0 and var node)) return false;

        nearest = PlaceOf(node);
        Vector2 step = ashore - nearest;
        for (int i = 0; i < RefiningSteps; i++)
        {
            step /= 2;
            if (ClearanceAt(nearest + step) >= Navigation.Margin) nearest += step;
        }

        return Vector2.Distance(nearest, place) <= radius;
    }

    /// <summary>
    /// The nearest open node, of one region if that is given, with room for a body if that is given; -1 if there is none.
    /// </summary>
    public int NearestNode(Vector2 place, int region = AnyRegion, float room = Navigation.Margin)
    {
        if (_regionCount == 0) return -1;

        int middle = NodeAt(place), column = middle % Columns, row = middle / Columns, nearest = -1;
        float least = float.MaxValue;
        for (int ring = 0; ring < Math.Max(Columns, _rows) && (ring - 0.5f) * Spacing < least; ring++)
        {
            for (int y = Math.Max(0, row - ring); y <= Math.Min(_rows - 1, row + ring); y++)
            {
                int stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    int node = y * Columns + x;
                    if (x < 0 || x >= Columns || !IsOpen(node, room)) continue;
                    if (region != AnyRegion && _regions[node] != region) continue;
                    float distance = Vector2.Distance(PlaceOf(node), place);
                    if (distance < least) (least, nearest) = (distance, node);
                }
            }
        }

        return nearest;
    }

    /// <summary>A place in units of the grid, from its first node.</summary>
    Vector2 GridPlace(Vector2 place) => (place - _origin) / Spacing;

    /// <summary>A value of the nodes blended between the four round a place of the grid, which lies inside it.</summary>
    float Blended(float[] values, Vector2 at)
    {
        int x = (int)at.X, y = (int)at.Y, node = y * Columns + x;
        float near = Maths.LerpUnclamped(values[node], values[node + 1], at.X - x);
        float far = Maths.LerpUnclamped(values[node + Columns], values[node + Columns + 1], at.X - x);
        return Maths.LerpUnclamped(near, far, at.Y - y);
    }

    int NodeAt(Vector2 place)
    {
        Vector2 at = Vector2.Clamp(Vector2.Round(GridPlace(place)), Vector2.Zero, new Vector2(Columns - 1, _rows - 1));
        return (int)at.Y * Columns + (int)at.X;
    }

    Vector2 NearestLand(Vector2 place)
    {
        var nearest = new Vector2(float.PositiveInfinity);
        foreach (var (plan, _) in _lands)
        {
            Vector2 candidate = Vector2.Clamp(place, plan.Min, plan.Max);
            if (Vector2.DistanceSquared(candidate, place) < Vector2.DistanceSquared(nearest, place)) nearest = candidate;
        }

        return nearest;
    }

    /// <summary>The way in which the clearance grows fastest.</summary>
    public Vector2 Uphill(Vector2 place)
    {
        Vector2 right = new(ShortestProbe, 0), forward = new(0, ShortestProbe);
        return new Vector2(
            ClearanceAt(place + right) - ClearanceAt(place - right),
            ClearanceAt(place + forward) - ClearanceAt(place - forward)).Normalized;
    }
}
