namespace Kiln;

public sealed partial class CanvasDrawList
{
    // As a share of the outline's width. It makes the letters look as if they stood a little above what is behind them.
    const float OutlineDrop = 0.3f;

    // As shares of the line's height: how far a glyph may reach beyond its line, and the room round an inline sprite.
    const float Overhang = 0.1f;
    const float SpriteMargin = 0.04f;

    /// <summary>
    /// Adds a laid-out text with its lower left corner at a point. Its sprite tags count through the given sprites.
    /// </summary>
    public void AddText(
        TextLayout text, Vector2 origin, Color color, float outlineWidth = 0, Color outlineColor = default,
        ReadOnlySpan<Sprite> sprites = default)
    {
        float size = text.Format.Size;
        if (text.Items.IsEmpty || !(size > 0) || color.A * Tint.A <= 0) return;
        Rect reach = new Rect(origin, text.Size).Expanded(size * Overhang + outlineWidth);
        if (BatchFor(reach, QuadKind.Glyph) is not { } batch) return;

        // All outlines go first, so that none covers a neighbouring letter.
        GlyphAtlas atlas = Engine.Service<GlyphAtlas>();
        if (outlineWidth > 0)
        {
            Vector2 dropped = origin with { Y = origin.Y - outlineWidth * OutlineDrop };
            foreach (ref readonly TextItem item in text.Items)
            {
                Color faded = outlineColor with { A = outlineColor.A * item.ColorIn(color).A };
                if (item.Glyph is { } glyph) AddGlyph(batch, atlas[glyph], dropped + item.Position, size, faded, outlineWidth);
            }
        }

        foreach (ref readonly TextItem item in text.Items)
        {
            if (item.Glyph is { } glyph) AddGlyph(batch, atlas[glyph], origin + item.Position, size, item.ColorIn(color), 0);
            else if ((uint)item.SpriteIndex < sprites.Length && sprites[item.SpriteIndex] is { } sprite)
                AddSprite(Fit(sprite, text.CellOf(item, origin).Expanded(-size * SpriteMargin)), sprite, item.ColorIn(color));
        }
    }

    void AddGlyph(CanvasBatch batch, BakedGlyph glyph, Vector2 pen, float size, Color color, float thickening)
    {
        float texel = size / GlyphAtlas.TexelsPerLine;
        float border = MathF.Min(thickening / texel, GlyphAtlas.MostThickening);
        var vertex = new CanvasVertex { TopColor = Pack(color), Border = border };
        if (glyph.Texels.Width == 0 || IsClear(vertex.TopColor)) return;

        // The field's margin is cut down to what this glyph can reach, which saves most of the quad's pixels.
        float spare = GlyphAtlas.MostThickening - border;
        var rect = new Rect(pen + glyph.Offset * texel, glyph.Texels.Size * texel);
        AddQuad(batch, rect.Expanded(-spare * texel), glyph.Texels.Expanded(-spare), vertex);
    }
}
