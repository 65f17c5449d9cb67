namespace Kiln;

public static partial class Gui
{
    // As a share of the view's height.
    const float ScrollPerNotch = 0.25f;
    const float ShortestThumb = 24;

    /// <summary>
    /// Opens a view on content that reaches from the origin to the far corner of a rectangle, with a bar for each direction in
    /// which it does not fit. Returns the scroll position as the wheel and the bars have left it.
    /// </summary>
    public static Vector2 BeginScrollView(Rect view, Vector2 position, Rect content)
    {
        var bars = new Vector2(Skin.VerticalScrollBar.FixedWidth, Skin.HorizontalScrollBar.FixedHeight);
        Vector2 extent = content.Max;
        bool isTall = extent.Y > view.Height - (extent.X > view.Width ? bars.Y : 0);
        bool isWide = extent.X > view.Width - (isTall ? bars.X : 0);
        var inside =
            new Rect(view.Min, Vector2.Max(Vector2.Zero, view.Size - new Vector2(isTall ? bars.X : 0, isWide ? bars.Y : 0)));

        if (State.IsHovered(view)) position[isTall ? 1 : 0] -= Input.Scroll * ScrollPerNotch * view.Height;
        position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(Vector2.Zero, extent - inside.Size));
        if (isWide) position.X = ScrollBar(inside with { Y = inside.YMax, Height = bars.Y }, 0, position.X, extent.X);
        if (isTall) position.Y = ScrollBar(inside with { X = inside.XMax, Width = bars.X }, 1, position.Y, extent.Y);

        State.Enter(inside, Vector2.Round(position));
        return position;
    }

    public static void EndScrollView() => State.Leave();

    // A press beside the thumb takes it by its middle.
    static float ScrollBar(Rect track, int axis, float position, float extent)
    {
        float length = track.Size[axis];
        float thumbLength = MathF.Max(ShortestThumb, length * length / extent);
        float travel = length - thumbLength, range = extent - length;
        if (!(travel > 0)) return position;

        float pointer = (GuiState.Pointer - State.OnScreen(track).Min)[axis];
        float grip = pointer - position / range * travel;
        if (State.TakePress(track)) State.ThumbGrip = grip >= 0 && grip <= thumbLength ? grip : thumbLength / 2;
        if (State.IsHeld(track)) position = Maths.Clamp01((pointer - State.ThumbGrip) / travel) * range;

        GuiStyle bar = axis == 0 ? Skin.HorizontalScrollBar : Skin.VerticalScrollBar;
        GuiStyle grab = axis == 0 ? Skin.HorizontalScrollBarThumb : Skin.VerticalScrollBarThumb;
        float offset = position / range * travel;
        Rect thumb = axis == 0
            ? new Rect(track.X + offset, track.Y, thumbLength, grab.FixedHeight)
            : new Rect(track.X, track.Y + offset, grab.FixedWidth, thumbLength);
        DrawBackground(track, bar.Background);
        DrawBackground(thumb, BackgroundOf(grab, State.IsHovered(thumb), State.IsHeld(track)));
        return position;
    }
}
