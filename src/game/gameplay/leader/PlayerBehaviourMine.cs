/*
 * Raises the animator's IsMining flag on Initialise, after the base call has stored the player,
 * and lowers it on Finish.
 */
namespace TuvIsland;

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
