namespace Kiln;

/// <summary>
/// Where the controls inside an area or a scroll view have their origin on the screen, and what they are cut to.
/// </summary>
readonly record struct GuiSpace(Vector2 Origin, Rect Clip);

/// <summary>
/// What the <see cref="Gui"/> remembers within a frame and from one to the next. Screen points here have y downwards.
/// </summary>
sealed class GuiState
{
    readonly GuiSkin _ownSkin = new();
    readonly Stack<GuiSpace> _spaces = [];
    readonly List<GuiText> _texts = [];
    int _textsUsed;

    // A control has no identity but its place, so that is what a press is held by.
    Rect? _held;

    public GuiState()
    {
        Skin = _ownSkin;
        Engine.Current.Schedule(FramePhase.FrameEnd, EndFrame);
    }

    public static GuiState Current => Engine.Service<GuiState>();

    public static Vector2 Pointer => Input.PointerPosition with { Y = Display.Height - Input.PointerPosition.Y };

    public GuiSkin Skin { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color BackgroundColor { get; set; } = Color.White;

    public bool IsEnabled { get; set; } = true;

    public TextLayout Ruler { get; } = new();

    public GuiTextEditor Editor { get; } = new();

    public GuiFlow Flow { get; } = new();

    /// <summary>How far from its start the thumb that is being dragged was taken.</summary>
    public float ThumbGrip { get; set; }

    public GuiSpace Space => _spaces.TryPeek(out GuiSpace space) ? space : new GuiSpace(default, new Rect(default, Display.Size));

    public Rect OnScreen(Rect rect) => new(rect.Min + Space.Origin, rect.Size);

    public bool Shows(Rect rect) => OnScreen(rect).Overlaps(Space.Clip);

    public bool IsHovered(Rect rect) => IsEnabled && OnScreen(rect).Intersect(Space.Clip).Contains(Pointer);

    public bool IsHeld(Rect rect) => IsEnabled && _held == OnScreen(rect);

    /// <summary>Whether a press begins on a rectangle in this frame. The first control to ask gets it.</summary>
    public bool TakePress(Rect rect)
    {
        if (!Input.WasPointerPressed || _held is not null || !IsHovered(rect)) return false;
        _held = OnScreen(rect);
        return true;
    }

    /// <summary>Whether the press that began on a rectangle ends on it in this frame.</summary>
    public bool TakeClick(Rect rect)
    {
        if (!Input.WasPointerReleased || !IsHeld(rect)) return false;
        _held = null;
        return IsHovered(rect);
    }

    public void Enter(Rect view, Vector2 scroll = default) =>
        _spaces.Push(new GuiSpace(OnScreen(view).Min - scroll, OnScreen(view).Intersect(Space.Clip)));

    public void Leave() => _spaces.Pop();

    /// <summary>Frames draw the same texts in the same order, so each finds its layout of the last frame.</summary>
    public TextLayout LayOut(string text, GuiStyle style, Vector2 room)
    {
        if (_textsUsed == _texts.Count) _texts.Add(new GuiText());
        return _texts[_textsUsed++].LayOut(text, style, room);
    }

    /// <summary>The overlay's draw list, set up for a control, and the control's rectangle in it.</summary>
    public (CanvasDrawList List, Rect Rect) Paint(Rect rect, Color tint)
    {
        CanvasDrawList list = Engine.Service<CanvasSystem>().Overlay;
        (list.Matrix, list.Clip, list.Tint) = (Matrix4x4.Identity, Flipped(Space.Clip), Color * tint);
        return (list, Flipped(OnScreen(rect)));
    }

    static Rect Flipped(Rect rect) => rect with { Y = Display.Height - rect.YMax };

    // This also mends whatever an exception has left open.
    void EndFrame()
    {
        (Skin, Color, BackgroundColor, IsEnabled, _textsUsed) = (_ownSkin, Color.White, Color.White, true, 0);
        if (!Input.IsPointerDown) _held = null;
        _spaces.Clear();
        Editor.EndFrame();
        Flow.EndFrame();
    }
}
