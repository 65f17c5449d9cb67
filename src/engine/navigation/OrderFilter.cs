namespace Kiln;

/// <summary>
/// Makes sense of destinations that come in a quick stream and scatter round one spot: it aims between them, and tells a
/// real move of the spot from the scatter. A destination that comes alone is taken exactly.
/// </summary>
struct OrderFilter
{
    /// <summary>Orders that follow each other within this time are a stream.</summary>
    const float StreamGap = 0.45f;

    const float AimTime = 0.15f;
    const float ShareOfMean = 0.2f;

    // In radii of the agent.
    const float LongestLag = 1.5f, WidestScatter = 2.4f, RealMove = 1.3f;

    Vector2 _latest, _anchor;
    float _streamTimeLeft;
    bool _isRepeated;

    /// <summary>The place to walk to.</summary>
    public Vector2 Aim { get; private set; }

    /// <summary>The middle of the recent orders.</summary>
    public Vector2 Mean { get; private set; }

    public readonly bool IsStream => _isRepeated && _streamTimeLeft > 0;

    /// <summary>Takes an order, and says whether it is worth setting out for.</summary>
    public bool Take(Vector2 destination, float radius)
    {
        _isRepeated = _streamTimeLeft > 0;
        (_latest, _streamTimeLeft) = (destination, StreamGap);

        bool isJump = !_isRepeated || Vector2.Distance(destination, Mean) > WidestScatter * radius;
        Mean = isJump ? destination : Vector2.Lerp(Mean, destination, ShareOfMean);
        if (!_isRepeated) Aim = destination;
        if (!isJump && Vector2.Distance(Mean, _anchor) < RealMove * radius) return false;

        _anchor = Mean;
        return true;
    }

    /// <summary>Measures moves from the present middle on.</summary>
    public void Anchor() => _anchor = Mean;

    public void Advance(float deltaTime, float radius)
    {
        _streamTimeLeft -= deltaTime;
        Vector2 lag = IsStream ? (Aim - _latest) * MathF.Exp(-deltaTime / AimTime) : Vector2.Zero;
        Aim = _latest + lag.Normalized * MathF.Min(lag.Length(), LongestLag * radius);
    }
}
