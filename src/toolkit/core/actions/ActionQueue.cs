namespace VelmorEngine;

/// <summary>
/// Runs callbacks one after another when its owner pumps it. A synchronous action ends when its callback returns, an
/// asynchronous one when it is completed by its id.
/// </summary>
public sealed partial class ActionQueue(string? name = null)
{
    public const string QUEUE_NAME_DEFAULT = "unnamed queue";
    public const string ACTION_NAME_DEFAULT = "unnamed action";

    static readonly SimpleIntegerIdGenerator _sActionIdGenerator = new();

    readonly List<Node> _nodes = [];
    readonly Dictionary<object, List<int>> _actionGroups = [];
    EActionRemovePolicy _removePolicy;
    int _nextNode;

    public event Action<int>? _pOnActionStarted;
    public event Action<int>? _pOnActionEnded;
    public event Action? _pOnAllActionsEnded;

    /// <summary>Where a new action goes: to the end, before everything pending, or straight into running.</summary>
    public enum EActionStart { LAST, NEXT, NOW }

    /// <summary>When ended actions are forgotten.</summary>
    public enum EActionRemovePolicy { ON_ALL_ENDED, ON_ONE_ENDED, UNMANAGED }

    public string _pLogTag { get; } = $"[ActionQueue:{name ?? QUEUE_NAME_DEFAULT}] ";

    /// <summary>Whether nothing is pending; active actions do not count.</summary>
    public bool _pIsEmpty => _nextNode >= _nodes.Count;

    public bool _pIsAllActionsEnded => _pIsEmpty && _pActiveCount == 0;

    public int _pTotalCount => _nodes.Count;

    public int _pActiveCount { get; private set; }

    /// <summary>Forgets every action, without any event.</summary>
    public void Reset()
    {
        _nodes.Clear();
        _actionGroups.Clear();
        (_nextNode, _pActiveCount) = (0, 0);
    }

    public void SetActionRemovePolicy(EActionRemovePolicy policy) => _removePolicy = policy;

    /// <summary>Queues an action and answers its id, which is unique among all queues; -1 without an action.</summary>
    public int AddAction(
        Action? action, Action<int>? onActionAdded = null, bool isAsyncAction = false, string? name = null,
        object? groupId = null, EActionStart start = EActionStart.LAST)
    {
        if (action is null) return -1;

        var node = new Node(_sActionIdGenerator._pNew, action, isAsyncAction, name ?? ACTION_NAME_DEFAULT);
        if (groupId is not null) SetActionGroup(node, groupId);
        SetActionState(node, EActionState.WAITING);
        _nodes.Insert(start == EActionStart.LAST ? _nodes.Count : _nextNode, node);

        onActionAdded?.Invoke(node._actionId);
        if (start == EActionStart.NOW && !_pIsEmpty) DoNextAction();
        return node._actionId;
    }

    public void OnActionComplete(int actionId)
    {
        if (FindNode(actionId) is not { } node) Log.Warning($"{_pLogTag}Failed to find action {actionId}");
        else if (node._state == EActionState.ACTIVE) SetActionState(node, EActionState.COMPLETE);
        else if (node._state != EActionState.CANCELLED) ReportUnexpectedState(node);
    }

    public void CancelAction(int actionId)
    {
        if (FindNode(actionId) is { } node) SetActionState(node, EActionState.CANCELLED);
    }

    public void CancelActions(object groupId)
    {
        foreach (int actionId in FindActionGroup(groupId).ToArray()) CancelAction(actionId);
    }

    /// <summary>Whether every action of a group has ended; without a group, every action of the queue.</summary>
    public bool IsAllActionsEnded(object? groupId = null) => groupId is null
        ? _pIsAllActionsEnded
        : FindActionGroup(groupId).All(id => FindNode(id)?._state is null or EActionState.COMPLETE or EActionState.CANCELLED);

    Node? FindNode(int actionId) => _nodes.Find(node => node._actionId == actionId);

    List<int> FindActionGroup(object groupId) => _actionGroups.GetValueOrDefault(groupId) ?? [];

    void SetActionGroup(Node node, object groupId) => (_actionGroups[groupId] = FindActionGroup(groupId)).Add(node._actionId);
}
