namespace Kiln;

/// <summary>The discs round one agent, and how it keeps clear of them.</summary>
readonly ref struct Neighbours
{
    /// <summary>More than this many are only ever found in a heap, which spreads without knowing them all.</summary>
    public const int Most = 48;

    /// <summary>How far ahead an agent looks, in its own radii beyond its edge.</summary>
    const float Foresight = 1.5f;

    /// <summary>The time over which the gap to a neighbour may be closed.</summary>
    const float ClosingTime = 0.15f;

    /// <summary>How much more than its fair share of the way an agent gives.</summary>
    const float Caution = 1.5f;

    const float Sidestep = 0.6f;
    const float WalkingSpeed = 1, RunningSpeed = 4;

    /// <summary>The overlap that is put up with, in radii. It is what lets a packed crowd stand still.</summary>
    const float Slack = 0.1f;

    /// <summary>The share of an overlap that is undone in a second.</summary>
    const float Firmness = 28;

    /// <summary>Any more of an overlap undone in one step, and agents with many neighbours would overshoot and tremble.</summary>
    const float MostUndone = 0.5f;

    const float GoldenAngle = 2.3999632f;

    readonly DiscGrid _grid;
    readonly ReadOnlySpan<int> _others;
    readonly int _index, _owner;
    readonly Disc _self;

    public Neighbours(DiscGrid grid, int index, Span<int> buffer)
    {
        (_grid, _index, _owner, _self) = (grid, index, grid.OwnerOf(index), grid[index]);
        _others = grid.Near(_self.Place, ReachOf(_self), _owner, _self.IsBody, buffer);
    }

    /// <summary>
    /// The neighbours of a disc among those found round it already, which must hold every one within its reach, or for a
    /// <see cref="Shove"/> alone every one that it overlaps.
    /// </summary>
    public Neighbours(DiscGrid grid, int index, ReadOnlySpan<int> around, Span<int> buffer)
    {
        (_grid, _index, _owner, _self) = (grid, index, grid.OwnerOf(index), grid[index]);
        _others = grid.Among(around, _self.Place, ReachOf(_self), buffer);
    }

    /// <summary>How far round a disc of a radius its neighbours are.</summary>
    public static float Reach(float radius) => radius * (1 + Foresight);

    /// <summary>How far round a disc its neighbours are, by its berth where that is the wider.</summary>
    static float ReachOf(in Disc disc) => Reach(MathF.Max(disc.Radius, disc.Berth));

    /// <summary>
    /// Bends a wanted velocity round those in the way. It gives way less to those who will give way themselves.
    /// </summary>
    public Vector2 Steer(Vector2 wanted, float distanceToGo)
    {
        Vector2 steered = wanted, heading = wanted.Normalized, aside = Vector2.Zero;
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            Vector2 towards = Towards(i, out float distance);
            float gap = MathF.Max(0, distance - _self.RoomWith(other));
            float excess = Vector2.Dot(steered, towards) - gap / ClosingTime - MathF.Max(0, Vector2.Dot(other.Velocity, towards));
            if (excess <= 0) continue;

            // Nobody presses on into a neighbour that it already overlaps, unless it outweighs it.
            bool isPressing = gap == 0 && other.Weight >= _self.Weight;
            excess *= isPressing ? 1 : MathF.Min(1, Caution * ShareOfWay(other));
            steered -= towards * excess;

            // Head on, everybody keeps to the same side.
            float side = Vector2.Cross(heading, towards) > -0.05f ? 1 : -1;
            if (distanceToGo > distance + other.Radius) aside += new Vector2(towards.Y, -towards.X) * (side * excess * Sidestep);
        }

        steered += aside;
        return steered.Length() > wanted.Length() ? steered.Normalized * wanted.Length() : steered;
    }

    /// <summary>
    /// How far the agent moves in one step to undo its share of every overlap. One that gives no way and comes on at a walk
    /// or faster is no crowd that has to stand still: none of its overlap is put up with, and it carries the agent along as
    /// far as it comes in the step, or else the overlap would grow by that much at every step. The shove is held against
    /// those that give no way; whether it overlaps any of them is told as well.
    /// </summary>
    public Vector2 Shove(float deltaTime, out bool isHeld)
    {
        Vector2 shove = Vector2.Zero, carried = Vector2.Zero;
        isHeld = false;
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            Vector2 towards = Towards(i, out float distance);
            float depth = _self.RoomWith(other) - distance;
            if (depth <= 0) continue;

            bool givesNoWay = other.Weight >= Disc.Immovable;
            float coming = -Vector2.Dot(other.Velocity, towards) * deltaTime;
            bool isPressedOn = givesNoWay && coming > WalkingSpeed * deltaTime;
            isHeld |= givesNoWay;
            if (isPressedOn && coming > carried.Length()) carried = -towards * MathF.Min(coming, depth);

            float overlap = depth - (isPressedOn ? 0 : Slack * MathF.Min(_self.Radius, other.Radius));
            if (overlap <= 0) continue;

            // Whoever is run into steps out of the lane, instead of being swept along in it.
            if (other.Weight > _self.Weight && Vector2.Dot(other.Velocity, towards) < -WalkingSpeed)
            {
                Vector2 across = new Vector2(other.Velocity.Y, -other.Velocity.X).Normalized;
                towards = (towards + across * Maths.Sign(Vector2.Dot(across, towards))).Normalized;
            }

            shove -= towards * (overlap * ShareOfWay(other));
        }

        shove = shove * MathF.Min(Firmness * deltaTime, MostUndone) + carried;
        return isHeld ? Hold(shove) : shove;
    }

    /// <summary>
    /// Takes out of a move what would carry the agent deeper into those that give no way and that it overlaps already, so that
    /// a crowd that presses on it cannot push it into them.
    /// </summary>
    public Vector2 Hold(Vector2 move)
    {
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            if (other.Weight < Disc.Immovable) continue;
            Vector2 towards = Towards(i, out float distance);
            float into = Vector2.Dot(move, towards);
            if (into > 0 && distance < _self.RoomWith(other)) move -= towards * into;
        }

        return move;
    }

    /// <summary>Whether somebody stands in the lane just ahead who is nearer to where it leads.</summary>
    public bool Block(Vector2 target)
    {
        Vector2 heading = (target - _self.Place).Normalized;
        float distance = Vector2.Distance(_self.Place, target);
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            bool isInLane = MathF.Abs(Vector2.Cross(heading, other.Place - _self.Place)) < _self.Radius + other.Radius;
            if (isInLane && Vector2.Distance(other.Place, target) < distance) return true;
        }

        return false;
    }

    /// <summary>Whether anybody else stands or dawdles where the agent would have to.</summary>
    public bool Occupy(Vector2 place)
    {
        foreach (int i in _grid.Near(place, _self.Radius, _owner, _self.IsBody, stackalloc int[Most]))
        {
            if (_grid[i].Velocity.Length() < RunningSpeed) return true;
        }

        return false;
    }

    float ShareOfWay(in Disc other) => other.Weight / (other.Weight + _self.Weight);

    Vector2 Towards(int other, out float distance)
    {
        Vector2 offset = _grid[other].Place - _self.Place;
        distance = offset.Length();
        if (distance > 1e-4f) return offset / distance;

        // Two on the very same spot part in opposite directions, and each pair in its own.
        var (sin, cos) = MathF.SinCos((_index + other) * GoldenAngle);
        return new Vector2(cos, sin) * (other > _index ? 1 : -1);
    }
}
