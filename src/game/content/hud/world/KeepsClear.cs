namespace TuvIsland.Content;

/// <summary>
/// Keeps a label in the world readable. It steps aside from a label of a higher rank that would cover it, and fades while it
/// would lie under the heads-up display, unless it may step out from there too. Both ease, so that a moving camera neither
/// shakes nor blinks it.
/// </summary>
public sealed class KeepsClear : Component
{
    const float FadeTime = 0.15f;

    /// <summary>How quickly a step aside closes on where it should be, per second.</summary>
    const float StepRate = 10;

    /// <summary>The pixels, at a height of 720, that a label keeps from what it avoids.</summary>
    const float Gap = 4;

    /// <summary>How much further a faded label must be clear before it shows again, so that it does not blink.</summary>
    const float ReturnGap = 8;

    const float ReferenceHeight = 720;

    /// <summary>A step of less than this many pixels has ended.</summary>
    const float Settled = 0.05f;

    /// <summary>The farthest that a label steps out from under the display, as a share of its size; beyond, it fades.</summary>
    const float LongestStep = 1;

    Vector2 _step;
    Rect _shown;
    bool _isMeasured;
    bool _isCovered;

    /// <summary>The canvas that the label draws on.</summary>
    [SceneSet] public RectTransform Face { get; set; } = null!;

    /// <summary>The group by which this alone fades the label.</summary>
    [SceneSet] public CanvasGroup Group { get; set; } = null!;

    /// <summary>A label steps aside from those of a higher rank, and takes no notice of those of its own.</summary>
    [SceneSet] public int Rank { get; set; }

    /// <summary>Whether the label moves out from under the display, as what someone says does, instead of fading.</summary>
    [SceneSet] public bool StepsFromHud { get; set; }

    protected override void LateTick()
    {
        _isMeasured = false;
        if (Camera.Main is not { } camera || !TryMeasure(camera, out _shown)) return;
        _isMeasured = true;

        float pixel = Display.Height / ReferenceHeight;
        Rect rest = Moved(_shown, -_step);
        Vector2 wanted = StepAsideFrom(rest.Expanded(Gap * pixel));
        bool isStepping = StepsFromHud && TryStepOutOfHud(Moved(rest, wanted).Expanded((Gap + ReturnGap) * pixel), ref wanted);
        _step = Vector2.Lerp(_step, wanted, 1 - MathF.Exp(-StepRate * Time.Delta));
        _shown = Moved(rest, _step);

        _isCovered = !isStepping && IsUnderHud(_shown.Expanded((_isCovered ? ReturnGap + Gap : Gap) * pixel));
        Group.Alpha = Maths.MoveTowards(Group.Alpha, _isCovered ? 0 : 1, Time.Delta / FadeTime);
        Place(camera);
    }

    static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);

    /// <summary>The least way out from under every label that outranks this one, weighed by how much each shows.</summary>
    Vector2 StepAsideFrom(Rect rest)
    {
        Vector2 step = Vector2.Zero;
        IReadOnlyList<KeepsClear> labels = Find.All<KeepsClear>();
        for (int i = 0; i < labels.Count; i++)
        {
            KeepsClear other = labels[i];
            if (other.Rank <= Rank || !other._isMeasured || IsKin(other)) continue;
            float weight = Fading.AlphaOn(other.Face.SceneObject);
            if (weight > 0) step += weight * WayOut(Moved(rest, step), other._shown);
        }

        return step;
    }

    static Vector2 WayOut(Rect rect, Rect other)
    {
        if (!rect.Overlaps(other)) return Vector2.Zero;
        float x = rect.Center.X < other.Center.X ? other.X - rect.XMax : other.XMax - rect.X;
        float y = rect.Center.Y < other.Center.Y ? other.Y - rect.YMax : other.YMax - rect.Y;
        return MathF.Abs(x) < MathF.Abs(y) ? new Vector2(x, 0) : new Vector2(0, y);
    }

    /// <summary>Whether the other label stands over the same thing, whose widgets are laid out together.</summary>
    bool IsKin(KeepsClear other)
    {
        Transform? mine = Transform.Parent, theirs = other.Transform.Parent;
        return mine == theirs || mine?.Parent == theirs || theirs?.Parent == mine;
    }

    /// <summary>Adds the way out from under the display to a step, unless that way is too long.</summary>
    static bool TryStepOutOfHud(Rect rect, ref Vector2 step)
    {
        Vector2 way = Vector2.Zero;
        IReadOnlyList<KeepsLabelsOff> hud = Find.All<KeepsLabelsOff>();
        for (int i = 0; i < hud.Count; i++)
        {
            if (hud[i].TryGetCover(out Rect cover)) way += WayOut(Moved(rect, way), cover);
        }

        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(way), LongestStep * rect.Size)) return false;
        step += way;
        return true;
    }

    static bool IsUnderHud(Rect rect)
    {
        IReadOnlyList<KeepsLabelsOff> hud = Find.All<KeepsLabelsOff>();
        for (int i = 0; i < hud.Count; i++)
        {
            if (hud[i].TryGetCover(out Rect cover) && cover.Overlaps(rect)) return true;
        }

        return false;
    }

    /// <summary>The pixels round the face's parts, as the camera sees them now; none while the face is shrunk away.</summary>
    bool TryMeasure(Camera camera, out Rect pixels)
    {
        pixels = default;
        if (Face.LocalScale.X == 0) return false;

        Span<Vector3> corners = stackalloc Vector3[4];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        IReadOnlyList<Transform> parts = Face.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is not RectTransform part || !part.SceneObject.IsActive) continue;
            part.GetWorldCorners(corners);
            for (int c = 0; c < corners.Length; c++)
            {
                Vector3 seen = camera.WorldToScreen(corners[c]);
                if (!(seen.Z > 0)) return false;
                (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }

        pixels = Rect.FromCorners(min, max);
        return max.X > min.X && max.Y > min.Y;
    }

    /// <summary>Moves the face by the step, in the plane square to the camera at the label's own distance.</summary>
    void Place(Camera camera)
    {
        if (Vector2.Abs(_step) is { X: < Settled, Y: < Settled }) _step = Vector2.Zero;

        Vector3 local = Vector3.Zero;
        if (_step != Vector2.Zero)
        {
            float depth = camera.WorldToViewport(Transform.Position).Z;
            float worldPerPixel = depth * 2 * camera.HalfView.Y / Display.Height;
            Vector3 offset = camera.Transform.TransformDirection(new Vector3(_step, 0)) * worldPerPixel;
            local = Transform.InverseTransformPoint(Transform.Position + offset);
        }

        if (local.AllFinite && local != Face.LocalPosition) Face.LocalPosition = local;
    }
}
