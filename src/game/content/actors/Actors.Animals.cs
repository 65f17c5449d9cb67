using Inventory;
using static TuvIsland.AnimalAI;

namespace TuvIsland.Content;

public static partial class Actors
{
    /// <summary>At their full size, three animals fill a chunk.</summary>
    const float AnimalScale = 0.85f;

    public static SceneObject Animal(AnimalType type) => type switch
    {
        AnimalType.SNAKE => Animal(type, Models.Snake, Animations.Snake, drop: Items.Egg, speed: 3, radius: 1,
            new Body(Girth: 1, Nose: 1.6f, Tail: 3.2f)),
        AnimalType.WOLF => Animal(type, Models.Wolf, Animations.Wolf, drop: Items.Fang, speed: 5, radius: 1.25f,
            new Body(Girth: 0.85f, Nose: 1.4f, Tail: 1.3f)),
        _ => Animal(type, Models.Rhino, Animations.Rhino, drop: Items.Horn, speed: 3.5f, radius: 1.7f,
            new Body(Girth: 1.1f, Nose: 1.4f, Tail: 1.4f)),
    };

    /// <summary>The radius is also how close a follower must come: it strikes from three times as far.</summary>
    static SceneObject Animal(
        AnimalType type, Model model, AnimatorController animations, InventoryItemData drop, float speed, float radius, Body body)
    {
        var animal = new SceneObject(model.Name) { Layer = Layers.Animal };
        animal.AddFigure(model, animations, shadowRadius: 1.4f * radius);
        animal.GetInChildren<ModelRenderer>()!.Transform.LocalScale = new Vector3(AnimalScale);
        animal.Add(new SphereCollider { Radius = 0.3f });

        // The bubble and the bar hang clear of the tallest pose.
        float top = model.Bounds.Max.Y * AnimalScale + 1.4f;
        animal.AddCreature(
            new AnimalAI
            {
                _animalType = type,
                _attentionTimerMin = 3, _attentionTimerMax = 9,
                _itemResourcePreFab = drop.worldSpace.SceneObject,
                _xpExplosionPreFab = Bursts.Experience(),
                _localTargetTransform = animal.AddChild("Wander target").Transform,
                _healthBarUI = WorldWidgets.HealthBar(animal, top),
                _speechBubble = WorldWidgets.EmojiBubble(animal, top),
                _happyEmoji = [Icons.Happy], _sadEmoji = [Icons.Sad], _roamingEmoji = [Icons.Curious],
            },
            new NavigationAgent
            {
                Speed = speed, Acceleration = 14, TurnSpeed = 260, Radius = radius, Weight = 10,
                Girth = body.Girth, Nose = body.Nose, Tail = body.Tail,
            });
        animal.Add(new AbsentWhileHidden());
        return animal;
    }

    /// <summary>How wide a figure stands at its full size, and how far it reaches ahead of its place and behind.</summary>
    readonly record struct Body(float Girth, float Nose, float Tail);
}
