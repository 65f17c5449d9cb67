namespace VelmorEngine;

/// <summary>Turns a press into a value that ramps up and back. The scene wires it to a button's press and release.</summary>
public class AnalogButton : Component
{
    public const string LOG_TAG = "[AnalogButton] ";

    /// <summary>Read once, on the first frame.</summary>
    [SceneSet] public AnalogButtonParams _params = new();

    /// <summary>While that one is held and this one is not, this one rests fully up.</summary>
    [SceneSet] public AnalogButton? _oppositeButton;
    [SceneSet] public bool _isToggle;

    readonly AnalogButtonCore _core = new();
    bool _buttonDown;

    public float _pValue => _core._pValue;

    public void OnPressed() => SetDown(!_isToggle || !_buttonDown);

    public void OnReleased()
    {
        if (!_isToggle) SetDown(false);
    }

    protected override void OnFirstFrame() => _core.SetParams(_params);

    protected override void Tick()
    {
        if (!_buttonDown && _oppositeButton.OrNull() is { _buttonDown: true }) _core.SetFullyUp();
        _core.Update(_buttonDown, Time.Delta);
    }

    void SetDown(bool isDown)
    {
        _buttonDown = isDown;
        _core.Update(isDown, 0);
    }
}
