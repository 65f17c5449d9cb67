/*
 * Turns rectangles, boxes, sprites and textures into quads. AddRect goes through AddBox and
 * AddSprite through AddTexture; these two fill a template vertex, return early if nothing would
 * show, and pass the batch from BatchFor to AddQuad.
 */
namespace Kiln;

public sealed partial class CanvasDrawList
{
    // Texture rows run from the top, and the interface's y from the bottom.
    static readonly Rect WholeTexture = new(0, 1, 1, -1);

    /// <summary>The largest rectangle of a sprite's shape in the middle of some room.</summary>
    public static Rect Fit(Sprite sprite, Rect room)
    {
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // The smaller ratio wins: a 200 by 100 texture in a room of 100 by 100 is scaled by 0.5 to
        // 100 by 50.
        size *= MathF.Min(room.Width / size.X, room.Height / size.Y);
        return new Rect(room.Center - size / 2, size);
    }

    public void AddRect(Rect rect, Color color) => AddBox(rect, new BoxStyle(color));

    public void AddBox(Rect rect, in BoxStyle style)
    {
        if (style.ShadowColor.A > 0)
        {
            var shadow = new BoxStyle(style.ShadowColor, style.Radius) { Softness = style.ShadowSoftness };
            // Added before the face so that it lies underneath. The shadow's own style sets no
            // ShadowColor, so the call goes only one level deep.
            AddBox(rect with { Y = rect.Y - style.ShadowDrop }, shadow);
        }

        var vertex = new CanvasVertex
        {
            Border = style.BorderWidth, Lip = style.LipHeight, Softness = style.Softness,
            Gloss = style.Gloss, TopColor = Pack(style.Top), BottomColor = Pack(style.Bottom),
            BorderColor = Pack(style.BorderColor), LipColor = Pack(style.LipColor),
        };
        if (IsClear(vertex.TopColor | vertex.BottomColor | vertex.BorderColor | vertex.LipColor)) return;

        // The shape is worked out after stretching, so that a bar that is scaled along x keeps its round ends.
        var (x, y) = PixelAxes();
        // Measures x in units of y: a 100 by 20 box scaled twofold along x gets a half size of 100
        // by 10, and Pill then a radius of 10.
        var stretch = new Vector2(x.Length() / y.Length(), 1);
        vertex.HalfSize = rect.Size / 2 * stretch;
        // Negated so that NaN, as from an axis of no length, also ends here.
        if (!(vertex.HalfSize is { X: > 0, Y: > 0, AllFinite: true })) return;
        vertex.Radius = MathF.Min(style.Radius, MathF.Min(vertex.HalfSize.X, vertex.HalfSize.Y));

        float onePixel = 1 / y.Length();
        // Leaves room outside the shape for the blur and one pixel of edge; dividing by stretch
        // below returns to the rectangle's space.
        Vector2 reach = vertex.HalfSize + new Vector2(style.Softness + onePixel);
        var quad = new Rect(rect.Center - reach / stretch, 2 * reach / stretch);
        AddQuad(BatchFor(quad, QuadKind.Box), quad, new Rect(-reach, 2 * reach), vertex);
    }

    public void AddSprite(Rect rect, Sprite sprite, Color color) => AddTexture(rect, sprite.Texture, color);

    public void AddTexture(Rect rect, Texture texture, Color color)
    {
        var vertex = new CanvasVertex { TopColor = Pack(color) };
        if (IsClear(vertex.TopColor) || texture.IsDestroyed || texture.Pixels.Length == 0) return;
        AddQuad(BatchFor(rect, QuadKind.Sprite, texture), rect, WholeTexture, vertex);
    }
}
