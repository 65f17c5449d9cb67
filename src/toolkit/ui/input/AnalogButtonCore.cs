namespace VelmorEngine;

/// <summary>A ramp that rises while a button is held, and falls back from wherever it got to.</summary>
public class AnalogButtonCore
{
    public const string LOG_TAG = "[AnalogButtonCore] ";

    readonly AnalogButtonParams _params = new();
    bool _buttonDown;
    float _currTime;

    public float _pValue => (_buttonDown ? _params._pDownCurve : _params._pUpCurve).Evaluate(_currTime);

    public void SetParams(AnalogButtonParams newParams) => _params.CopyFrom(newParams);

    public void SetFullyUp() => (_buttonDown, _currTime) = (false, 0);

    public void Update(bool buttonDown, float dt)
    {
        _buttonDown = buttonDown;
        (float end, float seconds) = buttonDown ? (1, _params._pDownTime) : (0, _params._pUpTime);
        _currTime = seconds > 0 ? Maths.MoveTowards(_currTime, end, dt / seconds) : end;
    }
}
