namespace TuvIsland;

public partial class CurrencyController
{
    static LevelTable _levelData = new([]);

    /// <summary>Raised in every frame, so that the bar can ease towards its value.</summary>
    public static event Action? _OnUpdateXPBar;

    public static event Action? _OnCurrentProgressChanged;

    public static event Action? _OnFinishedAddingXP;

    public static event Action? _OnStarLevelChanged;

    public static event Action? _OnTuvMinCapChanged;

    /// <summary>The last step of a level-up. The experience, its target and the cap are still those of the old level.</summary>
    public static event Action? _OnLevelUp;

    public static int _pStarLevel { get; private set; }

    public static int _pCurrentProgress { get; private set; }

    public static int _pNextProgress { get; private set; }

    public static int GetLevel() => _pStarLevel;

    /// <summary>The experience that it takes to leave a level; 0 at the top.</summary>
    public static int GetXPForLevel(int level) => level < _levelData._pTopLevel ? _levelData[level + 1].XPRequired : 0;

    public static int GetWispMenCapForLevel(int level) => _levelData[level].CrowdSize;

    /// <summary>The money that is paid on leaving a level.</summary>
    public static int GetCashRewardAmountForLevel(int level) => _levelData[level].MoneyReward;

    public static void AddXP(int amount)
    {
        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
        Log.Info($"ADD XP:{amount}");
        _pCurrentProgress = int.CreateSaturating((long)_pCurrentProgress + amount);

        while (GetXPForLevel(_pStarLevel) is var target && target <= _pCurrentProgress && LevelUp()) _pCurrentProgress -= target;
        UpdateCapLimits();
        _OnCurrentProgressChanged?.Invoke();
    }

    public static void XPAddingComplete() => _OnFinishedAddingXP?.Invoke();

    /// <returns>False, and nothing changes, at the top level.</returns>
    public static bool LevelUp()
    {
        if (_pStarLevel >= _levelData._pTopLevel) return false;

        AddMoney(GetCashRewardAmountForLevel(_pStarLevel));
        _pStarLevel++;
        _OnStarLevelChanged?.Invoke();
        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
        SaveDataFacade.SetInt(GlobalDefines.SAVE_KEY_LEVEL, _pStarLevel);
        _OnTuvMinCapChanged?.Invoke();
        _OnLevelUp?.Invoke();
        return true;
    }

    static void UpdateCapLimits()
    {
        int cap = GetWispMenCapForLevel(_pStarLevel), target = GetXPForLevel(_pStarLevel);
        Log.Info($"UpdateCapLimits: XP:{target} tuvMin:{cap}");
        SetTuvminCapLevel(cap);
        SetProgressCapLevel(target);
    }

    static void SetTuvminCapLevel(int cap)
    {
        _pCapTuvmin = cap;
        _OnCurrentTuvminChanged?.Invoke();
    }

    /// <summary>The top level has no target, and goes on showing the one before.</summary>
    static void SetProgressCapLevel(int cap)
    {
        if (cap <= 0) return;
        _pNextProgress = cap;
        _OnCurrentProgressChanged?.Invoke();
    }
}
