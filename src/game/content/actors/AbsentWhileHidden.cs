namespace TuvIsland.Content;

/// <summary>Takes an animal out of the crowd's way while it waits, unseen, to come back.</summary>
public sealed class AbsentWhileHidden : Component
{
    AnimalAI _animal = null!;

    // A successor is made where its forerunner is dying, which would shove it away before its first frame.
    protected override void OnCreate()
    {
        _animal = Require<AnimalAI>();
        Follow();
    }

    protected override void Tick() => Follow();

    // The agent is back before the wait is over, because the animal sets off in the very frame in which it appears. While the
    // leader is far, the wait starts again each time that it is nearly over, and an unseen body would stand in the way.
    void Follow() => _animal._navMeshAgent.Enabled =
        _animal._spawnDelayTime <= 0 || (_animal._spawnDelayTime <= 2 * Time.LongestFrame && _animal._pAppearsWhenDue);
}
