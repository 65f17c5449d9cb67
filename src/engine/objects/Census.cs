using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Knows every asset and scene object in memory, templates included, without keeping any alive. One that nothing refers to
/// any more counts as loaded until it is collected, which <see cref="Resources.UnloadUnused"/> brings about.
/// </summary>
public static class Census
{
    // Assets are made before an engine runs and on any thread, so the list belongs to the process.
    static readonly List<WeakGCHandle<EngineObject>> Members = [];

    /// <summary>Every loaded asset, scene object or component of a type, oldest first.</summary>
    public static List<T> All<T>() where T : EngineObject
    {
        List<T> found = [];
        lock (Members)
        {
            foreach (WeakGCHandle<EngineObject> handle in Members)
            {
                if (!handle.TryGetTarget(out EngineObject? member) || member.IsDestroyed) continue;
                if (member is T match) found.Add(match);
                if (member is SceneObject holder) found.AddRange(holder.Components.OfType<T>());
            }
        }

        return found;
    }

    internal static void Enrol(EngineObject member)
    {
        lock (Members)
        {
            if (Members.Count == Members.Capacity) MakeRoom();
            Members.Add(new WeakGCHandle<EngineObject>(member));
        }
    }

    // Half of the list is free afterwards, so that a sweep is paid for by many enrolments.
    static void MakeRoom()
    {
        Members.RemoveAll(static handle =>
        {
            if (handle.TryGetTarget(out EngineObject? member) && !member.IsDestroyed) return false;
            handle.Dispose();
            return true;
        });
        Members.EnsureCapacity(2 * Members.Count);
    }
}
