namespace TuvIsland;

/// <summary>One square of the island. It is locked until its price has been paid, or until its master is unlocked.</summary>
public partial class LevelChunk : Component
{
    /// <summary>The side of the chunk's trigger, as a share of the chunk's.</summary>
    public const float SKIN_WIDTH = 0.95f;

    /// <summary>The price; a chunk without one is open from the start.</summary>
    [SceneSet] public double _costGold;
    [SceneSet] public LevelChunk? _masterLevelChunk;
    [SceneSet] public PlayerBehaviourBase? _playerBehaviour;
    [SceneSet] public ChunkItem? _chunkItem;
    [SceneSet] public BoxCollider? _collider;
    [SceneSet] public LockedChunk? _lockedChunk;
    [SceneSet] public SceneObject? _unlocked;
    [SceneSet] public GroundManager? _groundManager;
    [SceneSet] public ChunkBoundary? _boundry;

    public bool _pIsUnLocked { get; private set; }

    public int _pXPos { get; private set; }

    public int _pZPos { get; private set; }

    public Vector3 _pPosition => Transform.Position;

    public Color _pDebugColour => Color.White;

    /// <summary>The first chunk whose trigger a ray meets.</summary>
    public static LevelChunk? Probe(Ray ray, float length) =>
        Physics.Raycast(ray, out RayHit hit, length, 1 << GlobalDefines.LAYER_CHUNK, includeTriggers: true)
            ? hit.Collider.Get<LevelChunk>()
            : null;

    public BoxCollider? GetBoxCollider() => _collider;

    public SceneObject? GetUnlockGameObject() => _unlocked;

    public bool TryGetPlayerBehaviour(out PlayerBehaviourBase? behaviour) => (behaviour = _playerBehaviour) is not null;

    /// <summary>The first such component that the chunk shows; the content of a locked chunk is not looked into.</summary>
    public T? FindSingleComponentInChunk<T>() where T : Component =>
        _lockedChunk?.GetInChildren<T>() ?? _pContent?.GetInChildren<T>();

    public T[] FindComponentsInUnlockedChunk<T>() where T : Component => [.. _unlocked?.GetAllInChildren<T>() ?? []];

    public void OnPlayerInteract() => _chunkItem?.OnInteract();

    public void Initialise()
    {
        SnapChunkToGridAndSetColliderSize();
        _cost = _costGold;
        Load();

        _masterLevelChunk?.Load();
        _pIsUnLocked = _masterLevelChunk?._pIsUnLocked ?? (_pIsUnLocked || _costGold == 0);
        if (VelmorScriptableObjectReference.GetScriptableObject<GameData>() is { } settings)
            _buyInterval = settings._pChunkBuyInterval;
        (_pXPos, _pZPos) = (Maths.RoundToInt(_pPosition.X), Maths.RoundToInt(_pPosition.Z));

        _unlocked?.IsActive = _pIsUnLocked;
        _lockedChunk?.SceneObject.IsActive = !_pIsUnLocked && _masterLevelChunk is null;
        _lockedChunk?.UpdateCostText(_cost);
    }

    /// <summary>Walls off what is not open land, and hides the chunk while it is locked and touches none.</summary>
    public void UpdateBounds()
    {
        LevelChunk?[] neighbours = LevelController.GetNeighbours(this);
        _boundry?.UpdateWalls(neighbours);
        SceneObject.IsActive = _pIsUnLocked || Array.Exists(neighbours, IsOpen);
        _groundManager?.UpdatePerimeter(neighbours);
    }

    public static bool IsOpen(LevelChunk? chunk) => chunk is { _pIsUnLocked: true };

    SceneObject? _pContent => _unlocked is { IsActive: true } ? _unlocked : null;

    protected override void OnCreate() => _masterLevelChunk?._OnUnlock += OnMasterLevelChunkUnlocked;

    protected override void OnRemove() => _masterLevelChunk?._OnUnlock -= OnMasterLevelChunkUnlocked;

    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_PLAYER))
        {
            Player.OnEnterChunk(this);
            _chunkItem?.ToggleHighlight(true);
        }
        else
        {
            other.GetInChildren<AnimalAI>()?.OnEnterChunk(this);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(GlobalDefines.TAG_PLAYER)) return;
        Player.OnExitChunk(this);
        _chunkItem?.ToggleHighlight(false);
    }

    void SnapChunkToGridAndSetColliderSize()
    {
        const float TriggerSide = GlobalDefines.CHUNK_SIZE * SKIN_WIDTH;
        Transform.Position = LevelController.SnapToGrid(_pPosition);
        _collider?.Size = new Vector3(TriggerSide, 1, TriggerSide);
        _lockedChunk?.Transform.Rotation = Quaternion.Identity;
    }
}
