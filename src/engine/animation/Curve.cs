namespace Kiln;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth line through key frames. It is level before its first key and after its last, and 0 without keys.</summary>
[SceneSet]
public sealed class Curve
{
    Keyframe[] _keys = [];

    public Curve() { }

    public Curve(params Keyframe[] keys) => Keys = keys;

    /// <summary>The keys in order of time. Setting them takes a copy.</summary>
    public IReadOnlyList<Keyframe> Keys
    {
        get => _keys;
        set => _keys = [.. value.OrderBy(key => key.Time)];
    }

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    /// <summary>A curve that eases from each point to the next, and so never overshoots one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Keyframe(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;

        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time) return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    static float Between(Keyframe a, Keyframe b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }
}
