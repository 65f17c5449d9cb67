/*
 * Restores the economy from the save store at start-up and hooks Save to the pre-save event. On a
 * later run it saves first, so that Load reads the current balances back. Load replaces unusable
 * values instead of failing, then raises the events that redraw the display.
 */
namespace TuvIsland;

public partial class CurrencyController
{
    const string LOG_TAG = "[CurrencyController] ";

    protected override void startInitialising()
    {
        base.startInitialising();
        _currentState = InitialisationState.INITIALISING;

        // When the main scene is loaded a second time, the balances in memory are newer than the stored ones.
        if (_pStarLevel > 0) Save();
        else SaveDataFacade._pOnPreSave += Save;

        // Load leaves the level at 1 or more, so a later run takes the saving branch and does not
        // hook Save twice.
        Load();
        _currentState = InitialisationState.FINISHED;
    }

    static void Load()
    {
        GameData? settings = VelmorScriptableObjectReference.GetScriptableObject<GameData>();
        _levelData = LevelTable.Read();
        _pMoney = LoadBalance(GlobalDefines.SAVE_KEY_CURR_MONEY, settings?._pStartMoney ?? 0);
        _pGems = LoadBalance(GlobalDefines.SAVE_KEY_CURR_GEMS, settings?._pStartGems ?? 0);
        _pCurrentProgress = Math.Max(0, SaveDataFacade.GetInt(GlobalDefines.SAVE_KEY_XP, 0));

        int storedLevel = SaveDataFacade.GetInt(GlobalDefines.SAVE_KEY_LEVEL, 1);
        // With 20 rows a stored 25 becomes 20 and a stored 0 becomes 1. The table must be read
        // before this.
        _pStarLevel = Math.Clamp(storedLevel, 1, _levelData._pTopLevel);
        if (_pStarLevel != storedLevel) Log.Error($"{LOG_TAG}Load: The stored level {storedLevel} is outside the table");

        // A game that starts at the top level has had no level before it to leave a target behind.
        _pNextProgress = GetXPForLevel(_pStarLevel - 1);
        // The target is set before this, because the display works out its bar from both numbers.
        _OnCurrentProgressChanged?.Invoke();
        _OnUpdateXPBar?.Invoke();
        UpdateCapLimits();
    }

    static double LoadBalance(string key, double startValue)
    {
        double balance = SaveDataFacade.GetDouble(key, startValue);
        // NaN, infinities and negatives give way to the start value; a stored 0 is kept.
        if (double.IsFinite(balance) && balance >= 0) return balance;

        Log.Error($"{LOG_TAG}Load: The stored balance {key} is {balance}");
        return startValue;
    }

    static void Save()
    {
        SaveDataFacade.SetDouble(GlobalDefines.SAVE_KEY_CURR_MONEY, _pMoney);
        SaveDataFacade.SetDouble(GlobalDefines.SAVE_KEY_CURR_GEMS, _pGems);
        SaveDataFacade.SetInt(GlobalDefines.SAVE_KEY_XP, _pCurrentProgress);
        SaveDataFacade.SetInt(GlobalDefines.SAVE_KEY_LEVEL, _pStarLevel);
    }
}
