namespace Kiln;

/// <summary>The discs round one agent, and how it keeps clear of them.</summary>
readonly ref struct Neighbours
{
    /// <summary>How far ahead an agent looks, in its own radii beyond its edge.</summary>
    const float Foresight = 1.5f;

    /// <summary>The time over which the gap to a neighbour may be closed.</summary>
    const float ClosingTime = 0.15f;

    const float Sidestep = 0.6f;

    /// <summary>The overlap that is put up with, in radii. It is what lets a packed crowd stand still.</summary>
    const float Slack = 0.1f;

    /// <summary>The share of an overlap that is undone in a second.</summary>
    const float Firmness = 20;

    /// <summary>Any more of an overlap undone in one step, and agents with many neighbours would overshoot and tremble.</summary>
    const float MostUndone = 0.5f;

    const float GoldenAngle = 2.3999632f;

    readonly DiscGrid _grid;
    readonly ReadOnlySpan<int> _others;
    readonly int _index;
    readonly Disc _self;

    public Neighbours(DiscGrid grid, int index)
    {
        (_grid, _index, _self) = (grid, index, grid[index]);
        _others = grid.Near(_self.Place, _self.Radius * (1 + Foresight), index);
    }

    /// <summary>Bends a wanted velocity round those in the way. It gives way less to those who will give way themselves.</summary>
    public Vector2 Steer(Vector2 wanted, float distanceToGo)
    {
        Vector2 steered = wanted, heading = wanted.Normalized, aside = Vector2.Zero;
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            Vector2 towards = Towards(i, out float distance);
            float gap = MathF.Max(0, distance - _self.Radius - other.Radius);
            float excess = Vector2.Dot(steered, towards) - gap / ClosingTime - MathF.Max(0, Vector2.Dot(other.Velocity, towards));
            if (excess <= 0) continue;

            excess *= MathF.Min(1, 1.5f * ShareOfWay(other));
            steered -= towards * excess;

            // Head on, everybody keeps to the same side.
            float side = Vector2.Cross(heading, towards) > -0.05f ? 1 : -1;
            if (distanceToGo > distance + other.Radius) aside += new Vector2(towards.Y, -towards.X) * (side * excess * Sidestep);
        }

        steered += aside;
        return steered.Length() > wanted.Length() ? steered.Normalized * wanted.Length() : steered;
    }

    /// <summary>How far the agent moves in one step to undo its share of every overlap.</summary>
    public Vector2 Shove(float deltaTime)
    {
        Vector2 shove = Vector2.Zero;
        foreach (int i in _others)
        {
            ref readonly Disc other = ref _grid[i];
            Vector2 towards = Towards(i, out float distance);
            float overlap = _self.Radius + other.Radius - distance - Slack * MathF.Min(_self.Radius, other.Radius);
            if (overlap <= 0) continue;

            // Whoever is run into steps out of the lane, instead of being swept along in it.
            if (other.Weight > _self.Weight && Vector2.Dot(other.Velocity, towards) < -1)
            {
                Vector2 across = new Vector2(other.Velocity.Y, -other.Velocity.X).Normalized;
                towards = (towards + across * Maths.Sign(Vector2.Dot(across, towards))).Normalized;
            }

            shove -= towards * (overlap * ShareOfWay(other));
        }

        return shove * MathF.Min(Firmness * deltaTime, MostUndone);
    }

    /// <summary>Whether somebody stands in the lane just ahead.</summary>
    public bool Block(Vector2 heading)
    {
        foreach (int i in _others)
        {
            Vector2 offset = _grid[i].Place - _self.Place;
            if (Vector2.Dot(offset, heading) > 0 && MathF.Abs(Vector2.Cross(heading, offset)) < _self.Radius + _grid[i].Radius)
                return true;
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
