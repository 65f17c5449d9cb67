namespace Kiln;

/// <summary>
/// An agent or a moving obstacle as its neighbours see it. Two that both keep a berth stay that far apart, instead of their
/// radii. A disc that is there for bodies alone is seen only by one that is a body; a crowd walks through it.
/// </summary>
readonly record struct Disc(
    Vector2 Place, Vector2 Velocity, float Radius, float Weight, float Berth = 0, bool IsBody = false, bool IsForBodies = false)
{
    /// <summary>How near the middles of two discs come before they overlap.</summary>
    public float RoomWith(in Disc other) => Berth > 0 && other.Berth > 0 ? Berth + other.Berth : Radius + other.Radius;

    public const float Immovable = 1e6f;
}

/// <summary>Finds the discs round a place, in cells that repeat across the world.</summary>
sealed class DiscGrid
{
    const float CellSize = 2;
    const int Side = 64;

    readonly int[] _firstInCell = new int[Side * Side];
    int[] _nextInCell = new int[64];
    int[] _owners = new int[64];
    Disc[] _discs = new Disc[64];
    float _largestRadius;
    int _count;

    public ref readonly Disc this[int index] => ref _discs[index];

    public void Clear()
    {
        Array.Fill(_firstInCell, -1);
        (_count, _largestRadius) = (0, 0);
    }

    /// <summary>The index of the first disc of the body that a disc is part of.</summary>
    public int OwnerOf(int index) => _owners[index];

    /// <summary>Adds a disc and returns its index. One that is part of a body gives the index of the body's first.</summary>
    public int Add(in Disc disc, int owner = -1)
    {
        if (_count == _discs.Length)
        {
            Array.Resize(ref _discs, 2 * _count);
            Array.Resize(ref _nextInCell, 2 * _count);
            Array.Resize(ref _owners, 2 * _count);
        }

        _owners[_count] = owner < 0 ? _count : owner;

        ref int first = ref _firstInCell[Cell(Line(disc.Place.X), Line(disc.Place.Y))];
        (_discs[_count], _nextInCell[_count], first) = (disc, first, _count);
        _largestRadius = MathF.Max(_largestRadius, disc.Radius);
        return _count++;
    }

    /// <summary>
    /// The discs, but those of one body, whose edge lies within a distance of a place, and of those for bodies alone only if
    /// the one who looks is a body. As many as fit the buffer.
    /// </summary>
    public ReadOnlySpan<int> Near(Vector2 place, float distance, int exceptOwner, bool isBody, Span<int> found)
    {
        float range = MathF.Min(distance + _largestRadius, (Side / 2 - 1) * CellSize);
        int left = Line(place.X - range), right = Line(place.X + range), far = Line(place.Y + range), count = 0;
        for (int y = Line(place.Y - range); y <= far; y++)
        {
            for (int x = left; x <= right; x++)
            {
                for (int i = _firstInCell[Cell(x, y)]; i >= 0; i = _nextInCell[i])
                {
                    float reach = distance + _discs[i].Radius;
                    bool isNear = Vector2.DistanceSquared(place, _discs[i].Place) < reach * reach;
                    if (isNear && _owners[i] != exceptOwner && (isBody || !_discs[i].IsForBodies)) found[count++] = i;
                    if (count == found.Length) return found;
                }
            }
        }

        return found[..count];
    }

    /// <summary>
    /// Those of some discs found round a place already whose edge lies within a distance of another place, in the order in
    /// which <see cref="Near"/> would give them. As many as fit the buffer.
    /// </summary>
    public ReadOnlySpan<int> Among(ReadOnlySpan<int> candidates, Vector2 place, float distance, Span<int> found)
    {
        int count = 0;
        foreach (int i in candidates)
        {
            float reach = distance + _discs[i].Radius;
            if (Vector2.DistanceSquared(place, _discs[i].Place) < reach * reach) found[count++] = i;
            if (count == found.Length) break;
        }

        return found[..count];
    }

    static int Line(float coordinate) => Maths.FloorToInt(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    static int Cell(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);
}
