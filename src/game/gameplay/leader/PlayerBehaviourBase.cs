namespace TuvIsland;

/// <summary>Something that the leader does for as long as it is installed.</summary>
public abstract class PlayerBehaviourBase : DataAsset
{
    protected Player? _player;

    public virtual void Initialise(Player? player) => _player = player;

    public virtual void BehaviourTick() { }

    public virtual void Finish() { }
}
