namespace Kiln;

/// <summary>
/// The immediate-mode interface of the debug tools: called from <c>OnOverlayGui</c>, once a frame, each call draws a control
/// over everything and answers the pointer. Rectangles are pixels from the upper left corner of the window, or of the scroll
/// view that they are in. The skin, the colours and <see cref="IsEnabled"/> start afresh in every frame.
/// </summary>
public static partial class Gui
{
    // As a share of the line's height.
    const float OutlineWidth = 0.06f;

    public static GuiSkin Skin { get => State.Skin; set => State.Skin = value; }

    /// <summary>Multiplies everything that is drawn.</summary>
    public static Color Color { get => State.Color; set => State.Color = value; }

    /// <summary>Multiplies the backgrounds alone.</summary>
    public static Color BackgroundColor { get => State.BackgroundColor; set => State.BackgroundColor = value; }

    /// <summary>Whether controls answer the pointer and the keys.</summary>
    public static bool IsEnabled { get => State.IsEnabled; set => State.IsEnabled = value; }

    static GuiState State => GuiState.Current;

    /// <summary>Draws a text. One that is larger than its rectangle stands out of it, as the style's alignment decides.</summary>
    public static void Label(Rect rect, string? text, GuiStyle? style = null) => Box(rect, text, style ?? Skin.Label);

    public static void Box(Rect rect, string? text = null, GuiStyle? style = null)
    {
        style ??= Skin.Box;
        DrawBackground(rect, style.Background);
        DrawText(rect, text, style);
    }

    /// <summary>Draws a button, and says whether it was clicked in this frame.</summary>
    public static bool Button(Rect rect, string? text = null, GuiStyle? style = null)
    {
        if (!Shows(rect)) return false;

        style ??= Skin.Button;
        State.TakePress(rect);
        bool isHovered = State.IsHovered(rect);
        DrawBackground(rect, BackgroundOf(style, isHovered, isActive: isHovered && State.IsHeld(rect)));
        DrawText(rect, text, style);
        return State.TakeClick(rect);
    }

    /// <summary>Draws a picture stretched over a rectangle.</summary>
    public static void Picture(Rect rect, Texture texture)
    {
        (CanvasDrawList list, Rect placed) = State.Paint(rect, Color.White);
        list.AddTexture(placed, texture, Color.White);
    }

    /// <summary>Whether anything of a rectangle is in view.</summary>
    public static bool Shows(Rect rect) => State.Shows(rect);

    static BoxStyle? BackgroundOf(GuiStyle style, bool isHovered, bool isActive) =>
        (isActive ? style.ActiveBackground : null) ?? (isHovered ? style.HoverBackground : null) ?? style.Background;

    static void DrawBackground(Rect rect, BoxStyle? background)
    {
        if (background is null) return;
        (CanvasDrawList list, Rect placed) = State.Paint(rect, BackgroundColor);
        list.AddBox(placed, background.Value);
    }

    static void DrawText(Rect rect, string? text, GuiStyle style)
    {
        if (string.IsNullOrEmpty(text)) return;

        (CanvasDrawList list, Rect placed) = State.Paint(rect, Color.White);
        Rect room = style.Padding.Inside(placed);
        TextLayout layout = State.LayOut(text, style, room.Size);
        Vector2 origin = Vector2.Round(room.Min + (room.Size - layout.Size) * style.Alignment.Fraction);
        float outline = style.OutlineColor.A > 0 ? OutlineWidth * layout.Format.Size : 0;
        list.AddText(layout, origin, style.TextColor, outline, style.OutlineColor);
    }
}
