/*
 * Builds a pile of models that follows the events of a storage. Each slot has a child transform
 * that holds its model, and PositionUpdate closes the gaps by setting the heights of these
 * transforms. A change of content destroys the slot's model and copies a new one.
 */
namespace Inventory;

/// <summary>The pile that a carrier balances: one model for each filled slot of its storage.</summary>
public class InventoryStackDisplay : Component
{
    [SceneSet] public InventoryStorage _storage = null!;
    [SceneSet] public Animator? _animator;

    Transform[] _slots = [];
    SceneObject?[] _display = [];
    bool _initalized;

    public void Init()
    {
        // OnEnabled calls this on each enabling, and a second pass would add the slot children
        // again.
        if (_initalized) return;
        _initalized = true;
        _slots = [.. Enumerable.Range(0, _storage._storageSize).Select(slot => SceneObject.AddChild($"slot {slot}").Transform)];
        _display = new SceneObject?[_slots.Length];
    }

    public void Add(int slot)
    {
        // An empty slot gets no model, and a stack gets one whatever its count.
        if (_storage.Peek(slot) is not ({ } item, > 0)) return;

        SceneObject model = item.worldSpace.SceneObject.CopyUnplaced();
        // The copy loses its physics before it is placed, so that it neither falls nor collides in
        // the pile.
        model.Get<RigidBody>()?.DestroyNow();
        model.Get<Collider>()?.DestroyNow();
        model.Tag = SceneObject.Untagged;
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (Vector3.Forward * item.carryOffset, Vector3.One);
        _display[slot] = model.Place(_slots[slot]);
        PositionUpdate();
    }

    public void Remove(int slot)
    {
        // A negative slot means that there is nothing to remove, so Moved((-1, 2)) just adds.
        if (slot < 0) return;
        _display[slot]?.Destroy();
        _display[slot] = null;
        PositionUpdate();
    }

    public void UpdateItem(int slot) => Moved((slot, slot));

    public void Moved((int from, int to) move)
    {
        // Removing comes first because UpdateItem passes the same slot twice; the other order
        // would destroy the new model.
        Remove(move.from);
        Add(move.to);
    }

    public void PositionUpdate()
    {
        int height = 0;
        for (int slot = 0; slot < _slots.Length; slot++)
        {
            // With slots 0 and 2 filled and 1 empty, the heights are 0, 1 and 1, which leaves no
            // gap.
            _slots[slot].LocalPosition = Vector3.Up * height;
            if (_storage.Peek(slot).stack > 0) height++;
        }

        _animator?.SetBool("IsHolding", height > 0);
    }

    protected override void OnEnabled()
    {
        // The handlers index the arrays, so these must exist before the subscriptions.
        Init();
        _storage._ponItemAdded += Add;
        _storage._ponItemMoved += Moved;
        _storage._ponItemRemoved += Remove;
        _storage._ponItemUpdated += UpdateItem;
    }

    protected override void OnDisabled()
    {
        _storage._ponItemAdded -= Add;
        _storage._ponItemMoved -= Moved;
        _storage._ponItemRemoved -= Remove;
        _storage._ponItemUpdated -= UpdateItem;
    }
}
