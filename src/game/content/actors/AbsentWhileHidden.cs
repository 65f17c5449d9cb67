namespace TuvIsland.Content;

/// <summary>Takes an animal out of the crowd's way while it waits, unseen, to come back.</summary>
public sealed class AbsentWhileHidden : Component
{
    AnimalAI _animal = null!;

    protected override void OnCreate() => _animal = Require<AnimalAI>();

    // The agent is back before the wait is over, because the animal sets off in the very frame in which it appears.
    protected override void Tick() => _animal._navMeshAgent.Enabled = _animal._spawnDelayTime <= 2 * Time.LongestFrame;
}
