namespace Kiln;

/// <summary>One text of the <see cref="Gui"/>, which is laid out again only when it changes.</summary>
sealed class GuiText
{
    const float ShrinkStep = 0.94f;
    const float SmallestShare = 0.4f;

    // Below this share of its size, a long word reads better broken than smaller.
    const float SmallestShareForWords = 0.6f;

    readonly TextLayout _layout = new();
    (string Text, TextFormat Format, Vector2? Room) _laidOut;

    public TextLayout LayOut(string text, GuiStyle style, Vector2 room)
    {
        TextFormat format = style.FormatAt(room.X);
        (string, TextFormat, Vector2?) wanted = (text, format, style.ShrinksToFit ? room : null);
        if (wanted == _laidOut) return _layout;

        _laidOut = wanted;
        _layout.Set(text, format);
        for (float share = ShrinkStep; style.ShrinksToFit && share > SmallestShare && !Fits(room, share); share *= ShrinkStep)
            _layout.Set(text, format with { Size = format.Size * share });
        return _layout;
    }

    bool Fits(Vector2 room, float share) =>
        Vector2.LessThanOrEqualAll(_layout.Size, room) && (share < SmallestShareForWords || WidestWord() <= room.X);

    float WidestWord()
    {
        float widest = 0, word = 0;
        foreach (ref readonly TextItem item in _layout.Items)
        {
            word = item.CodePoint is ' ' or '\n' ? 0 : word + item.Advance;
            widest = MathF.Max(widest, word);
        }

        return widest;
    }
}
