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
        leader.Add(new NavigationObstacle { Radius = LeaderRadius, Carves = false, Berth = RingRadius });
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

    static Arrow TutorialArrow(SceneObject leader)
    {
        SceneObject arrow = leader.AddChild(new SceneObject("Arrow") { IsActive = false });
        arrow.Add(new MeshRenderer { Mesh = Meshes.GroundArrow, Material = Materials.Pickup });
        return arrow.Add(new Arrow());
    }
}
