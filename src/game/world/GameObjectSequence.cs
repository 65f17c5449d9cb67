/*
 * Runs one routine while enabled, which keeps a single listed object active for at least the delay
 * before moving on.
 */
namespace TuvIsland;

/// <summary>Shows a list of objects one after the other, round and round.</summary>
public class GameObjectSequence : Component
{
    [SceneSet] public SceneObject[] _gameObjects = [];
    [SceneSet] public float _delay = 0.3f;

    protected override void OnEnabled()
    {
        // With an empty list, index 0 would already be out of range.
        if (_gameObjects.Length > 0) StartRoutine(Sequence());
    }

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> Sequence()
    {
        // Stopping midway leaves an object active, so each start hides them all.
        foreach (SceneObject shown in _gameObjects) shown.IsActive = false;
        for (int index = 0; ; index = (index + 1) % _gameObjects.Length)
        {
            _gameObjects[index].IsActive = true;
            yield return Wait.Seconds(_delay);
            yield return Wait.EndOfFrame;
            _gameObjects[index].IsActive = false;
        }
    }
}
