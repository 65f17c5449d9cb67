/*
 * SetProgress keeps the raw fraction and moves the slider within its limits. Tick then works from
 * the slider's value, not the kept one: it shifts the hue of the centre colour and places the cap
 * if that has a sprite. Without a slider it does neither.
 */
namespace VelmorEngine;

/// <summary>A progress bar whose hue shifts as it fills, with a cap that rides on the end of the fill.</summary>
public sealed class ColorChangingProgressBar : Component
{
    const float EMPTIEST_BAR = 0.2f;
    const float FULLEST_BAR = 0.98f;
    const float HUE_FALL_WHEN_EMPTY = -0.2525f;
    const float HUE_FALL_PER_BAR = 0.45f;
    const float GREATEST_HUE_FALL = 0.15f;
    const int TOP_RIGHT_CORNER = 2;

    [SceneSet] public Image _progressBarImage = null!;
    [SceneSet] public Image? _terminatorImage;
    [SceneSet] public Slider? _progressSlider;
    [SceneSet] public RectTransform _fillBarRectTransform = null!;
    [SceneSet] public Color CENTER_BAR_COLOR = Color.Hex(0xF7CA11);
    [SceneSet] public Vector2 _terminatorImagePadding = new(0.09375f);

    /// <summary>The value last given, which the bar may show a little fuller or emptier.</summary>
    public float _progressFrac { get; private set; }

    public void SetProgress(float frac)
    {
        _progressFrac = frac;
        _progressSlider?.Value = Math.Clamp(frac, EMPTIEST_BAR, FULLEST_BAR);
    }

    public void SetTerminatorSprite(Sprite? term) => _terminatorImage?.Sprite = term;

    protected override void Tick()
    {
        if (!_progressSlider.Exists()) return;

        (float hue, float saturation, float value) = CENTER_BAR_COLOR.ToHsv();
        // At 0.2 the fall is -0.2525 + 0.09 = -0.1625, so the hue rises. It is zero near 0.56,
        // where the centre colour shows, and stops growing at 0.15 from about 0.89 on.
        float hueFall = MathF.Min(GREATEST_HUE_FALL, HUE_FALL_WHEN_EMPTY + HUE_FALL_PER_BAR * _progressSlider.Value);
        _progressBarImage.Color = Color.FromHsv(hue - hueFall, saturation, value);

        if (_terminatorImage.OrNull() is { Sprite: not null } terminator) PlaceTerminator(terminator.Transform);
    }

    void PlaceTerminator(Transform terminator)
    {
        // The buffer is on the stack, so placing the cap each frame allocates nothing on the heap.
        Span<Vector3> corners = stackalloc Vector3[4];
        _fillBarRectTransform.GetWorldCorners(corners);
        terminator.Position = terminator.Position with
        {
            X = corners[TOP_RIGHT_CORNER].X - _terminatorImagePadding.X,
            Y = _fillBarRectTransform.Position.Y,
        };
    }
}
