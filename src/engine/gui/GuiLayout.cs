namespace Kiln;

/// <summary>
/// The controls of the <see cref="Gui"/>, placed one after another inside an area: down a column, where each is as wide as the
/// column, or along a row, where each is as wide as its text.
/// </summary>
public static class GuiLayout
{
    static GuiFlow Flow => GuiState.Current.Flow;

    public static void BeginArea(Rect area)
    {
        GuiState.Current.Enter(area);
        Flow.Open(new Rect(Vector2.Zero, area.Size));
    }

    public static void EndArea()
    {
        Flow.Close();
        GuiState.Current.Leave();
    }

    public static void BeginRow() => Flow.Open(Flow.Room, isRow: true);

    public static void EndRow() => Flow.Take(Flow.Close());

    /// <summary>Opens a scrolling column over all the room that is left, and returns its new scroll position.</summary>
    public static Vector2 BeginScrollView(Vector2 position)
    {
        Rect view = Flow.Take(Flow.Room.Size);
        (int number, Vector2 contentSize) = Flow.NextScrollView();
        position = Gui.BeginScrollView(view, position, new Rect(Vector2.Zero, contentSize));
        Flow.Open(new Rect(0, 0, view.Width - Gui.Skin.VerticalScrollBar.FixedWidth, view.Height), scrollView: number);
        return position;
    }

    public static void EndScrollView() => EndArea();

    /// <summary>Draws a text in the room that it needs, or in a given size.</summary>
    public static void Label(string? text, GuiStyle? style = null, Vector2? size = null) =>
        Gui.Label(Flow.Take(size ?? SizeOf(text, style ?? Gui.Skin.Label)), text, style);

    /// <inheritdoc cref="Gui.Button"/>
    public static bool Button(string text, GuiStyle? style = null) =>
        Gui.Button(Flow.Take(SizeOf(text, style ?? Gui.Skin.Button)), text, style);

    /// <inheritdoc cref="Gui.TextField"/>
    public static string TextField(string? text, GuiStyle? style = null) =>
        Gui.TextField(Flow.Take(new Vector2(Flow.Room.Width, SizeOf("", style ?? Gui.Skin.TextField).Y)), text, style);

    static Vector2 SizeOf(string? text, GuiStyle style)
    {
        float width =
            style.FixedWidth > 0 ? style.FixedWidth : Flow.IsRow ? MathF.Ceiling(style.SizeOf(text).X) : Flow.Room.Width;
        return new Vector2(width, style.FixedHeight > 0 ? style.FixedHeight : style.HeightOf(text, width));
    }
}
