using TuvIsland;

namespace Inventory;

/// <summary>An item in the world, which may stand for a whole stack.</summary>
public class InventoryItemGameObject : Component
{
    const float HIGHLIGHT_TIME = 1;
    const float VANISH_TIME = 0.21f;

    [SceneSet] public InventoryItemData _itemData = null!;
    [SceneSet] public int _stack = 1;
    [SceneSet] public SceneObject? _itemDisplay;
    [SceneSet] public Outline? _outline;

    RigidBody? rb;

    /// <param name="item">The kind.</param>
    /// <param name="count">How many the object stands for.</param>
    /// <param name="position">Where it appears.</param>
    /// <param name="disableCollider">Makes a mere picture of the item, which neither falls nor can be picked up.</param>
    public static InventoryItemGameObject CreateFromData(
        InventoryItemData item, int count, Vector3 position, bool disableCollider = false)
    {
        InventoryItemGameObject created = item.worldSpace.Copy(position, Quaternion.Identity);
        created.Init(item, count);
        created.Get<Collider>()?.Enabled = !disableCollider;
        created.rb?.IsKinematic = disableCollider;
        return created;
    }

    public void Init(InventoryItemData item, int count)
    {
        (_itemData, _stack, rb) = (item, count, Get<RigidBody>());
        if (rb is null) Get<Collider>()?.IsTrigger = true;
    }

    public void Throw(Vector3 direction)
    {
        Get<Collider>()?.IsTrigger = false;
        rb ??= SceneObject.Add<RigidBody>();
        rb.AddImpulse(direction * GlobalDefines.THROW_POWER);
    }

    public void Highlight()
    {
        _outline?.Enabled = true;
        StopAllRoutines();
        StartRoutine(Unhighlight());
    }

    /// <summary>Moves the stack into a storage. False when not all of it fits; the object then stays, with the rest.</summary>
    public bool Collect(InventoryStorage storage)
    {
        _stack = storage.Modify(_itemData, _stack);
        if (_stack != 0) return false;

        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        _itemDisplay?.Get<Collider>()?.Enabled = false;
        _itemDisplay?.Transform.PunchScale(new Vector3(1.2f), 0.1f);
        _itemDisplay?.Transform.TweenScale(0, VANISH_TIME);
        SceneObject.Destroy(VANISH_TIME);
        return true;
    }

    protected override void OnCreate() => Init(_itemData, _stack);

    IEnumerator<Wait> Unhighlight()
    {
        yield return Wait.Seconds(HIGHLIGHT_TIME);
        _outline?.Enabled = false;
    }
}
