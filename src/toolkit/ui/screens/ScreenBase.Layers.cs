namespace VelmorEngine;

public partial class ScreenBase
{
    /// <summary>The screens that are shown and hidden together with this one.</summary>
    [SceneSet] public List<ScreenBase?>? _layers;

    public List<ScreenBase?>? _pLayers => _layers;

    public void AddLayer(ScreenBase? layer)
    {
        if (layer is null) return;
        _layers ??= [];
        if (!_layers.Contains(layer)) _layers.Add(layer);
        if (_pIsShowing && !layer._pIsShowing) layer.ShowScreen(_pScreenFlow);
    }

    public void RemoveLayer(ScreenBase? layer)
    {
        if (layer is null || _layers?.Contains(layer) != true) return;
        ExitIfShowing(layer);
        _layers.Remove(layer);
    }

    public void RemoveAllLayers()
    {
        ForEachLayer(includeSelf: false, ExitIfShowing);
        _layers?.Clear();
    }

    public void SetLayers(params ScreenBase?[]? layers)
    {
        RemoveAllLayers();
        foreach (ScreenBase? layer in layers ?? []) AddLayer(layer);
    }

    /// <summary>Visits the layers that match, in order. The screen itself comes first and is not tested.</summary>
    public void ForEachLayer(bool includeSelf, Action<ScreenBase>? action, Predicate<ScreenBase>? layerMatch = null)
    {
        if (action is null) return;
        if (includeSelf) action(this);
        foreach (ScreenBase layer in LivingLayers())
        {
            if (layerMatch?.Invoke(layer) ?? true) action(layer);
        }
    }

    /// <summary>
    /// Like <see cref="ForEachLayer"/>, for work that reports through a callback when it is done. Answers the counter of what
    /// is still outstanding, or null when <paramref name="onComplete"/> has already run.
    /// </summary>
    public JobCounter? ForEachLayerAsync(
        bool includeSelf, Action<ScreenBase, Action>? asyncAction, Action? onComplete, Predicate<ScreenBase>? layerMatch = null)
    {
        var jobs = new JobCounter(onComplete);
        jobs.BeginJob();
        if (asyncAction is not null) ForEachLayer(includeSelf, Begin, layerMatch);
        jobs.EndJob();
        return jobs._pHasJobs ? jobs : null;

        void Begin(ScreenBase screen)
        {
            jobs.BeginJob();
            asyncAction(screen, jobs.EndJob);
        }
    }

    public ScreenBase? FindLayer(bool includeSelf, Predicate<ScreenBase>? pred = null)
    {
        pred ??= _ => true;
        return includeSelf && pred(this) ? this : LivingLayers().FirstOrDefault(layer => pred(layer));
    }

    // By index, because a layer's hook may add further layers.
    internal IEnumerable<ScreenBase> LivingLayers()
    {
        for (int i = 0; i < _layers?.Count; i++)
        {
            if (_layers[i].OrNull() is { } layer) yield return layer;
        }
    }

    void ExitIfShowing(ScreenBase layer)
    {
        if (_pIsShowing && layer._pIsShowing) layer.ExitScreen();
    }
}
