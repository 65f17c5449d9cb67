namespace VelmorEngine;

/// <summary>An on-demand pool whose copies last for one frame: it takes them all back once the frame is drawn.</summary>
public abstract class DebugRenderPrefabPool<TSelf, TItem> : OnDemandPrefabPool<TSelf, TItem>
    where TSelf : DebugRenderPrefabPool<TSelf, TItem>, new()
    where TItem : Component
{
    Routine _returning;

    protected override void OnEnabled() => RestartRoutine(ref _returning, ReturnAllAfterEachFrame());

    IEnumerator<Wait> ReturnAllAfterEachFrame()
    {
        while (IsRunning)
        {
            yield return Wait.EndOfFrame;
            ReturnAllToPool();
        }
    }
}
