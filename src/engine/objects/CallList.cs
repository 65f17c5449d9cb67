namespace Kiln;

/// <summary>The components that take one per-frame call, in the order in which they began. It may change while it runs.</summary>
sealed class CallList(Call call)
{
    readonly List<Component?> _members = [];
    bool _hasGaps;

    public void Add(Component component)
    {
        if (!component.Type.Overrides(call) || component.Slots[(int)call] != 0) return;
        _members.Add(component);
        component.Slots[(int)call] = _members.Count;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)call];
        if (slot == 0) return;
        _members[slot - 1] = null;
        slot = 0;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps) CloseGaps();
        for (int i = 0, count = _members.Count; i < count; i++) _members[i]?.Receive(call);
    }

    void CloseGaps()
    {
        _members.RemoveAll(static member => member is null);
        for (int i = 0; i < _members.Count; i++) _members[i]!.Slots[(int)call] = i + 1;
        _hasGaps = false;
    }
}
