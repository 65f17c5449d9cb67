namespace VelmorEngine;

/// <summary>Moves a camera from one snapshot to another. It never ends by itself: its owner drops it at the callback.</summary>
public class CameraBlend
{
    public const string LOG_TAG = "[CameraBlend] ";

    readonly Camera _blendCamera;
    readonly float _duration;
    readonly Easing.EaseType _easeType;
    readonly Action? _onComplete;
    readonly CameraState _startState;
    readonly CameraState _targetState;
    readonly CameraState _blendState;
    float _clock;

    public CameraBlend(
        Camera blendCamera, CameraState start, CameraState target, float duration, Easing.EaseType easeType, Action? onComplete)
    {
        (_blendCamera, _duration, _easeType, _onComplete) = (blendCamera, duration, easeType, onComplete);
        (_startState, _targetState, _blendState) = (new CameraState(start), new CameraState(target), new CameraState(start));
        _blendState.CopyTo(_blendCamera);
    }

    public void Update(float dt)
    {
        _clock = MathF.Min(_clock + dt, _duration);
        _blendState.Lerp(_startState, _targetState, _duration > 0 ? Easing.Ease(_easeType, _clock, _duration, 0f, 1f) : 1);
        _blendState.CopyTo(_blendCamera);
        if (_clock >= _duration) _onComplete?.Invoke();
    }

    /// <summary>A step towards a camera that is itself on the move.</summary>
    public void Update(Camera target, float dt)
    {
        _targetState.CopyFrom(target);
        Update(dt);
    }
}
