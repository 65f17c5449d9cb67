namespace Kiln;

/// <summary>Whether a canvas lies on the screen or stands in the world.</summary>
public enum CanvasMode { Screen, World }

/// <summary>
/// Shows the graphics on and below its object, parents first. A screen canvas fills the window, and its world units are
/// pixels. Under another canvas it is a part of that one, which can be switched off or sorted by itself.
/// </summary>
public sealed class Canvas : Component
{
    [SceneSet] public CanvasMode Mode { get; set; }

    /// <summary>Higher orders are drawn later and get the pointer first. At 0, a nested canvas is drawn in its place.</summary>
    [SceneSet] public int SortingOrder { get; set; }

    /// <summary>How many of a screen canvas's units make the window's height.</summary>
    [SceneSet] public float ReferenceHeight { get; set; } = 720;

    /// <summary>How many units always fit across; in a narrower window everything is drawn smaller.</summary>
    [SceneSet] public float ReferenceWidth { get; set; } = 960;

    /// <summary>
    /// The camera through which a world canvas takes the pointer; without one it takes none. Null on the screen.
    /// </summary>
    [SceneSet]
    public Camera? Camera
    {
        get => Root == this ? Mode == CanvasMode.World ? field : null : Root.Camera;
        set;
    }

    /// <summary>The outermost canvas that this one is a part of, or itself.</summary>
    public Canvas Root => Mode == CanvasMode.World ? this : Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The pixels that one unit of a screen canvas covers.</summary>
    public float ScaleFactor => Root is { Mode: CanvasMode.Screen } root
        ? MathF.Min(Display.Height / root.ReferenceHeight, Display.Width / root.ReferenceWidth)
        : 1;

    /// <summary>The window in the canvas's own space, while the canvas is fitted to it.</summary>
    internal Rect? ScreenRect { get; private set; }

    internal void FitScreen()
    {
        if (Mode == CanvasMode.Screen && Root == this) CoverWindow();
        else if (ScreenRect is not null) LetGoOfWindow();
    }

    protected override void OnEnabled()
    {
        Engine.Service<CanvasSystem>().Canvases.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => Engine.Service<CanvasSystem>().Canvases.Remove(this);

    void CoverWindow()
    {
        float scale = ScaleFactor;
        Vector2 size = Display.Size / scale;
        Vector3 inherited = Transform.Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z == 0) return;

        var rect = Transform as RectTransform;
        rect?.SetSize(RectAxis.Horizontal, size.X);
        rect?.SetSize(RectAxis.Vertical, size.Y);
        Transform.LocalScale = new Vector3(scale) / inherited;
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = new Vector3(Display.Size * (rect?.Pivot ?? new Vector2(0.5f)), 0);

        var area = new Rect(-size / 2, size);
        if (area == ScreenRect) return;
        ScreenRect = area;
        RectTransform.ReflowChildren(Transform);
    }

    // A canvas that covered the window and is then put under another one goes on covering that.
    void LetGoOfWindow()
    {
        ScreenRect = null;
        Transform.LocalScale = Vector3.One;
        if (Mode == CanvasMode.Screen) (Transform as RectTransform)?.Stretch();
    }
}
