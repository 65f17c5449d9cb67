namespace VelmorEngine;

/// <summary>Animates a screen with two clips of the <see cref="ClipPlayer"/> on its object.</summary>
public sealed class ScreenAnimations : Component, IScreenTweener
{
    public const string LOG_TAG = "[ScreenAnimations] ";

    [SceneSet] public string _showScreenAnimID = "";
    [SceneSet] public string _exitScreenAnimID = "";
    [SceneSet] public bool _isExitScreenAnimBlocking = true;

    EAnimState _animState;

    enum EAnimState { NULL, SHOW, EXIT }

    public bool _pIsAutoTweenIn => !string.IsNullOrEmpty(_showScreenAnimID);

    public bool _pIsAutoTweenOut => !string.IsNullOrEmpty(_exitScreenAnimID);

    public bool _pIsAutoTweenOutBlocking => _isExitScreenAnimBlocking;

    public bool _pIsTweeningIn => _animState == EAnimState.SHOW && _pIsPlaying;

    public bool _pIsTweeningOut => _animState == EAnimState.EXIT && _pIsPlaying;

    // Found on first use: a screen also starts the tweeners of its inactive children, which have not been created yet.
    ClipPlayer _pAnimation => field ??= Require<ClipPlayer>();

    bool _pIsPlaying => _pAnimation is { IsPlaying: true, IsRunning: true };

    public void BeginAutoTweenIn() => Play(EAnimState.SHOW, _showScreenAnimID);

    public void BeginAutoTweenOut() => Play(EAnimState.EXIT, _exitScreenAnimID);

    public void ForceEndTween()
    {
        _animState = EAnimState.NULL;
        _pAnimation.Stop();
    }

    void Play(EAnimState state, string clipName)
    {
        _animState = state;
        _pAnimation.Play(clipName);
    }
}
