using System.Globalization;

namespace TuvIsland;

public partial class LevelChunk
{
    const float REVEAL_PUNCH = 0.15f;

    double _cost;
    float _previousBuyTime;
    float _buyInterval = 1 / 30f;

    /// <summary>Raised when the chunk has been revealed.</summary>
    public event Action? _OnUnlock;

    string _pSaveKey => string.Create(CultureInfo.InvariantCulture, $"chunk_{(int)_pPosition.X}-{(int)_pPosition.Z}");

    /// <summary>What is left to pay.</summary>
    public double GetCost() => _cost;

    /// <summary>Pays the whole part of a speed, as far as the purse goes, at most once in each buy interval.</summary>
    public bool Buy(float speed)
    {
        if (Time.Now - _buyInterval <= _previousBuyTime) return true;

        double amount = Math.Max(0, Math.Min(_cost, Math.Min(CurrencyController._pMoney, MathF.Truncate(speed))));
        CurrencyController.DeductMoney(amount);
        if (amount > 0) HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
        SetCost(_cost - amount);
        return true;
    }

    public bool BuyFree()
    {
        SetCost(0);
        return true;
    }

    public void OnMasterLevelChunkUnlocked() => Unlock(Chance.Range(0.1f, 0.3f));

    public void Load()
    {
        if (!SaveDataFacade.HasKey(_pSaveKey)) return;

        // Nothing stored can make a chunk dearer than its price, or its cost no number.
        double stored = SaveDataFacade.GetDouble(_pSaveKey, _costGold);
        _cost = stored < _costGold ? stored : _costGold;
        if (_cost <= 0) _pIsUnLocked = true;
    }

    public void Save() => SaveDataFacade.SetDouble(_pSaveKey, _cost);

    void SetCost(double cost)
    {
        _cost = cost;
        _lockedChunk?.UpdateCostText(_cost);
        if (_cost <= 0) Unlock(0);
        Save();
        _previousBuyTime = Time.Now;
    }

    void Unlock(float tweenDelay)
    {
        // A quest may give away a chunk that has been bought in the meantime.
        if (_pIsUnLocked) return;

        Player.SetGroupCamTarget(Player.GetInstance().Transform, filterLargePans: true);
        GameSound.Play("CashRecieved");
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        _pIsUnLocked = true;
        LevelController.UpdateAllChunkBounds();
        StartRoutine(Reveal(tweenDelay));
    }

    IEnumerator<Wait> Reveal(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;

        LevelController.UpdateAllChunkBounds();
        _unlocked?.IsActive = true;
        _lockedChunk?.SceneObject.IsActive = false;
        Transform.PunchScale(new Vector3(REVEAL_PUNCH), 0.5f);
        yield return Wait.EndOfFrame;

        _OnUnlock?.Invoke();
        foreach (AnimalAI animal in FindComponentsInUnlockedChunk<AnimalAI>())
        {
            animal.OnEnterChunk(this);
            animal.StartBrain();
        }

        TuvMenSpawner.SelectSpawner();
    }
}
