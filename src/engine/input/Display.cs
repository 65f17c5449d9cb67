namespace Kiln;

/// <summary>The window's drawing area.</summary>
public static class Display
{
    public static int Width => Engine.Current.DisplaySize.Width;

    public static int Height => Engine.Current.DisplaySize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>What no notch or rounded corner hides, which in a window is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
