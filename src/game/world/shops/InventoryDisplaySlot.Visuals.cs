/*
 * Shows the slot's stock in the world: a single model at the display point whatever the count,
 * splashes at random times, and a model that jumps to a buyer. UpdateVisual is a routine that
 * creates, splashes or destroys the model kept in displayGo, while the animated Buy makes a
 * short-lived one of its own.
 */
using Inventory;

namespace TuvIsland;

public partial class InventoryDisplaySlot
{
    [SceneSet] public Transform _lookPoint = null!;
    [SceneSet] public float _lookPointRadius = 2;
    [SceneSet] public Transform _itemDisplayPoint = null!;
    [SceneSet] public SceneObject? displayGo;

    /// <summary>Somewhere on the circle from which a visitor looks at the slot.</summary>
    public Vector3 GetLookPoint() =>
        _lookPoint.Position + Quaternion.AngleAxis(Chance.Range(0, 360), Vector3.Up) * Vector3.Forward * _lookPointRadius;

    /// <summary>Takes up to a number of items, and shows them jumping to the buyer.</summary>
    public (InventoryItemData item, int taken) Buy(int number, Vector3 animToPos)
    {
        // An empty slot has no kind, so the plain Buy would have its change declined with a rest
        // of 0, and would report the whole number as taken.
        int taken = GetItemCount() == 0 ? 0 : Buy(number).taken;
        if (taken > 0)
        {
            Transform item = CreateModel(_validItemType);
            Tweens.Sequence(item).Append(item.TweenJump(animToPos, 10, 1, 0.5f)).Append(item.TweenScale(0, 0.2f));
            // The jump and the shrinking last 0.5 + 0.2 = 0.7 seconds, so the model goes just
            // after them.
            item.SceneObject.Destroy(0.72f);
        }

        return (_validItemType, taken);
    }

    public IEnumerator<Wait> UpdateVisual(InventoryItemData itemType, float visualDelay)
    {
        if (_storage.GetItemCount(itemType) <= 0)
        {
            DestroyVisual();
            yield break;
        }

        yield return Wait.Seconds(visualDelay);
        if (displayGo.Exists())
        {
            Splash();
            yield break;
        }

        displayGo = CreateModel(itemType).SceneObject;
        displayGo.Transform.SetParent(_itemDisplayPoint);
    }

    /// <summary>
    /// The field keeps its reference, so UpdateVisual and Splash ask Exists or OrNull before they
    /// use it.
    /// </summary>
    public void DestroyVisual() => displayGo?.Destroy();

    Transform CreateModel(InventoryItemData itemType)
    {
        Transform model =
            InventoryItemGameObject.CreateFromData(itemType, 1, _itemDisplayPoint.Position, disableCollider: true).Transform;
        model.Rotation = _itemDisplayPoint.Rotation;
        return model;
    }

    void Splash() => displayGo.OrNull()?.GetInChildren<Animator>()?.SetTrigger("Splash");

    IEnumerator<Wait> FishAnim()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(5f, 20f));
            Splash();
        }
    }
}
