namespace Kiln;

/// <summary>How a long body, seen by others as a row of discs, keeps clear of what is beside it.</summary>
public sealed partial class NavigationAgent
{
    /// <summary>The share of a trail's lack of room that is made up in a second.</summary>
    const float TrailFirmness = 12;

    /// <summary>How much closer a body's place may come for its trail's sake.</summary>
    const float TrailLeeway = 0.1f;

    /// <summary>The middle of one disc of the trail: first those behind, from the place back, then those ahead.</summary>
    Vector2 TrailAt(int disc) => TrailAt(disc, _back);

    Vector2 TrailAt(int disc, Vector2 back) => disc <= _tailCount
        ? _place + back * (Tail * disc / _tailCount)
        : _place - back * (Nose * (disc - _tailCount) / (_trailCount - _tailCount));

    /// <summary>Whether a long body could face another way without swinging deeper into whatever is beside it.</summary>
    bool HasRoomToFace(WalkableArea area, in RoundBody round, Quaternion rotation)
    {
        Vector2 back = -(rotation * Vector3.Forward).XZ.Normalized;
        Span<int> buffer = stackalloc int[Neighbours.Most];
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 now = TrailAt(i), then = TrailAt(i, back);
            float room = MathF.Min(BodyRoom, area.ClearanceAt(now));
            if (area.ClearanceAt(then) < room - 1e-3f) return false;
            if (round.IsEmpty) continue;
            if (Overlap(round, then, buffer) > MathF.Max(0, Overlap(round, now, buffer)) + 1e-3f) return false;
        }

        return true;
    }

    /// <summary>How deep a disc of the body at a place would reach into the deepest of the others.</summary>
    float Overlap(in RoundBody round, Vector2 place, Span<int> buffer)
    {
        float deepest = float.MinValue;
        foreach (int i in round.Near(place, BodyRoom, buffer))
            deepest = MathF.Max(deepest, BodyRoom + round.Grid[i].Radius - Vector2.Distance(place, round.Grid[i].Place));
        return deepest;
    }

    /// <summary>A long body's nose walks into others before its place does, so it is steered round them too.</summary>
    Vector2 SteerNose(in RoundBody round, Vector2 wanted, float distanceToGo)
    {
        if (round.IsEmpty) return wanted;
        Span<int> buffer = stackalloc int[Neighbours.Most];
        for (int i = _tailCount + 1; i <= _trailCount; i++)
            wanted = round.NeighboursOf(_disc + i, buffer).Steer(wanted, distanceToGo);
        return wanted;
    }

    /// <summary>
    /// The body is shoved as much as the hardest pressed of its discs, so that a long one is not shoved twice, and by none of
    /// it deeper into those that give no way where another of its discs overlaps them.
    /// </summary>
    Vector2 TrailShove(in RoundBody round, in Neighbours neighbours, float deltaTime)
    {
        Vector2 shove = neighbours.Shove(deltaTime, out bool isHeld);
        if (round.IsEmpty) return shove;

        Span<int> buffer = stackalloc int[Neighbours.Most];
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 shoved = round.NeighboursOf(_disc + i, buffer).Shove(deltaTime, out bool isDiscHeld);
            if (shoved.LengthSquared() > shove.LengthSquared()) shove = shoved;
            isHeld |= isDiscHeld;
        }

        if (!isHeld) return shove;
        shove = neighbours.Hold(shove);
        for (int i = 1; i <= _trailCount; i++) shove = round.NeighboursOf(_disc + i, buffer).Hold(shove);
        return shove;
    }

    /// <summary>Draws the body out of whatever its trail has swung into, by the worst of it.</summary>
    Vector2 TrailWayOut(WalkableArea area, float deltaTime)
    {
        Vector2 worst = Vector2.Zero;
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 wayOut = area.WayOut(TrailAt(i), BodyRoom);
            if (wayOut.LengthSquared() > worst.LengthSquared()) worst = wayOut;
        }

        return worst * MathF.Min(TrailFirmness * deltaTime, 1);
    }

    /// <summary>Takes out of a move of a long body what would carry its trail deeper into whatever is beside it.</summary>
    Vector2 KeepTrailClear(WalkableArea area, Vector2 moved, float room)
    {
        if (_trailCount == 0 || moved == Vector2.Zero) return moved;
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 disc = TrailAt(i);
            if (area.ClearanceAt(disc + moved) >= MathF.Min(BodyRoom, area.ClearanceAt(disc))) continue;
            Vector2 uphill = area.Uphill(disc);
            moved -= uphill * MathF.Min(0, Vector2.Dot(moved, uphill));
        }

        // The leeway is taken from the girth, and not from the room where it stands, or it would creep closer at each step.
        float least = MathF.Min(room, BodyRoom - TrailLeeway);
        return area.ClearanceAt(_place + moved) < least ? Vector2.Zero : moved;
    }

    /// <summary>
    /// The discs of others round a long body, looked up once for all of its discs. Where more are heaped round it than
    /// are kept, each disc looks for its own.
    /// </summary>
    readonly ref struct RoundBody
    {
        public const int Most = 4 * Neighbours.Most;

        /// <summary>More than the rounding of a trail's place can add to its length.</summary>
        const float Rounding = 1e-3f;

        readonly ReadOnlySpan<int> _found;
        readonly int _owner;
        readonly bool _isWhole, _hasBody;

        /// <summary>
        /// Finds all whom any disc of the body could overlap, at any way that it faces, from its place, or all that its discs
        /// foresee when it steers; none round one that is not long. Those farther off neither shove the body nor stop it
        /// turning.
        /// </summary>
        public RoundBody(NavigationAgent body, DiscGrid grid, Vector2 place, Span<int> buffer, bool isSteering)
        {
            (Grid, _owner, _hasBody) = (grid, body._disc, body.HasBody);
            float reach = MathF.Max(body.Nose, body.Tail) + Rounding
                + (isSteering ? Neighbours.Reach(body.BodyRoom) : body.BodyRoom);
            bool isLong = body._trailCount > 0;
            _found = isLong ? grid.Near(place, reach, _owner, body.HasBody, buffer) : [];
            _isWhole = !isLong || _found.Length < buffer.Length;
        }

        public DiscGrid Grid { get; }

        /// <summary>Whether nobody else is near the body.</summary>
        public bool IsEmpty => _isWhole && _found.IsEmpty;

        /// <summary>The others whose edge lies within a distance of a place of the body.</summary>
        public ReadOnlySpan<int> Near(Vector2 place, float distance, Span<int> found) =>
            _isWhole ? Grid.Among(_found, place, distance, found) : Grid.Near(place, distance, _owner, _hasBody, found);

        /// <summary>The neighbours of one of the body's discs: every one that it overlaps, if not all that it foresees.</summary>
        public Neighbours NeighboursOf(int disc, Span<int> buffer) =>
            _isWhole ? new Neighbours(Grid, disc, _found, buffer) : new Neighbours(Grid, disc, buffer);
    }
}
