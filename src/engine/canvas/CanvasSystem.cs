namespace Kiln;

/// <summary>Keeps the canvases laid out and the pointer events going, and builds what a host draws when it asks.</summary>
public sealed class CanvasSystem
{
    readonly CanvasDrawList _drawList = new();
    readonly GraphicCollector _collector = new();

    public CanvasSystem()
    {
        Engine.Current.Schedule(FramePhase.Input, SendPointerEvents);
        Engine.Current.Schedule(FramePhase.Prepare, LayOut);
        Engine.Current.Schedule(FramePhase.FrameEnd, Overlay.Clear);
    }

    /// <summary>
    /// What is added here, in screen pixels and no later than <c>OnOverlayGui</c>, is drawn over everything for one frame.
    /// </summary>
    public CanvasDrawList Overlay { get; } = new();

    internal List<Canvas> Canvases { get; } = [];

    internal List<LineLayout> Layouts { get; } = [];

    internal List<EventSystem> EventSystems { get; } = [];

    /// <summary>Everything that shows now: the world's canvases and labels from far to near, then the screen's.</summary>
    public CanvasDrawList BuildDrawList()
    {
        _drawList.Clear();
        foreach (ref readonly PlacedGraphic placed in _collector.CollectVisible(Canvases))
        {
            _drawList.Matrix = placed.Graphic.Transform.LocalToWorld * placed.Context.ToScreen;
            (_drawList.Clip, _drawList.Tint) = (placed.Context.Clip, placed.Context.Tint);
            placed.Graphic.Draw(_drawList);
        }

        return _drawList;
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        ReadOnlySpan<PlacedGraphic> targets = _collector.CollectPointerTargets(Canvases);
        for (int i = targets.Length - 1; i >= 0; i--)
        {
            ref readonly PlacedGraphic target = ref targets[i];
            if (target.Context.Clip.Contains(point) && target.Graphic.IsHitAt(point, target.Context.Camera))
                return target.Graphic;
        }

        return null;
    }

    void SendPointerEvents()
    {
        FitScreens();
        EventSystem.Current?.SendEvents();
    }

    void LayOut()
    {
        FitScreens();
        foreach (LineLayout layout in Layouts) layout.Arrange();
    }

    void FitScreens()
    {
        foreach (Canvas canvas in Canvases) canvas.FitScreen();
    }
}
