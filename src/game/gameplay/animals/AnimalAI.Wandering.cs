/*
 * Moves the animal about its chunk and works out where the water lies. Init starts Brain, which on
 * each pass either sends a walking animal to a new point or has ChooseMoveDest move the marker and
 * restart MoveToGroupTarget. That routine walks to a slot beside the marker until it is close
 * enough. _isWalkingToTarget links the two routines. OnEnterChunk supplies the chunk, with a probe
 * in Init as the fallback, and the shore found from it steers the drops at death.
 */
namespace TuvIsland;

public partial class AnimalAI
{
    const float PANIC_THINK_TIME = 0.5f;
    const float SLOT_DISTANCE = 3;
    const float BORDER_MARGIN = 1;
    const float SHORT_PAUSE = 0.125f;
    const float WALK_BUDGET_RATE = 0.021f;

    /// <summary>The marker that the animal moves to wherever it wants to go.</summary>
    [SceneSet] public Transform _localTargetTransform = null!;

    LevelChunk? _levelChunk;
    AIIslandLocation _animalIslandLocation;
    /// <summary>
    /// Tells a chunk without water from one not yet examined, as both can leave the location
    /// Unknown. LateTick repeats the search while the location is Unknown and this is false.
    /// </summary>
    bool _isInland;
    /// <summary>
    /// The marker's world position. LateTick writes it back each frame, since the marker is a child
    /// and would otherwise move with the animal.
    /// </summary>
    Vector3 _wanderPoint;

    /// <summary>Points at the water, so that drops can be thrown away from it.</summary>
    Vector3 _snapIslandDir;

    /// <summary>Which side of the animal's chunk borders water. Top is +z and Right is +x.</summary>
    public enum AIIslandLocation { Unknown, Top, Right, Bottom, Left, TopRight, BottomRight, BottomLeft, TopLeft }

    public void OnEnterChunk(LevelChunk chunk)
    {
        _levelChunk = chunk;
        FindIslandLocation(rotatePlayerBasedOnLocation: true);
    }

    void FindIslandLocation(bool rotatePlayerBasedOnLocation)
    {
        if (_levelChunk is null) return;

        var shore = new Shore(LevelController.GetNeighbours(_levelChunk));
        // The casts go by number, so this enum and ShoreSide must keep matching values. The strip
        // is tested before the corner, because a strip could also pass the count above 1. Without
        // water the location stays as it was.
        if (shore._pWaterCount == 1) _animalIslandLocation = (AIIslandLocation)shore._pOnlySide;
        else if (shore._pIsStrip) _animalIslandLocation = (AIIslandLocation)Shore.NearerSide(Transform, _levelChunk);
        else if (shore._pWaterCount > 1) _animalIslandLocation = (AIIslandLocation)shore._pCorner;

        _isInland = shore._pWaterCount == 0;
        if (rotatePlayerBasedOnLocation && _animalIslandLocation != AIIslandLocation.Unknown)
            _snapIslandDir = Shore.Direction((ShoreSide)_animalIslandLocation);
    }

    IEnumerator<Wait> Brain()
    {
        while (IsAlive())
        {
            // An animal already on its way gets a new destination, but its marker and walk routine
            // stay as they are.
            if (_isWalkingToTarget) _movementAi.SetDestination(GetRandomPointInsideChunk());
            else ChooseMoveDest();
            // A hit sets _attemptingToRunFromAttack, after which the animal picks a new point
            // every half second.
            yield return Wait.Seconds(_attemptingToRunFromAttack ? PANIC_THINK_TIME : GetAttentionTimer());
        }
    }

    void ChooseMoveDest()
    {
        if (!_spawned) return;
        SetGroupTargetRandom();
        // Cleared before the restart, because the walk loop would end at once if it still held
        // true from the last arrival.
        _hasValidTargetFollowDest = false;
        RestartRoutine(ref _walkRoutine, MoveToGroupTarget());
    }

    void SetGroupTargetRandom()
    {
        _groupTargetTransform = _localTargetTransform;
        _localTargetTransform.Position = _wanderPoint = GetRandomPointInsideChunk();
    }

    Vector3 GetRandomPointInsideChunk()
    {
        if (_levelChunk?.GetBoxCollider() is { } box)
        {
            var share = new Vector3(Chance.Value, Chance.Value, Chance.Value);
            // Shares of 0 to 1 become offsets from the box's middle: with a size of 10 and a share
            // of 0.9, the local offset is 10 * 0.4 = 4.
            return box.Transform.TransformPoint(box.Size * (share - new Vector3(0.5f)));
        }

        // Without a chunk the animal stays where it is, and clearing the flag makes the next Brain
        // pass choose a destination afresh.
        _isWalkingToTarget = false;
        return Transform.Position;
    }

    /// <summary>A slot lies north of its target. Any beyond the border would, in time, herd every animal to that coast.</summary>
    Vector3 SlotBeside(Transform target)
    {
        // One draw serves both axes, so slots spread along a diagonal, by at most 1 on x and on z.
        Vector3 slot = target.Position + Vector3.Forward * SLOT_DISTANCE + Dice.Scatter * new Vector3(1, 0, 1);
        if (_levelChunk?.GetBoxCollider() is not { } box) return slot;

        // At the very border, the next animal to come would push this one over it.
        Vector3 reach = (box.Size / 2 - new Vector3(_navMeshAgent.Radius + BORDER_MARGIN)).Flat;
        // With a box 20 wide, a radius of 0.5 and the margin of 1, the reach is 10 - 1.5 = 8.5 to
        // either side of the chunk's position.
        return Vector3.Clamp(slot, _levelChunk._pPosition - reach, _levelChunk._pPosition + reach);
    }

    IEnumerator<Wait> MoveToGroupTarget()
    {
        while (!_hasValidTargetFollowDest && !_isInDeathSequence)
        {
            if (_humanPlayer is not null && _groupTargetTransform is { } target)
            {
                if (_movementAi.SetDestination(SlotBeside(target))) _isWalkingToTarget = true;

                // Measured once per attempt: speed 5 and distance 20 give 2.1. KeepsWalking takes
                // it by reference and decides when the attempt ends.
                float budget = _navMeshAgent.Speed * Transform.DistanceTo(target) * WALK_BUDGET_RATE;
                while (KeepsWalking(ref budget)) yield return Wait.EndOfFrame;

                // Arrival means closer than 4 to the marker itself, not to the slot, which leaves
                // about 1 unit of slack. Otherwise the loop picks a fresh slot after the waits
                // below.
                if (Transform.DistanceTo(target) - 1 < SLOT_DISTANCE)
                {
                    StartEmojiPositive();
                    _hasValidTargetFollowDest = true;
                }

                yield return Wait.Seconds(GetAttentionTimer() / 4);
            }

            yield return Wait.Seconds(SHORT_PAUSE);
        }

        _isWalkingToTarget = false;
    }
}
