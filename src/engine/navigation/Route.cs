namespace Kiln;

/// <summary>The corners that lie ahead of one agent.</summary>
sealed class Route
{
    const float CornerReach = 0.15f;

    /// <summary>A destination that has moved less than this is worth trying to reach along the old corners.</summary>
    const float SmallShift = 4;

    /// <summary>The last corner first, so that passing one takes it off the end.</summary>
    readonly List<Corner> _corners = new(32);
    Vector2 _searchedEnd;

    public bool IsEmpty => _corners.Count == 0;

    public bool IsStraight => _corners.Count == 1;

    public Vector2 Next => _corners[^1].Place;

    public Vector2 End => _corners[0].Place;

    /// <summary>Where the link leads that starts at the next corner, if one does.</summary>
    public Vector2? LinkEnd => _corners is [.., { IsOverLink: true } beyond, _] ? beyond.Place : null;

    public void Clear() => _corners.Clear();

    public float LengthFrom(Vector2 place)
    {
        float length = 0;
        for (int i = _corners.Count - 1; i >= 0; place = _corners[i--].Place)
            length += Vector2.Distance(place, _corners[i].Place);
        return length;
    }

    /// <summary>Leads to a destination without a search, if a straight line or the corners at hand will do.</summary>
    public bool TryLeadTo(WalkableArea area, Vector2 from, Vector2 to, float keeps)
    {
        if (area.IsClear(from, to, keeps))
        {
            _corners.Clear();
            _corners.Add(new Corner(to));
            return true;
        }

        bool fits = _corners.Count > 1 && Vector2.Distance(_searchedEnd, to) < SmallShift
            && area.IsClear(_corners[1].Place, to, keeps);
        if (fits) _corners[0] = new Corner(to);
        return fits;
    }

    public void Search(PathFinder finder, Vector2 from, Vector2 to, float keeps)
    {
        finder.Find(from, to, _corners, keeps: keeps);
        _searchedEnd = to;
    }

    /// <summary>Lets a corner go as soon as the one after it is in sight, so that a crowd does not queue for one spot.</summary>
    public void CutCorners(WalkableArea area, Vector2 place, float keeps)
    {
        while (_corners.Count > 1 && LinkEnd is null
            && (Vector2.Distance(place, Next) < CornerReach || area.IsClear(place, _corners[^2].Place, keeps)))
        {
            _corners.RemoveAt(_corners.Count - 1);
        }
    }

    public void PassLink()
    {
        if (LinkEnd is not null) _corners.RemoveAt(_corners.Count - 1);
    }
}
