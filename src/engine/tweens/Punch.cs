namespace Kiln;

/// <summary>A kick that swings to and fro and dies away. It adds to its transform's pose instead of owning it.</summary>
sealed class Punch(Transform target, PunchChannel channel, Vector3 punch, float seconds, int vibrato, float elasticity)
    : Tween(target, seconds, Ease.Linear)
{
    const int FewestSwings = 2;

    readonly int _swings = Math.Max(FewestSwings, (int)(vibrato * seconds));
    PunchLayer? _layer;

    public Vector3 Offset { get; private set; }

    private protected override void Begin()
    {
        _layer = Engine.Service<TweenRunner>().LayerOf(target, channel);
        _layer.Punches.Add(this);
    }

    private protected override void Show(float progress)
    {
        int swing = (int)(progress * _swings);
        float strength = 1 - (float)swing / _swings;
        float reach = swing % 2 == 0 ? 1 : Maths.Clamp01(elasticity);
        Offset = punch * (float.SinPi(progress * _swings) * strength * strength * reach);
    }

    private protected override void End()
    {
        _layer?.Punches.Remove(this);
        _layer?.Apply();
    }
}

enum PunchChannel { Position, Scale }

/// <summary>
/// The sum of the punches on a transform's position or scale. It remembers the value under them, so that they end exactly
/// there, and takes whatever someone else writes meanwhile as the new value under them.
/// </summary>
sealed class PunchLayer(Transform target, PunchChannel channel)
{
    Vector3 _rest;
    Vector3? _written;

    public Transform Target => target;

    public PunchChannel Channel => channel;

    public List<Punch> Punches { get; } = [];

    Vector3 Value
    {
        get => channel == PunchChannel.Scale ? target.LocalScale : target.LocalPosition;
        set
        {
            if (channel == PunchChannel.Scale) target.LocalScale = value;
            else target.LocalPosition = value;
        }
    }

    public void Apply()
    {
        Withdraw();
        if (Punches.Count == 0 || target.IsDestroyed) return;

        Vector3 punched = _rest = Value;
        foreach (Punch punch in Punches) punched += punch.Offset;

        // A scale that swung through zero would turn the object inside out.
        Value = channel == PunchChannel.Scale ? Vector3.Max(punched, Vector3.Min(_rest, Vector3.Zero)) : punched;
        _written = Value;
    }

    public void Withdraw()
    {
        if (_written is { } written) Value = Vector3.ConditionalSelect(Vector3.Equals(Value, written), _rest, Value);
        _written = null;
    }
}
