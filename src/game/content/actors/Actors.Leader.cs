using Inventory;

namespace TuvIsland.Content;

public static partial class Actors
{
    public const float LeaderRadius = 0.7f;
    public const float LeaderSpeed = 9;

    const float LeaderHeight = 3;
    const float PickupReach = 2.8f;

    static Player Leader(Vector3 start, Transform cameraFocus)
    {
        var leader = new SceneObject("Player")
        {
            Tag = GlobalDefines.TAG_PLAYER, Layer = Layers.Leader,
            Transform = { Position = start with { Y = TeamCreature.GROUND_CLEARANCE }, Forward = Vector3.Back },
        };
        Animator animator = leader.AddLeaderFigure(Models.Leader, Animations.Leader, Palette.PlayerLight);
        AddLeaderBody(leader);
        leader.AddChild(new SceneObject("Reach") { Layer = Layers.Reach })
            .Add(new SphereCollider { Radius = PickupReach, IsTrigger = true });

        // A slot for every kind, and one to spare.
        var carried = leader.Add(new InventoryStorage { _storageSize = Items.All.Count + 1, _ignoreStackMax = true });
        SceneObject pile = leader.AddChild("Pile");
        pile.Add(new PartRider { Seat = Models.LeaderPileSeat });
        pile.Add(new InventoryStackDisplay { _storage = carried, _animator = animator });

        return leader.Add(new Player
        {
            _moveSpeed = LeaderSpeed,
            _rotationSpeed = 16,
            _characterController = leader.Add(new CharacterController
            {
                Radius = LeaderRadius, Height = LeaderHeight, Center = Vector3.Up * LeaderHeight / 2,
            }),
            _animator = animator,
            _movementAnimController = Animations.Leader,
            _inventoryStorage = carried,
            _speechBubbleAlert = WorldWidgets.SignBubble(leader, height: 5, Icons.Exclamation),
            _arrow = TutorialArrow(leader),
            _CamTargetTransform = leader.AddChild("Camera target").Transform,
            _PVPFormationPointTransform = leader.AddChild("Formation point").Transform,
            _followTargetTransform = leader.Transform,
            _groupTransform = leader.Transform,
            _groupTargetFollowTransform = cameraFocus,
        });
    }

    /// <summary>
    /// How others see the leader as they walk round her. Her crowd comes up to her, as near as her ring and its own rules let it.
    /// Bodies, animals and rivals, keep out of her figure as it is drawn: they see discs across it, one where she stands and a
    /// row from there back to as far as the basket on her back reaches. The row hangs at half her height, so that it tips with
    /// her as she leans from the camera, as her hat and basket do. A body keeps a margin beyond what it draws, so her discs may
    /// fall short of her figure by half of that, for her arms and hat brim swing less than legs and coils.
    /// </summary>
    static void AddLeaderBody(SceneObject leader)
    {
        leader.Add(new NavigationObstacle { Radius = LeaderRadius, Carves = false, Berth = RingRadius });

        Bounds drawn = LeaderPartBounds(Models.Leader).Aggregate((all, part) => all.Including(part));
        float radius = MathF.Max(-drawn.Min.X, drawn.Max.X) - BodyMargin / 2;
        float back = MathF.Max(0, -drawn.Min.Z - radius - BodyMargin / 2);
        SceneObject figure = leader.GetInChildren<ModelRenderer>()!.SceneObject;
        foreach (float behind in new[] { 0, back })
        {
            figure.AddChild("Body disc", new Vector3(0, drawn.Center.Y, -behind))
                .Add(new NavigationObstacle { Radius = radius, Carves = false, IsForBodies = true });
        }
    }

    static Arrow TutorialArrow(SceneObject leader)
    {
        SceneObject arrow = leader.AddChild(new SceneObject("Arrow") { IsActive = false });
        arrow.Add(new MeshRenderer { Mesh = Meshes.GroundArrow, Material = Materials.Pickup });
        return arrow.Add(new Arrow());
    }
}
