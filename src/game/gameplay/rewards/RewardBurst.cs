namespace TuvIsland;

/// <summary>
/// Pays a reward piece by piece: each hops out in a ring, turns into an icon and is paid when that reaches its counter.
/// </summary>
public abstract class RewardBurst : Component
{
    const float PIECE_INTERVAL = 0.025f;
    const float FLIGHT_TIME = 0.92f;
    const float ICON_SCALE = 0.4f;

    /// <summary>How long a finished burst stays, for the sound that follows it and its label.</summary>
    const float LINGER_TIME = 1.5f;

    [SceneSet] public float _distance = 1;
    [SceneSet] public float _jumpPower = 1;
    [SceneSet] public float _duration = 1;
    [SceneSet] public int _bounces = 1;

    int _piecesInFlight;

    protected abstract SceneObject _pPiecePrefab { get; }

    protected abstract Sprite _pSprite { get; }

    protected abstract int _pMostPieces { get; }

    protected abstract string _pCompletionSound { get; }

    public void DisablePlayerControl() => ScreenLayerPlayerControl.EnableMovement(false);

    public void RestorePlayerControl()
    {
        ScreenLayerPlayerControl.EnableMovement(true);
        SceneObject.Destroy();
    }

    protected abstract Transform CounterOn(ScreenLayerCurrency layer);

    protected abstract void Pay(double amount);

    protected abstract void ReportComplete();

    protected virtual void Decorate(SceneObject piece) { }

    /// <summary>Makes whatever flies along with a piece's icon.</summary>
    protected virtual Transform? CreateEscort(Transform layer) => null;

    /// <summary>
    /// Throws the pieces. The value is rounded up to whole pieces; beyond the most pieces, the last one pays the rest.
    /// </summary>
    protected void Scatter(double value, int perPiece, float scale)
    {
        if (!(value > 0))
        {
            SceneObject.Destroy();
            return;
        }

        double pieces = Math.Clamp(value / perPiece, 1, _pMostPieces);
        int count = _piecesInFlight = (int)Math.Ceiling(pieces);
        double lastPays = Math.Max(perPiece, Math.Floor(value) - (double)(count - 1) * perPiece);
        for (int i = 0; i < count; i++)
        {
            Vector3 outwards = Quaternion.AngleAxis((float)(i * 360 / pieces), Vector3.Up) * Vector3.Forward;
            Transform piece = Hop(i, Transform.Position + outwards * _distance * scale);
            StartRoutine(FlyToCounter(piece, i, i == count - 1 ? lastPays : perPiece));
        }

        StartRoutine(AwaitLastPiece());
    }

    Transform Hop(int index, Vector3 landing)
    {
        Vector3 offset = Chance.InsideUnitSphere * _jumpPower * Dice.Scatter * new Vector3(1, 1.5f, 1);
        SceneObject piece = _pPiecePrefab.Copy(Transform.Position + offset, Quaternion.Identity);
        piece.Transform.TweenLocalJump(landing, _jumpPower, _bounces, _duration / 2).WithDelay(PIECE_INTERVAL * index);
        Decorate(piece);
        return piece.Transform;
    }

    IEnumerator<Wait> FlyToCounter(Transform piece, int index, double pays)
    {
        yield return Wait.Seconds(_duration * Golden.Minor);

        ScreenLayerUIEffects effects = ScreenLayerUIEffects._pInstance!;
        ScreenLayerCurrency currency = ScreenLayerCurrency._pInstance!;
        Vector3 start = effects.PointOver(piece, Camera.Main);
        Vector3 end = effects.PointOver(CounterOn(currency), currency.GetCanvas()?.Camera);
        piece.SceneObject.Destroy();

        // The icon is on another screen, and would outlive a level that is left while it flies.
        float timeLeft = FLIGHT_TIME + PIECE_INTERVAL * index;
        Transform icon = effects.CreateIcon(_pSprite, start, ICON_SCALE);
        Transform? escort = CreateEscort(effects.Transform);
        icon.SceneObject.Destroy(timeLeft);
        escort?.SceneObject.Destroy(timeLeft);

        while (timeLeft > 0)
        {
            Countdown.RunsOut(ref timeLeft);
            icon.Position = Vector3.Lerp(end, start, ShareOfWayLeft(timeLeft));
            escort?.Position = icon.Position;
            yield return Wait.EndOfFrame;
        }

        _piecesInFlight--;
        Pay(pays);
        if (Dice.Scatter < 0) GameSound.Play("XPFill", Transform);
    }

    /// <summary>An icon waits at its start until its last second, so the pieces land one after another.</summary>
    static float ShareOfWayLeft(float timeLeft)
    {
        float t = MathF.Min(timeLeft, 1);
        return Maths.LerpUnclamped(Easings.Evaluate(Ease.OutQuad, t), Easings.Evaluate(Ease.OutElastic, t), t * t);
    }

    IEnumerator<Wait> AwaitLastPiece()
    {
        while (_piecesInFlight > 0) yield return Wait.EndOfFrame;

        ReportComplete();
        GameSound.Play(_pCompletionSound, Transform);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        SceneObject.Destroy(LINGER_TIME);
    }
}
