namespace Kiln;

/// <summary>
/// A text, with the tags that <see cref="TextMarkup"/> describes. Under no canvas it stands in the world by itself, and on a
/// plain transform it is aligned round the object's position.
/// </summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.94f;
    const float SmallestShare = 0.3f;

    readonly TextLayout _layout = new();
    (string Text, TextFormat Format, Vector2? Room) _laidOut;
    Vector2 _preferredSize;

    [SceneSet] public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of a line, in the canvas's units.</summary>
    [SceneSet] public float Size { get; set; } = 28;

    [SceneSet] public Font Font { get; set; } = Font.Default;

    [SceneSet] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    [SceneSet] public bool Wraps { get; set; }

    /// <summary>Draws the text smaller than <see cref="Size"/> when it would not fit the rectangle.</summary>
    [SceneSet] public bool ShrinksToFit { get; set; }

    /// <summary>The distance between lines, as a multiple of their height.</summary>
    [SceneSet] public float LineSpacing { get; set; } = 1;

    /// <summary>The width of the outline in the canvas's units, up to about a sixth of <see cref="Size"/>.</summary>
    [SceneSet] public float OutlineWidth { get; set; }

    [SceneSet] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The pictures that sprite tags count through.</summary>
    [SceneSet] public Sprite[] Sprites { get; set; } = [];

    /// <summary>Whether tags are followed; if not, they are shown as they are written.</summary>
    [SceneSet] public bool ReadsTags { get; set; } = true;

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut();
            return _preferredSize;
        }
    }

    internal override bool TakesPointer => IsPointerTarget || Text.Contains("<link", StringComparison.OrdinalIgnoreCase);

    private protected override float PlainSide => 0;

    Vector2 Origin => Rect.Min + (Rect.Size - _layout.Size) * Alignment.Fraction;

    /// <summary>The id of the link that is seen at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint, Camera? camera = null)
    {
        LayOut();
        if (Canvas?.Root.Mode == CanvasMode.Screen) camera = null;
        if (!CanvasSpace.TryScreenToLocal(Transform, screenPoint, camera, out Vector2 local)) return null;
        return _layout.LinkAt(local - Origin);
    }

    /// <summary>Whether the text says how long the rectangle is to be, and not the other way round.</summary>
    internal bool DecidesLength(RectAxis axis) => !ShrinksToFit && (axis == RectAxis.Vertical || !Wraps);

    internal override bool IsHitAt(Vector2 point, Camera? camera) =>
        IsPointerTarget ? base.IsHitAt(point, camera) : LinkAt(point, camera) is not null;

    protected internal override void Draw(CanvasDrawList list)
    {
        LayOut();
        if (list.IsMirrored) list.Matrix = Matrix4x4.CreateScale(-1, 1, 1, new Vector3(Rect.Center, 0)) * list.Matrix;
        list.AddText(_layout, Origin, Color, OutlineWidth * _layout.Format.Size / Size, OutlineColor, Sprites);
    }

    void LayOut()
    {
        Vector2 room = Rect.Size;
        var format = new TextFormat(Font, Size)
        {
            Alignment = Alignment, LineSpacing = LineSpacing, ReadsTags = ReadsTags,
            WrapWidth = Wraps && room.X > 0 ? room.X : float.PositiveInfinity,
        };
        (string, TextFormat, Vector2?) wanted = (Text, format, ShrinksToFit ? room : null);
        if (wanted == _laidOut) return;

        _laidOut = wanted;
        _layout.Set(Text, format);
        _preferredSize = _layout.Size;
        if (!ShrinksToFit || room.X <= 0) return;

        while (!Vector2.LessThanOrEqualAll(_layout.Size, room) && format.Size > Size * SmallestShare)
        {
            format = format with { Size = format.Size * ShrinkStep };
            _layout.Set(Text, format);
        }
    }
}
