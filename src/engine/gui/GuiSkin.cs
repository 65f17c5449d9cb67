/*
 * Holds the default colours, paddings and bar sizes of the debug controls. GuiState keeps one skin
 * and puts it back at the end of each frame, so another skin set through Gui lasts for that frame,
 * while a change to a style of the kept skin stays.
 */
namespace Kiln;

/// <summary>A style for each kind of control. A new skin has the engine's own look: light text on slate.</summary>
public sealed class GuiSkin : Asset
{
    const float Radius = 5;
    const float BarThickness = 16;

    /// <summary>
    /// Static fields are initialised from top to bottom, so Accent must stay above PressedFace, and
    /// Face above LitFace.
    /// </summary>
    static readonly Color Accent = Color.Hex(0x4FB3F6);
    static readonly BoxStyle Well = new(Color.Hex(0x0B1118, 0.85f), Radius);
    static readonly BoxStyle Face = new(Color.Hex(0x41556B), Color.Hex(0x33445A), Radius);
    static readonly BoxStyle LitFace = Face with { Top = Color.Hex(0x55708D), Bottom = Color.Hex(0x445C78) };
    static readonly BoxStyle PressedFace = new(Accent.Shaded(0.7f), Radius);

    public GuiStyle Label { get; } = new() { Wraps = true };

    public GuiStyle Box { get; } = new()
    {
        Background = new BoxStyle(Color.Hex(0x151E29, 0.9f), Radius) { BorderWidth = 1, BorderColor = Color.Hex(0x3A4B5E) },
        Padding = new Padding(6),
    };

    public GuiStyle Button { get; } = Grip() with { Alignment = Alignment.Center, Padding = new Padding(28, 28, 8, 8) };

    /// <summary>
    /// Tags stay visible because GuiTextEditor counts the width of every character up to the caret,
    /// which hidden tags would put out of place.
    /// </summary>
    public GuiStyle TextField { get; } = new()
    {
        Background = Well with { BorderWidth = 1, BorderColor = Color.Hex(0x6C829A) },
        ActiveBackground = Well with { BorderWidth = 2, BorderColor = Accent },
        Alignment = Alignment.Left, Padding = new Padding(8), ReadsTags = false,
    };

    public GuiStyle VerticalScrollBar { get; } = new() { Background = Well, FixedWidth = BarThickness };

    public GuiStyle VerticalScrollBarThumb { get; } = Grip() with { FixedWidth = BarThickness };

    public GuiStyle HorizontalScrollBar { get; } = new() { Background = Well, FixedHeight = BarThickness };

    public GuiStyle HorizontalScrollBarThumb { get; } = Grip() with { FixedHeight = BarThickness };

    /// <summary>
    /// Builds a new style on each call, so changing the button's style leaves the thumbs alone.
    /// </summary>
    static GuiStyle Grip() => new() { Background = Face, HoverBackground = LitFace, ActiveBackground = PressedFace };
}
