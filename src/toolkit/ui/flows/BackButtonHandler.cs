namespace VelmorEngine;

/// <summary>Turns the device's back key into an event, which any part of the game can block for as long as it wants.</summary>
public sealed class BackButtonHandler : Component
{
    const string LOG_TAG = "[BackButtonHandler] ";

    readonly BooleanStateRequests _backButtonDisableRequests;
    bool _isBackButtonDisabled;

    public BackButtonHandler() =>
        _backButtonDisableRequests = new(state => _isBackButtonDisabled = state, () => _isBackButtonDisabled);

    /// <summary>A subscriber sets the flag to tell the later ones that the key has been dealt with.</summary>
    public delegate void DOnDeviceBackButtonPressed(ref bool isHandled);

    public static event DOnDeviceBackButtonPressed? _pOnDeviceBackButtonPressed;

    public static BackButtonHandler? _pInstance { get; private set; }

    /// <summary>Adds or withdraws one source's block. The key is ignored while any is left.</summary>
    public static void BlockBackButton(bool wantBlocked, object? source)
    {
        if (_pInstance is null)
        {
            Log.Warning(LOG_TAG + "BlockBackButton: No handler");
            return;
        }

        Log.Info($"{LOG_TAG}BlockBackButton: {wantBlocked}, {source}");
        _pInstance._backButtonDisableRequests.RequestState(wantBlocked, source);
    }

    protected override void OnCreate()
    {
        _pInstance ??= this;
        if (_pInstance == this) return;
        Log.Error(LOG_TAG + "Instance already exists");
        Destroy();
    }

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }

    protected override void Tick()
    {
        if (_pInstance != this || _isBackButtonDisabled || !Input.WasKeyPressed(Input.BackKey)) return;
        bool isHandled = false;
        _pOnDeviceBackButtonPressed?.Invoke(ref isHandled);
    }
}
