namespace Kiln;

/// <summary>A corner, the middle of a side or the centre of a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Turns alignments into numbers.</summary>
public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as fractions of the width and the height, from the lower left corner.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
