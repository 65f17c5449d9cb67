using System.Globalization;
using System.Text;

namespace Kiln;

/// <summary>
/// The caret of the one text field that has the keys. Fields are told apart by the order in which a frame draws them.
/// </summary>
sealed class GuiTextEditor
{
    int _fieldsDrawn;
    int? _focused;
    int _caret;

    /// <summary>The pixels from the start of the text to the caret.</summary>
    public float CaretX { get; private set; }

    /// <summary>The pixels by which the text is moved to the left, to keep the caret in view.</summary>
    public float Scroll { get; private set; }

    public int NextField() => _fieldsDrawn++;

    public bool HasFocus(int field) => _focused == field;

    /// <summary>
    /// Gives a field the keys, with the caret at the gap that is nearest to some pixels from the field's left end.
    /// </summary>
    public void Focus(int field, string text, GuiStyle style, float x)
    {
        if (!HasFocus(field)) Scroll = 0;
        (_focused, _caret, x) = (field, 0, x + Scroll);
        for (int length; _caret < text.Length; _caret += length)
        {
            length = LengthAfterCaret(text);
            float width = WidthOf(text.AsSpan(_caret, length), style);
            if (x < width / 2) break;
            x -= width;
        }
    }

    public void Blur(int field)
    {
        if (HasFocus(field)) _focused = null;
    }

    /// <summary>Applies this frame's keys to a text that is shown in some width.</summary>
    public string Edit(string text, GuiStyle style, float width)
    {
        _caret = Math.Min(_caret, text.Length);
        if (Input.WasKeyPressed(Key.Home)) _caret = 0;
        if (Input.WasKeyPressed(Key.End)) _caret = text.Length;
        if (Input.WasKeyPressed(Key.Left)) _caret -= LengthBeforeCaret(text);
        if (Input.WasKeyPressed(Key.Right)) _caret += LengthAfterCaret(text);
        if (Input.WasKeyPressed(Key.Delete)) text = text.Remove(_caret, LengthAfterCaret(text));
        if (Input.WasKeyPressed(Key.Backspace) && LengthBeforeCaret(text) is var length)
            text = text.Remove(_caret -= length, length);
        text = text.Insert(_caret, Input.TypedText);
        _caret += Input.TypedText.Length;

        CaretX = WidthOf(text.AsSpan(0, _caret), style);
        Scroll = MathF.Min(CaretX, MathF.Max(Scroll, CaretX - width));
        return text;
    }

    public void EndFrame()
    {
        if (_focused >= _fieldsDrawn) _focused = null;
        _fieldsDrawn = 0;
    }

    static float WidthOf(ReadOnlySpan<char> text, GuiStyle style)
    {
        float width = 0;
        foreach (Rune character in text.EnumerateRunes()) width += style.Font[character.Value].Advance;
        return width * style.LineSize;
    }

    int LengthAfterCaret(string text) => StringInfo.GetNextTextElementLength(text.AsSpan(_caret));

    int LengthBeforeCaret(string text)
    {
        Rune.DecodeLastFromUtf16(text.AsSpan(0, _caret), out _, out int length);
        return length;
    }
}
