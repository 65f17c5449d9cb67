/*
 * Turns canvases into one sorted list of graphics, which CanvasSystem draws from the front and
 * searches for the pointer from the back. Both collecting methods start with VisitCanvases, which
 * empties the shared list and sets the mode; Visit then goes down each tree with a context that
 * HandDown adjusts, and Sorted ranks what was found. Drawing sees world canvases through
 * Camera.Main, the pointer through each canvas's own camera. The returned span lies over the
 * shared list, so it must be used up before the next collection.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>What the canvases, groups, masks and controls above a graphic hand down to it.</summary>
record struct GraphicContext(Matrix4x4 ToScreen, Rect Clip, Color Tint, Camera? Camera = null, float Depth = 0, int Order = 0);

/// <summary>A graphic with its place in the drawing order.</summary>
readonly record struct PlacedGraphic(Graphic Graphic, GraphicContext Context, int Sequence) : IComparable<PlacedGraphic>
{
    (bool IsOnScreen, int Order, float Nearness, int Sequence) Rank =>
        (Context.Camera is null, Context.Order, -Context.Depth, Sequence);

    /// <summary>
    /// False sorts before true, so graphics seen by a camera come before those on the screen. Depth
    /// is negated to put far ones first: 10 gives -10, ahead of -5 for 5. Sequence settles ties,
    /// which List.Sort would otherwise leave in any order.
    /// </summary>
    public int CompareTo(PlacedGraphic other) => Rank.CompareTo(other.Rank);
}

/// <summary>
/// Walks the canvases for their graphics, back to front, so that drawing and the pointer agree on what is on top.
/// </summary>
sealed class GraphicCollector
{
    // In views: what stands on a world canvas may reach well beyond the canvas's own rectangle.
    const float CullingMargin = 0.5f;

    readonly List<PlacedGraphic> _found = [];
    bool _isForPointer;

    static Rect Window => new(Vector2.Zero, Display.Size);

    public ReadOnlySpan<PlacedGraphic> CollectVisible(List<Canvas> canvases)
    {
        Camera? camera = Camera.Main;
        VisitCanvases(canvases, camera, isForPointer: false);

        IReadOnlyList<Label> labels = Find.All<Label>();
        for (int i = 0; camera is not null && i < labels.Count; i++)
        {
            // A label whose nearest label above is running is reached by the walk from that one;
            // starting here as well would add it twice.
            if (labels[i].IsRunning && IsOutermostWithoutCanvas(labels[i])) VisitInWorld(labels[i].Transform, camera);
        }

        return Sorted();
    }

    public ReadOnlySpan<PlacedGraphic> CollectPointerTargets(List<Canvas> canvases)
    {
        VisitCanvases(canvases, null, isForPointer: true);
        return Sorted();
    }

    static bool IsOutermostWithoutCanvas(Label label) =>
        label.Canvas is null && label.Transform.Parent?.GetInParents<Label>() is not { IsRunning: true };

    /// <summary>What turns a root that is seen from behind about its upright axis, so that it reads from either side.</summary>
    static Matrix4x4 TurnTowards(Camera camera, Transform root)
    {
        Vector3 across = root.LocalToWorld.X.AsVector3().Normalized;
        Vector3 back = Vector3.Cross(across, root.LocalToWorld.Y.AsVector3());
        // The mirror plane goes through the root's position, so the root stays put while a point
        // two units to its right lands two units to its left.
        return Vector3.Dot(back, root.Position - camera.Transform.Position) < 0
            ? Matrix4x4.CreateReflection(new Plane(across, -Vector3.Dot(across, root.Position)))
            : Matrix4x4.Identity;
    }

    ReadOnlySpan<PlacedGraphic> Sorted()
    {
        _found.Sort();
        return CollectionsMarshal.AsSpan(_found);
    }

    void VisitCanvases(List<Canvas> canvases, Camera? viewer, bool isForPointer)
    {
        _found.Clear();
        _isForPointer = isForPointer;
        var onScreen = new GraphicContext(Matrix4x4.Identity, Window, Color.White);
        foreach (Canvas canvas in canvases)
        {
            // A canvas under another root is left to that root's walk, which hands it the context
            // from above.
            if (canvas.Root != canvas) continue;
            if (canvas.Mode == CanvasMode.Screen) Visit(canvas.Transform, onScreen, isRoot: true);
            else if ((isForPointer ? canvas.Camera.OrNull() : viewer) is { } camera) VisitInWorld(canvas.Transform, camera);
        }
    }

    void VisitInWorld(Transform root, Camera camera)
    {
        if (root.Get<CanvasGroup>() is { } group && IsSkipped(group)) return;

        Vector3 seen = camera.WorldToViewport(root.Position);
        // Comes before the divisions by seen.Z below, so what lies nearer than the near plane
        // never reaches them.
        if (seen.Z < camera.NearClip) return;
        float size = root is RectTransform rect ? (rect.Rect.Size * root.WorldScale.XY).Length() : 0;
        // With size 0 the reach is 0.5 + 0.5 = 1 view from the centre, which keeps positions from
        // -0.5 to 1.5; a larger or nearer rectangle widens it.
        Vector2 reach = new Vector2(0.5f + CullingMargin) + new Vector2(size / (2 * seen.Z)) / camera.HalfView;
        if (MathF.Abs(seen.X - 0.5f) > reach.X || MathF.Abs(seen.Y - 0.5f) > reach.Y) return;

        Matrix4x4 toScreen = TurnTowards(camera, root) * CanvasSpace.Projection(camera);
        Visit(root, new GraphicContext(toScreen, Window, Color.White, camera, seen.Z), isRoot: true);
    }

    /// <summary>
    /// The two passes differ: a group at alpha 0 that is interactable and blocks the pointer is not
    /// drawn, yet still takes the pointer.
    /// </summary>
    bool IsSkipped(CanvasGroup group) => group.Enabled && (_isForPointer ? !group.TakesPointer : group.Alpha == 0);

    /// <summary>
    /// The context is passed by value, so what a node changes reaches its children but not its
    /// siblings.
    /// </summary>
    void Visit(Transform node, GraphicContext context, bool isRoot = false)
    {
        if (!node.SceneObject.IsActive || node.LocalScale is { X: 0 } or { Y: 0 }) return;

        IReadOnlyList<Component> components = node.SceneObject.Components;
        // Runs to the end before any graphic is added, so a mask or button listed after a graphic
        // on the same object still affects it.
        for (int i = 1; i < components.Count; i++)
        {
            if (!HandDown(components[i], ref context, isRoot)) return;
        }

        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic && (!_isForPointer || graphic.TakesPointer))
                _found.Add(new PlacedGraphic(graphic, context, _found.Count));
        }

        // Children come after their parent in sequence, and later siblings after earlier ones, so
        // at equal order and depth they are drawn on top.
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], context);
    }

    /// <summary>Adds a component's say to the context, and answers whether its object is to be visited at all.</summary>
    bool HandDown(Component component, ref GraphicContext context, bool isRoot)
    {
        switch (component)
        {
            case Canvas canvas:
                // Zero keeps the order handed down from above; another value replaces it and is
                // not added to it.
                if (canvas.SortingOrder != 0) context.Order = canvas.SortingOrder;
                return canvas.Enabled && (isRoot || canvas.Mode == CanvasMode.Screen);
            case CanvasGroup { Enabled: true } group:
                context.Tint = context.Tint with { A = context.Tint.A * group.Alpha };
                return !IsSkipped(group);
            case Mask { Enabled: true, Transform: RectTransform rect }:
                // A turned mask clips to the upright bounds of its corners, and one with a corner
                // behind the camera gives an empty opening, which hides what is below.
                Rect opening = CanvasSpace.BoundsOnScreen(rect.Rect, rect.LocalToWorld * context.ToScreen);
                context.Clip = context.Clip.Intersect(opening);
                return true;
            case Button { Enabled: true } button when !_isForPointer:
                context.Tint = context.Tint.Shaded(button.Brightness);
                // Multiplied in front because vectors are rows: the shift is in world units and
                // must apply before projection.
                context.ToScreen = Matrix4x4.CreateTranslation(button.Displacement) * context.ToScreen;
                return true;
            default:
                return true;
        }
    }
}
