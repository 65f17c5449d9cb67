/*
 * Mirrors the economy's static values in labels and an experience bar. OnRegisterScreen subscribes
 * to the events of CurrencyController, whose handlers read the current values afresh, as the
 * events carry none. Progress takes two stages: UpdateLevelProgressText stores the fill to aim
 * for, and UpdateXPBar moves the bar towards it on the controller's ticks. Other code asks the
 * getters for the icons and sprites that flying rewards use.
 */
namespace TuvIsland;

/// <summary>Shows money, gems, level, experience and the crowd's count. Its icons are where rewards fly to.</summary>
public partial class ScreenLayerCurrency : ScreenBase<ScreenLayerCurrency>
{
    [SceneSet] public Label? _debugText;
    [SceneSet] public Label _moneyText = null!, _gemsText = null!;
    [SceneSet] public Label _levelCapText = null!, _levelProgressText = null!, _levelStarText = null!;

    /// <summary>The experience bar, whose scale along x is its fill.</summary>
    [SceneSet] public RectTransform _xpLevelBarRect = null!;
    [SceneSet] public Sprite _goldSprite = null!, _gemSprite = null!;
    [SceneSet] public Image _goldImage = null!, _XPImage = null!;

    /// <summary>
    /// The fill to aim for, as a fraction: 0 is an empty bar and 1 a full one.
    /// </summary>
    float _targetBarFrac;

    public Transform GetGoldTransform() => _goldImage.Transform;

    public Transform GetXPTransform() => _XPImage.Transform;

    /// <summary>
    /// Gems have no image of their own here, so their number serves as the place to fly to.
    /// </summary>
    public Transform GetGemsTransform() => _gemsText.Transform;

    public Sprite GetGoldSprite() => _goldSprite;

    public Sprite GetGemSprite() => _gemSprite;

    public Canvas? GetCanvas() => _canvas;

    public void SetDebugText(string text)
    {
        // Without a debug label both lines do nothing.
        _debugText?.Text = text;
        _debugText?.SceneObject.IsActive = true;
    }

    protected override void OnRegisterScreen()
    {
        base.OnRegisterScreen();
        // GetCanvas depends on this lookup, which finds null when no parent has a canvas.
        _canvas = GetInParents<Canvas>();
        CurrencyController._OnUpdateXPBar += UpdateXPBar;
        CurrencyController._OnCurrencyValueChanged += UpdateText;
        CurrencyController._OnCurrentTuvminChanged += UpdateLevelCapText;
        CurrencyController._OnCurrentProgressChanged += UpdateLevelProgressText;
        CurrencyController._OnStarLevelChanged += UpdateLevelStarText;
        CurrencyController._OnTuvMinCap += AlertTuvMin;
        CurrencyController._OnTuvMinCapChanged += AlertTuvCapChanged;
        CurrencyController._OnNoMoney += AlertNoMoney;
        CurrencyController._OnFinishedAddingXP += AlertLevelUp;
        CurrencyController._OnFinishedAddingMoney += AlertCoinsAdded;
        CurrencyController._OnLevelUp += ShowPopupLevelUp;
    }

    protected override void OnShowScreen()
    {
        // The labels are filled from the current values, so they do not have to wait for the next
        // change.
        base.OnShowScreen();
        UpdateText();
        UpdateLevelStarText();
        UpdateLevelProgressText();
        UpdateLevelCapText();
    }

    void UpdateText()
    {
        // One event serves both currencies, so both labels are rewritten whichever changed.
        _moneyText.Text = GlobalDefines.DoubleToFormattedString(CurrencyController._pMoney);
        _gemsText.Text = $"{CurrencyController._pGems}";
    }

    void UpdateLevelStarText() => _levelStarText.Text = $"{CurrencyController._pStarLevel}";

    void UpdateLevelProgressText()
    {
        (int xp, int target) = (CurrencyController._pCurrentProgress, CurrencyController._pNextProgress);
        _levelProgressText.Text = $"{xp} / {target}";
        // With 30 of 120 the fraction is 0.25.
        _targetBarFrac = Maths.InverseLerp(0, target, xp);
    }

    /// <summary>A follower that is one too many is about to die, and is not shown.</summary>
    void UpdateLevelCapText()
    {
        (int count, int cap) = (CurrencyController._pCurrentTuvmin, CurrencyController._pCapTuvmin);
        // With a cap of 10, counts of 9, 10 and 11 give "9 / 10", "10/10" and no change.
        if (count <= cap) _levelCapText.Text = count > 9 ? $"{count}/{cap}" : $"{count} / {cap}";
    }

    void UpdateXPBar()
    {
        Vector3 scale = _xpLevelBarRect.LocalScale;
        // Just x is the fill; y and z keep their scale.
        _xpLevelBarRect.LocalScale = scale with { X = Maths.LerpUnclamped(scale.X, _targetBarFrac, 1 - Time.Delta) };
    }
}
