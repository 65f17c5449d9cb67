/*
 * Turns a collider's entry into a trade. OnContactEnter tells the Player, if there is one, then
 * hands the collider's storage to Trade, which subclasses define; OnContactExit only tells the
 * Player. AnimateTo is a routine that has to be started: it shows a passing model and changes no
 * stock.
 */
using Inventory;

namespace TuvIsland;

/// <summary>A zone with display slots that does something with whatever the leader carries into it.</summary>
public abstract class TradeZone : Component
{
    public const float JUMP_TIME = 0.3f;

    const float JUMP_POWER = 10;

    [SceneSet] public List<InventoryDisplaySlot> _slots = [];

    /// <summary>Shows items jumping onto a display slot.</summary>
    public IEnumerator<Wait> AnimateTo(
        Vector3 from, InventoryDisplaySlot slotTo, InventoryItemData itemType, int amount, float delay)
    {
        Transform item = InventoryItemGameObject.CreateFromData(itemType, amount, from, disableCollider: true).Transform;
        // At zero scale the model stays out of sight until its delay is over.
        item.LocalScale = Vector3.Zero;
        item.TweenScale(1, 0.1f).WithDelay(delay);
        item.TweenRotate(slotTo.Transform.Rotation, 0.6f).WithDelay(delay);
        item.TweenJump(slotTo.Transform.Position, JUMP_POWER, 1, JUMP_TIME).WithDelay(delay);
        // Timed to the end of the jump: with a delay of 0.6, after 0.9 seconds.
        item.SceneObject.Destroy(delay + JUMP_TIME);
        yield return Wait.Seconds(delay);

        HapticManager.DoHaptic(eHapticType.HEAVY_IMPACT);
        GameSound.Play("Press");
    }

    protected abstract void Trade(InventoryStorage storage, SceneObject from);

    protected override void OnContactEnter(Collider other)
    {
        Log.Info("Player Enter Shop");
        other.Get<Player>()?.EnterShop();
        // A storage is enough to trade, even on a collider without a Player; without a storage
        // nothing is traded.
        if (other.Get<InventoryStorage>() is { } storage) Trade(storage, other.SceneObject);
    }

    protected override void OnContactExit(Collider other)
    {
        Log.Info("Player Leave Shop");
        other.Get<Player>().OrNull()?.LeaveShop();
    }
}
