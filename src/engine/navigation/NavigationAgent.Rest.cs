namespace Kiln;

// A crowd is often sent to less room than it needs. Each agent presses on while it gets nearer and rests when it no longer
// does; at rest it only makes way, until its destination really moves or the way there opens.
public sealed partial class NavigationAgent
{
    const float ArrivalReach = 0.02f;
    const float Patience = 0.35f;
    const float FirstRetryDelay = 0.4f, LongestRetryDelay = 6;

    // In radii of the agent.
    const float Progress = 0.25f, CloseBy = 1.5f, NearEnough = 4, WidestCrowd = 24;

    /// <summary>
    /// How much heavier an agent counts on its way to a new destination, so that it gets through a standing crowd.
    /// </summary>
    const float Eagerness = 5;

    OrderFilter _orders;
    bool _isResting = true, _isEager;
    float _nearestSoFar, _waited, _retryDelay;

    void TakeOrder(Vector2 destination)
    {
        if (!_orders.Take(destination, Radius)) return;
        _retryDelay = FirstRetryDelay;
        SetOut(isEager: true);
    }

    void SetOut(bool isEager) => (_isResting, _isEager, _nearestSoFar, _waited) = (false, isEager, float.MaxValue, 0);

    void Rest()
    {
        (_isResting, _isEager, _waited) = (true, false, 0);
        _orders.Anchor();
    }

    void ConsiderSettingOut(in Neighbours neighbours, float deltaTime)
    {
        _waited += deltaTime;
        if (_waited < _retryDelay || Vector2.Distance(_place, _orders.Mean) < StoppingDistance + CloseBy * Radius) return;
        if (neighbours.Block(_route.IsStraight ? _orders.Mean : _route.Next)) return;

        _retryDelay = MathF.Min(2 * _retryDelay, LongestRetryDelay);
        SetOut(isEager: false);
    }

    void ConsiderResting(in Neighbours neighbours, float deltaTime)
    {
        float toGo = (_route.IsStraight ? Vector2.Distance(_place, _orders.Mean) : _route.LengthFrom(_place)) - StoppingDistance;
        _waited += deltaTime;
        if (toGo < _nearestSoFar - Progress * Radius) (_nearestSoFar, _waited) = (toGo, 0);

        if (!_orders.IsStream && _route.LengthFrom(_place) <= StoppingDistance + ArrivalReach)
        {
            _walk = Vector2.Zero;
            Rest();
        }
        else if (toGo < NearEnough * Radius && _waited <= Patience)
        {
            // Nobody is elbowed out of a place that they hold already.
            _isEager &= !neighbours.Occupy(_orders.Mean);
        }
        else if (_waited > Patience)
        {
            bool isShutOut = _route.IsStraight && toGo < WidestCrowd * Radius && neighbours.Block(_orders.Mean);
            bool isThere = toGo < CloseBy * Radius && (_orders.IsStream || _waited > 4 * Patience);
            if (isThere || (isShutOut && neighbours.Occupy(_orders.Mean))) Rest();
            else _isEager = true;
        }
    }
}
