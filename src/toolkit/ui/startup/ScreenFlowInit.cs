namespace VelmorEngine;

/// <summary>The start-up job that shows one screen by name. It does not wait for the show to complete.</summary>
public sealed class ScreenFlowInit : InitialisationObject
{
    const string LOG_TAG = "[ScreenFlowInit] ";

    static readonly BooleanStateRequests _disableAddRequests = new(state => _isDisableAll = state, () => _isDisableAll);
    static bool _isDisableAll;

    [SceneSet] public string _screenName = "";
    [SceneSet] public bool _doClearHistory;

    /// <summary>Has every such job finish without showing anything, until the requester withdraws.</summary>
    public static void DisableAll(object requester)
    {
        Log.Info($"{LOG_TAG}DisableAll: {requester}");
        _disableAddRequests.RequestState(true, requester);
    }

    public static void ReenableAll(object requester)
    {
        Log.Info($"{LOG_TAG}ReenableAll: {requester}");
        _disableAddRequests.RequestState(false, requester);
    }

    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        if (!_isDisableAll)
        {
            if (Facades<ScreenFacade>.Instance is not { } facade)
            {
                Log.Error(LOG_TAG + "Screen Facade not found!");
                return;
            }

            facade.ShowScreen(_screenName, _doClearHistory);
        }

        _currentState = InitialisationState.FINISHED;
    }
}
