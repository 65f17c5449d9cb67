/*
 * Sets up the scene that the canvas tests share; they place elements by their offset from the
 * centre, press at Middle and compare rectangles in screen pixels. The host is initialised before
 * the screen object, and both before the constructor adds the components.
 */
namespace Kiln.Tests;

/// <summary>A 1280 by 720 screen canvas with an event system, and short ways to put things on it.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected CanvasTest()
    {
        Screen.Add<Canvas>();
        Screen.Add<EventSystem>();
        Screen.Place();
    }

    protected HeadlessHost Host { get; } = new();

    protected SceneObject Screen { get; } = new("Screen", new RectTransform());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RectTransform Element(SceneObject parent, Vector2 offset = default, float width = 100, float height = 100)
    {
        var rect = RectTransform.At(Alignment.Center, offset, new Vector2(width, height));
        parent.AddChild(new SceneObject("Element", rect));
        return rect;
    }

    /// <summary>
    /// Unlike Element, which returns the bare rectangle, this adds an image, so the result can be
    /// seen and hit by the pointer.
    /// </summary>
    protected static SceneObject Panel(SceneObject parent, Vector2 offset = default, float width = 100, float height = 100) =>
        Element(parent, offset, width, height).SceneObject.Add<Image>().SceneObject;

    protected static Rect WorldRect(RectTransform rect) => CanvasSpace.BoundsOnScreen(rect.Rect, rect.LocalToWorld);
}
