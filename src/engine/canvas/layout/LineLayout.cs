namespace Kiln;

/// <summary>
/// Lines up the active rectangles directly under its object, once a frame. Each keeps its own size, except that a label
/// takes the length of its text along the line.
/// </summary>
public abstract class LineLayout(RectAxis axis) : Component
{
    readonly List<RectTransform> _members = [];

    [SceneSet] public float Spacing { get; set; }

    [SceneSet] public Padding Padding { get; set; }

    [SceneSet] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>
    /// Makes the object's own rectangle as long as its content and padding, as a price tag grows with its price.
    /// </summary>
    [SceneSet] public bool FitsContent { get; set; }

    /// <summary>The least length to which <see cref="FitsContent"/> shrinks the rectangle.</summary>
    [SceneSet] public float MinLength { get; set; }

    /// <summary>Lays the children out now, for whoever cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        int along = (int)axis;
        float length = MeasureMembers();
        var own = Transform as RectTransform;
        if (FitsContent) own?.SetSize(axis, MathF.Max(MinLength, length + Padding.Size[along]));

        Rect whole = own?.Rect ?? default;
        Rect room = Padding.Inside(whole);
        Vector2 fraction = Alignment.Fraction;
        float start = room.Min[along] + (room.Size[along] - length) * fraction[along];
        float covered = 0;
        foreach (RectTransform member in _members)
        {
            Vector2 size = member.Rect.Size;
            float offset = axis == RectAxis.Horizontal ? covered : length - covered - size.Y;
            Vector2 corner = (room.Min + (room.Size - size) * fraction).WithElement(along, start + offset);
            member.LocalPosition = new Vector3(corner + size * member.Pivot, member.LocalPosition.Z);
            covered += size[along] + Spacing;
        }
    }

    protected override void OnEnabled() => Engine.Service<CanvasSystem>().Layouts.Add(this);

    protected override void OnDisabled() => Engine.Service<CanvasSystem>().Layouts.Remove(this);

    float MeasureMembers()
    {
        _members.Clear();
        float length = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { IgnoresLayout: false, SceneObject.IsActive: true } child) continue;

            if (child.Get<LineLayout>() is { Enabled: true } inner) inner.Arrange();
            else if (child.Get<Label>() is { } label && label.DecidesLength(axis))
                child.SetSize(axis, label.PreferredSize[(int)axis]);
            length += child.Rect.Size[(int)axis] + (_members.Count > 0 ? Spacing : 0);
            _members.Add(child);
        }

        return length;
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(RectAxis.Horizontal);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(RectAxis.Vertical);
