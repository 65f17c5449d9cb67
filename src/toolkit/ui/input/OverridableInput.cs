namespace VelmorEngine;

/// <summary>A source of touches whose answers can be replaced; without overrides it reports the player's finger.</summary>
public class OverridableInput : InputSource
{
    public const string LOG_TAG = "[OverridableInput] ";

    /// <summary>The first one that was created.</summary>
    public static OverridableInput? _pInstance { get; set; }

    public Func<int>? _pGetTouchCountOverride { get; set; }

    public Func<int, Touch>? _pGetTouchOverride { get; set; }

    public override int TouchCount => _pGetTouchCountOverride?.Invoke() ?? base.TouchCount;

    public override Touch GetTouch(int index) => _pGetTouchOverride?.Invoke(index) ?? base.GetTouch(index);

    protected override void OnCreate() => _pInstance = _pInstance.OrNull() ?? this;

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }
}
