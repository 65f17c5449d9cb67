namespace TuvIsland;

/// <summary>Something that the leader does for as long as it is installed.</summary>
public abstract class PlayerBehaviourBase : DataAsset
{
    protected Player? _player;

    public virtual void Initialise(Player? player) => _player = player;

    public virtual void BehaviourTick() { }

    public virtual void Finish() { }
}

/// <summary>Has the leader's animator mine.</summary>
public class PlayerBehaviourMine : PlayerBehaviourBase
{
    public override void Initialise(Player? player)
    {
        base.Initialise(player);
        SetMining(true);
    }

    public override void Finish() => SetMining(false);

    void SetMining(bool isMining) => _player.OrNull()?._pAnimator.SetBool("IsMining", isMining);
}
