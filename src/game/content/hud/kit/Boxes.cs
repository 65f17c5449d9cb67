/*
 * Defines the looks of boxes, mostly as altered copies of Card, so a change to its border or
 * shadow colour reaches the pills, panel, bubble and candy boxes. Static fields are set from top
 * to bottom: Shadow must stay above Card, Card above its copies, including those made through
 * Candy, and Pill above SmallPill.
 */
using static Kiln.Color;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The kinds of box that the interface is made of.</summary>
static class Boxes
{
    public static readonly Color Shadow = Ink with { A = 0.27f };
    public static readonly Color Butter = Hex(0xFFE08A);

    public static readonly BoxStyle Card = new(CardLight, CardDark, Radius: 18)
    {
        BorderWidth = 3, BorderColor = Ink, LipHeight = 4, LipColor = Hex(0xE6C896), ShadowColor = Shadow,
    };

    /// <summary>
    /// Changes only the radius, so the lip and border are still those of Card.
    /// </summary>
    public static readonly BoxStyle Pill = Card with { Radius = BoxStyle.Pill };

    public static readonly BoxStyle SmallPill =
        Pill with { BorderWidth = 2, LipHeight = 2, ShadowDrop = 2.5f, ShadowSoftness = 2 };

    public static readonly BoxStyle Panel =
        Card with { Radius = 28, BorderWidth = 4, LipHeight = 7, ShadowDrop = 6, ShadowSoftness = 10 };

    public static readonly BoxStyle Bubble = Card with { Top = White, Bottom = White, Radius = 20, LipColor = Hex(0xDCDCF0) };

    /// <summary>The dark groove in which a bar's fill lies.</summary>
    public static readonly BoxStyle Track =
        new(Hex(0x3C3668), Hex(0x4E4880), BoxStyle.Pill) { BorderWidth = 3, BorderColor = Ink, ShadowColor = Shadow };

    /// <summary>
    /// White at 16 percent within a border at 60 percent, so the game stays visible through the
    /// stick's ring.
    /// </summary>
    public static readonly BoxStyle Ring =
        new(White with { A = 0.16f }, BoxStyle.Pill) { BorderWidth = 4, BorderColor = White with { A = 0.6f } };

    public static readonly BoxStyle Knob = new(White with { A = 0.9f }, Hex(0xDCE8F4, alpha: 0.9f), BoxStyle.Pill)
    {
        ShadowColor = Shadow, ShadowDrop = 3,
    };

    public static readonly BoxStyle Green = Candy(Hex(0x86E24A), Accept, Hex(0x2A8A2A));
    public static readonly BoxStyle Red = Candy(Hex(0xFF8A74), Decline, Hex(0xB83038));
    public static readonly BoxStyle Blue = Candy(Hex(0x62C4FF), Experience, Hex(0x1C58C0));
    public static readonly BoxStyle Gold = Candy(Hex(0xFFE04A), Hex(0xFFB01E), Hex(0xDC8A14));

    /// <summary>A bright, shiny box in the shades of one colour.</summary>
    public static BoxStyle Candy(Color color) => Candy(Lerp(color, White, 0.22f), color.Shaded(0.92f), color.Shaded(0.7f));

    public static BoxStyle Glow(Color color, float softness) => new(color, BoxStyle.Pill) { Softness = softness };

    /// <summary>
    /// Has no border of its own, because AddBar insets the fill by the border width of its groove,
    /// which is 3 for Track.
    /// </summary>
    public static BoxStyle Fill(Color top, Color bottom) => new(top, bottom, BoxStyle.Pill) { Gloss = 0.42f };

    /// <summary>
    /// Takes border, radius and shadow from Card. Callers can still change the result, as the cheat
    /// buttons do with their radius.
    /// </summary>
    static BoxStyle Candy(Color top, Color bottom, Color lip) =>
        Card with { Top = top, Bottom = bottom, LipColor = lip, LipHeight = 5, Gloss = 0.3f };
}
