/*
 * Holds the leader's scene references and drives its frame. OnCreate claims the static _instance,
 * through which the static methods reach the leader, so they need one to be present; GetTransform
 * alone has a fallback. OnFirstFrame fills the resource and group data, loads, and only then
 * starts saving and enters Movement. After that PhysicsTick handles chunks and movement, while
 * Tick runs the challenge, any postponed state, the installed behaviour and then input.
 */
using Inventory;

namespace TuvIsland;

/// <summary>The leader, whom the player steers. There is one in a level, and the static operations act on it.</summary>
public partial class Player : Component
{
    const string OBJECT_NAME = "Player";

    public static Player _instance = null!;

    /// <summary>
    /// At most one behaviour is installed at a time. It is static, so it belongs to no particular
    /// leader object.
    /// </summary>
    static PlayerBehaviourBase? _behaviour;

    [SceneSet] public Animator _animator = null!;
    [SceneSet] public AnimatorController? _movementAnimController;
    [SceneSet] public SpeechBubble? _speechBubbleAlert;
    [SceneSet] public Arrow _arrow = null!;
    [SceneSet] public Transform _PVPFormationPointTransform = null!;
    [SceneSet] public Transform? _followTargetTransform;

    public Animator _pAnimator => _animator;

    static ScreenLayerPlayerControl? _pControl => ScreenLayerPlayerControl._pInstance.OrNull();

    public static Player GetInstance() => _instance;

    /// <summary>Where everybody else takes the player to be: the leader, or while the crowd fights the formation point.</summary>
    public static Transform GetTransform()
    {
        // Before a leader has registered, or after it has gone, the object is looked up by name.
        // The result is null if that finds nothing.
        if (!_instance.Exists()) return Find.ByName(OBJECT_NAME)?.Transform!;

        bool isFighting = TuvMenSpawner.PVP_FORMATION || TuvMenSpawner.PVP_ATTACK || TuvMenSpawner.ANIMAL_ATTACK;
        return isFighting ? _instance._PVPFormationPointTransform : _instance.Transform;
    }

    public static Animator GetAnimator() => _instance._animator;

    public static void ChangeAnimController(AnimatorController? controller) => _instance._animator.Controller = controller;

    public static Arrow GetArrow() => _instance._arrow;

    public static Transform? GetFollowMeTargetTransform() => _instance._followTargetTransform;

    public static Vector3 GetFormationTransformPos() => _instance._PVPFormationPointTransform.Position;

    public static void SetFormationTransformPos(Vector3 position) => _instance._PVPFormationPointTransform.Position = position;

    public static void SetAlertSpeechBubble(bool show)
    {
        if (show) _instance._speechBubbleAlert?.Show();
        else _instance._speechBubbleAlert?.Hide();
    }

    public static void SetBehaviour(PlayerBehaviourBase behaviour)
    {
        // The old behaviour must finish before the new one starts. Reinstalling a
        // PlayerBehaviourMine the other way round would end with IsMining false.
        ClearBehaviour();
        _behaviour = behaviour;
        behaviour.Initialise(_instance);
    }

    public static void ClearBehaviour()
    {
        _behaviour?.Finish();
        _behaviour = null;
    }

    public void testCoins() => Find.First<SimpleShop>()?.CoinExplode(2000);

    public void testItemPickups()
    {
        // Zip stops at the shorter sequence, so at most the first three items are changed, by 6, 4
        // and 3.
        foreach ((InventoryItemData item, int count) in _orderedInventoryItemData.Zip([6, 4, 3]))
            _inventoryStorage.Modify(item, count);
    }

    protected override void OnCreate()
    {
        // A second leader does not displace a living one.
        if (!_instance.Exists()) _instance = this;
    }

    protected override void OnFirstFrame()
    {
        Extensions.InvokeRepeating(_instance, ResetRandomSpawner, RIVAL_TIMER, RIVAL_TIMER);
        PopulateTuvManResourceData();
        PopulateAiGroupData();

        if (ScreenLayerInventory._pInstance.OrNull() is { } inventoryLayer)
        {
            Log.Info("ScreenLayerInventory Init");
            inventoryLayer.Init(_inventoryStorage);
        }

        // Loading comes before StartSaving, so that saving does not begin with state that has yet
        // to be loaded.
        Load();
        StartSaving();
        StartFraming();
        ChangeState(PlayerState.Movement, CameraGameState.Unknown);
        _animator.Play("Idle");
    }

    protected override void PhysicsTick()
    {
        LevelChunkUpdate();
        MovementUpdate();
    }

    protected override void Tick()
    {
        UpdateChallenge();
        // A frame that applies a postponed state ends here, so the behaviour and input first run
        // under the new state on the next frame.
        if (ApplyPostponedState()) return;

        _behaviour?.BehaviourTick();
        UpdateInput();
        UpdateCamOffsetForState();
        CheckGroupTransformValid();
        UpdateTuvCropAnim();
        UpdateCollectItemAnim();
    }

    protected override void OnRemove()
    {
        // Removing a duplicate must not clear the reference to the registered leader.
        if (_instance != this) return;
        _instance = null!;
        if (!App.IsQuitting) WithdrawPVPPanels();
    }
}
