namespace VelmorEngine;

/// <summary>Bounces a text or an image up into view, holds it, and lets it rise and fade away.</summary>
public sealed class FadeInUpandOut : Component
{
    [SceneSet] public float _fadeInLength = 0.5f;
    [SceneSet] public float _textHoldLength = 1;
    [SceneSet] public float _fadeOutLength = 0.5f;
    [SceneSet] public float _fadeInDistance = 2;
    [SceneSet] public float _fadeOutDistance = 2;

    /// <summary>Start again instead of destroying the object.</summary>
    [SceneSet] public bool _repeat;

    /// <summary>The text that moves and fades; without one, this object and its image do.</summary>
    [SceneSet] public Label? _textWorldSpace;

    // Each phase counts down from 1 to 0 and then starts the next.
    float _fadeInAnimTime = 1;
    float _textHoldAnimTime;
    float _fadeOutAnimTime;
    float _startHeight;
    float _holdHeight;

    Graphic _pShown => field ??= _textWorldSpace ?? (Graphic)Require<Image>();

    protected override void OnFirstFrame()
    {
        _startHeight = _pShown.Transform.Position.Y - _fadeInDistance;
        Show(_startHeight, 0);
    }

    protected override void Tick()
    {
        if (_fadeInAnimTime > 0) FadeIn();
        if (_textHoldAnimTime > 0) Hold();
        if (_fadeOutAnimTime > 0) FadeOut();
    }

    static bool CountDown(ref float remaining, float length)
    {
        remaining = length > 0 ? MathF.Max(0, remaining - Time.Delta / length) : 0;
        return remaining == 0;
    }

    void FadeIn()
    {
        if (CountDown(ref _fadeInAnimTime, _fadeInLength)) _textHoldAnimTime = 1;
        float risen = 1 - Easings.Evaluate(Ease.OutBounce, _fadeInAnimTime);
        Show(_startHeight + risen * _fadeInDistance, risen * risen);
    }

    void Hold()
    {
        if (CountDown(ref _textHoldAnimTime, _textHoldLength))
            (_fadeOutAnimTime, _holdHeight) = (1, _pShown.Transform.Position.Y);
    }

    void FadeOut()
    {
        bool isOver = CountDown(ref _fadeOutAnimTime, _fadeOutLength);
        Show(_holdHeight + (1 - _fadeOutAnimTime) * _fadeOutDistance, MathHelper.Square(_fadeOutAnimTime));
        if (!isOver) return;

        if (_repeat) _fadeInAnimTime = 1;
        else SceneObject.Destroy();
    }

    void Show(float height, float alpha)
    {
        _pShown.Transform.Position = _pShown.Transform.Position with { Y = height };
        _pShown.Alpha = alpha;
    }
}
