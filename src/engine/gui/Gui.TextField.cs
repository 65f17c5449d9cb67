/*
 * Takes a number from the state's GuiTextEditor, settles focus by this frame's press, lets the
 * editor apply the keys, and then draws background, text and caret from the result.
 */
namespace Kiln;

public static partial class Gui
{
    const float CaretWidth = 2;

    /// <summary>
    /// Draws a field of one line, which takes the keys from a click on it until one elsewhere, and returns its text.
    /// </summary>
    public static string TextField(Rect rect, string? text, GuiStyle? style = null)
    {
        text ??= "";
        style ??= Skin.TextField;
        GuiTextEditor editor = State.Editor;
        Rect line = rect.Expanded(-style.Padding.Left) with { Y = rect.Y, Height = rect.Height };

        // Taken even while disabled, since fields are told apart by their order in the frame.
        int field = editor.NextField();
        if (State.TakePress(rect)) editor.Focus(field, text, style, GuiState.Pointer.X - State.OnScreen(line).X);
        else if (Input.WasPointerPressed || !IsEnabled) editor.Blur(field);

        bool hasFocus = editor.HasFocus(field);
        // Leaves room for the caret after the last letter: a line of 184 pixels scrolls beyond
        // 182.
        if (hasFocus) text = editor.Edit(text, style, line.Width - CaretWidth);
        DrawBackground(rect, BackgroundOf(style, State.IsHovered(rect), hasFocus));

        State.Enter(line, new Vector2(hasFocus ? editor.Scroll : 0, 0));
        // DrawText adds the padding again, so starting at minus the padding puts the text at 0,
        // where CaretX counts from.
        DrawText(new Rect(-style.Padding.Left, 0, rect.Width, rect.Height), text, style);
        var caret = new Rect(editor.CaretX, (rect.Height - style.LineSize) / 2, CaretWidth, style.LineSize);
        if (hasFocus) DrawBackground(caret, new BoxStyle(style.TextColor));
        State.Leave();
        return text;
    }
}
