/*
 * Drives the tweens and the punch layers from two scheduled frame phases. In the tweens phase each
 * layer first takes its punches off, the tweens then advance on the bare values, and the layers
 * add their punches back on top. Finished tweens and empty layers are dropped only after that, so
 * neither list shrinks while tweens run.
 */
namespace Kiln;

/// <summary>Gives the running tweens their time, and lays the punches over the result.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];
    readonly List<PunchLayer> _layers = [];

    public TweenRunner()
    {
        Engine.Current.Schedule(FramePhase.Input, WithdrawPositionPunches);
        Engine.Current.Schedule(FramePhase.Tweens, Step);
    }

    public void Add(Tween tween) => _tweens.Add(tween);

    public void ForEachOf(EngineObject target, Action<Tween> action)
    {
        // An action may complete a tween whose callback starts others. Indexing up to the first
        // count tolerates the growing list, where foreach would throw.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target) action(_tweens[i]);
        }
    }

    public PunchLayer LayerOf(Transform target, PunchChannel channel)
    {
        PunchLayer? layer = _layers.Find(known => known.Target == target && known.Channel == channel);
        if (layer is null) _layers.Add(layer = new PunchLayer(target, channel));
        return layer;
    }

    // A punch of position is for the eye only: physics, the game and the agents all work on the true place.
    void WithdrawPositionPunches()
    {
        foreach (PunchLayer layer in _layers)
        {
            if (layer.Channel == PunchChannel.Position) layer.Withdraw();
        }
    }

    void Step()
    {
        foreach (PunchLayer layer in _layers) layer.Withdraw();
        for (int i = 0, count = _tweens.Count; i < count; i++) Advance(_tweens[i]);
        foreach (PunchLayer layer in _layers) layer.Apply();

        _tweens.RemoveAll(static tween => !tween.IsActive);
        _layers.RemoveAll(static layer => layer.Punches.Count == 0 || layer.Target.IsDestroyed);
    }

    static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsInSequence) tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            // Ending the failed tween lets the others still advance, and makes Step drop it
            // afterwards instead of running it again.
            tween.Kill();
            Log.Exception(exception, tween.Target);
        }
    }
}
