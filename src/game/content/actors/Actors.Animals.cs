using Inventory;
using static TuvIsland.AnimalAI;

namespace TuvIsland.Content;

public static partial class Actors
{
    /// <summary>At their full size, three animals fill a chunk.</summary>
    const float AnimalScale = 0.85f;

    /// <summary>
    /// How much wider and longer than it is drawn an animal's body is taken to be: what two bodies that press on each other may
    /// overlap, with more for the legs and the coils that swing out as it moves.
    /// </summary>
    const float BodyMargin = 0.3f;

    public static SceneObject Animal(AnimalType type) => type switch
    {
        AnimalType.SNAKE => Animal(type, Models.Snake, Animations.Snake, drop: Items.Egg, speed: 3, radius: 1),
        AnimalType.WOLF => Animal(type, Models.Wolf, Animations.Wolf, drop: Items.Fang, speed: 5, radius: 1.25f),
        _ => Animal(type, Models.Rhino, Animations.Rhino, drop: Items.Horn, speed: 3.5f, radius: 1.7f),
    };

    /// <summary>The radius is also how close a follower must come: it strikes from three times as far.</summary>
    static SceneObject Animal(
        AnimalType type, Model model, AnimatorController animations, InventoryItemData drop, float speed, float radius)
    {
        Body body = Body.Of(model);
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

    /// <summary>How wide a figure stands, and how far it reaches ahead of its place and behind, as it is drawn.</summary>
    readonly record struct Body(float Girth, float Nose, float Tail)
    {
        public static Body Of(Model model)
        {
            Bounds drawn = model.Bounds;
            float girth = MathF.Max(-drawn.Min.X, drawn.Max.X) * AnimalScale + BodyMargin;
            float Beyond(float reach) => MathF.Max(0, reach * AnimalScale + BodyMargin - girth);
            return new Body(girth, Nose: Beyond(drawn.Max.Z), Tail: Beyond(-drawn.Min.Z));
        }
    }
}
