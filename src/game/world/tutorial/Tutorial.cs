/*
 * Runs the tutorial as one coroutine of consecutive steps: move, gather a crowd, unlock land, hunt
 * snakes up to the goal level, visit the shop, then unlock and gather once more. OnFirstFrame
 * hides the markers and starts TutorialSteps unless the save key exists. Each step is a nested
 * coroutine that polls the game's state and ends when its condition holds. Progress is written
 * only after the last step, so leaving earlier means beginning again.
 */
namespace TuvIsland;

/// <summary>
/// Leads a new player through the first minutes with markers and the leader's arrow. A restart begins it again.
/// </summary>
public partial class Tutorial : Component
{
    public const string SAVE_KEY = "tutorialComplete";

    const int GOAL_CROWD = 4;
    const int GOAL_LEVEL = 3;
    const float SHOP_RANGE = 10;

    /// <summary>Set when the tutorial has been finished in this run.</summary>
    public static bool COMPLETE;

    [SceneSet] public SceneObject[] _hiddenPanels = [];
    [SceneSet] public LevelChunk _unlockChunk01 = null!, _unlockChunk02 = null!, _unlockChunk03 = null!, _unlockChunk04 = null!;
    [SceneSet] public SceneObject _unlockArrow = null!, _unlockArrow02 = null!, _unlockArrow03 = null!, _unlockArrow04 = null!;
    [SceneSet] public SceneObject _startCropPatch = null!, _cropPatch = null!, _homeCropPatch = null!;
    [SceneSet] public SceneObject _shop = null!;
    [SceneSet] public SceneObject _levelUpSnakeArrow = null!;
    [SceneSet] public SceneObject? _levelUpSnakeArrow02;
    [SceneSet] public LevelChunk _snakeChunk1 = null!, _snakeChunk2 = null!;

    Vector3 _initalPos;

    static bool _pHasCrowd => TuvMenSpawner.GetGroupSize() >= GOAL_CROWD;

    static bool _pHasLevel => CurrencyController._pStarLevel >= GOAL_LEVEL;

    public void ShowAll(bool show)
    {
        foreach (SceneObject panel in _hiddenPanels) panel.IsActive = show;
    }

    protected override void OnFirstFrame()
    {
        // LearnToMove measures the player's first steps from here, so this is recorded before the
        // routine starts.
        _initalPos = Player.GetTransform().Position;
        SceneObject?[] markers =
        [
            _startCropPatch, _cropPatch, _homeCropPatch, _unlockArrow, _unlockArrow02, _unlockArrow03, _unlockArrow04,
            _levelUpSnakeArrow, _levelUpSnakeArrow02, _shop,
        ];
        // Comes before the save check, so the markers are also hidden when the tutorial is already
        // complete.
        foreach (SceneObject? marker in markers) marker?.IsActive = false;

        // The presence of the key decides, not the value stored under it.
        if (SaveDataFacade.HasKey(SAVE_KEY)) Destroy();
        else StartRoutine(TutorialSteps());
    }

    IEnumerator<Wait> TutorialSteps()
    {
        ShowAll(false);
        yield return Wait.NextFrame;

        yield return Step(LearnToMove());
        yield return Step(LeadToCrops(_startCropPatch, () => _pHasCrowd));
        yield return Step(LeadToChunk(_unlockArrow, _unlockChunk01));
        yield return Step(HuntUpToGoalLevel());
        yield return Step(LeadToChunk(_unlockArrow03, _unlockChunk03));
        // LeadTo aims the arrow at the shop before it first asks this condition, so the distance
        // is never taken to an earlier target.
        yield return Step(LeadTo(_shop, () => ArrowDistance() <= SHOP_RANGE));
        yield return Wait.Seconds(2);
        yield return Step(LeadToChunk(_unlockArrow04, _unlockChunk04));
        yield return Step(LeadToCrops(_homeCropPatch, () => _pHasCrowd));

        SaveDataFacade.SetBool(SAVE_KEY, true);
        COMPLETE = true;
    }

    IEnumerator<Wait> LearnToMove()
    {
        ScreenLayerDynamicGroups._pInstance?.ShowElement("TutorialMovementPanel");
        while (Vector3.Distance(Player.GetTransform().Position, _initalPos) < 1) yield return Wait.EndOfFrame;
        ScreenLayerDynamicGroups._pInstance?.HideElement("TutorialMovementPanel");
    }

    /// <summary>Hunts in the first chunk and the second by turns, with a visit to the crops after each hunt.</summary>
    IEnumerator<Wait> HuntUpToGoalLevel()
    {
        // A hunt can end below the goal level, when the snake dies or the group is empty. The crop
        // visits then bring the group back to 4, and the second hunt swaps the chunks to prefer
        // the other snake.
        do
        {
            yield return Step(Hunt(_snakeChunk1, _snakeChunk2));
            if (_pHasLevel) yield break;

            // Once the chunk is unlocked, the loop below does not wait, and the marker goes off
            // again within the same frame.
            _unlockArrow02.IsActive = true;
            while (!_unlockChunk02._pIsUnLocked && !_pHasLevel) yield return Wait.EndOfFrame;
            _unlockArrow02.IsActive = false;

            // The level also ends the visit, so a player who reaches it with fewer than 4
            // followers is not held here.
            yield return Step(LeadToCrops(_cropPatch, () => _pHasCrowd || _pHasLevel));
            yield return Step(Hunt(_snakeChunk2, _snakeChunk1));
            if (_pHasLevel) yield break;

            yield return Step(LeadToCrops(_startCropPatch, () => _pHasCrowd || _pHasLevel));
        }
        while (!_pHasLevel);
    }

    /// <summary>
    /// Starts the step as a routine of its own and waits on it, which keeps the steps in sequence.
    /// </summary>
    Wait Step(IEnumerator<Wait> step) => Wait.For(StartRoutine(step));
}
