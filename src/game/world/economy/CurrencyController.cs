namespace TuvIsland;

/// <summary>The economy: money, gems, level, experience and the crowd's count and cap. It is loaded by a start-up job.</summary>
public partial class CurrencyController : InitialisationObject
{
    public static event Action? _OnCurrencyValueChanged;

    /// <summary>A payment of nothing was asked for, which is what an empty purse pays.</summary>
    public static event Action? _OnNoMoney;

    public static event Action? _OnFinishedAddingMoney;

    public static event Action? _OnCurrentTuvminChanged;

    /// <summary>The crowd has reached its cap, or gone over it.</summary>
    public static event Action? _OnTuvMinCap;

    public static double _pMoney { get; private set; }

    public static double _pGems { get; private set; }

    public static int _pCurrentTuvmin { get; private set; }

    public static int _pCapTuvmin { get; private set; }

    public static void AddMoney(double amount)
    {
        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
        Log.Info($"ADD MONEY:{amount}");
        _pMoney += amount;
        _OnCurrencyValueChanged?.Invoke();
    }

    /// <summary>Takes an amount without asking whether the balance covers it.</summary>
    public static void DeductMoney(double amount)
    {
        if (amount > 0)
        {
            _pMoney -= amount;
            _OnCurrencyValueChanged?.Invoke();
        }
        else
        {
            _OnNoMoney?.Invoke();
        }
    }

    public static void AddGems(double amount)
    {
        _pGems += amount;
        _OnCurrencyValueChanged?.Invoke();
    }

    public static void DeductGems(double amount) => AddGems(-amount);

    public static void CoinAddingComplete() => _OnFinishedAddingMoney?.Invoke();

    /// <summary>Counts one more follower, and says whether there is room. One too many counts until it dies.</summary>
    public static bool AddTuvMin()
    {
        bool hasRoom = ++_pCurrentTuvmin <= _pCapTuvmin;
        if (hasRoom) _OnCurrentTuvminChanged?.Invoke();
        if (_pCurrentTuvmin >= _pCapTuvmin) _OnTuvMinCap?.Invoke();
        return hasRoom;
    }

    public static void RemoveTuvMin()
    {
        if (_pCurrentTuvmin == 0) return;
        _pCurrentTuvmin--;
        _OnCurrentTuvminChanged?.Invoke();
    }

    protected override void Tick() => _OnUpdateXPBar?.Invoke();
}
