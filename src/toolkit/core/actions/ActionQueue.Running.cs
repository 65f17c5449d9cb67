namespace VelmorEngine;

public sealed partial class ActionQueue
{
    /// <summary>How far an action has come.</summary>
    public enum EActionState { NULL, WAITING, ACTIVE, COMPLETE, CANCELLED }

    /// <summary>Runs pending actions for as long as the predicate allows; all of them without one.</summary>
    public void DoActions(Func<bool>? isNextActionAllowed = null)
    {
        while (!_pIsEmpty && (isNextActionAllowed?.Invoke() ?? true)) DoNextAction();
    }

    /// <summary>Takes as many steps as the limit leaves beside the actions that are already active.</summary>
    public void DoActions(int maxActions)
    {
        int taken = _pActiveCount;
        DoActions(() => taken++ < maxActions);
    }

    /// <summary>Runs pending actions until a time budget is spent. It is checked between actions only.</summary>
    public void DoActions(float maxSeconds, Func<float> getSystemSeconds)
    {
        float start = getSystemSeconds();
        DoActions(() => getSystemSeconds() - start < maxSeconds);
    }

    void DoNextAction()
    {
        Node node = _nodes[_nextNode++];
        if (node._state != EActionState.WAITING)
        {
            if (node._state != EActionState.CANCELLED) ReportUnexpectedState(node);
            return;
        }

        SetActionState(node, EActionState.ACTIVE);
        node._action?.Invoke();

        // The callback may have cancelled its own action, or reset the queue.
        if (!node._isAsync && node._state == EActionState.ACTIVE && _nodes.Contains(node))
            SetActionState(node, EActionState.COMPLETE);
    }

    void SetActionState(Node node, EActionState state)
    {
        if (node._state == state) return;
        if (node._state == EActionState.ACTIVE) _pActiveCount--;
        node._state = state;

        if (state == EActionState.ACTIVE)
        {
            _pActiveCount++;
            _pOnActionStarted?.Invoke(node._actionId);
        }
        else if (state is EActionState.COMPLETE or EActionState.CANCELLED)
        {
            OnActionEnded(node);
        }
    }

    void OnActionEnded(Node node)
    {
        node._action = null;
        _pOnActionEnded?.Invoke(node._actionId);
        if (_pIsAllActionsEnded) _pOnAllActionsEnded?.Invoke();

        // Asked again, so that an action which a subscriber has just added is not dropped.
        if (_removePolicy == EActionRemovePolicy.ON_ALL_ENDED && _pIsAllActionsEnded) Reset();
        if (_removePolicy == EActionRemovePolicy.ON_ONE_ENDED) RemoveAction(node);
    }

    void RemoveAction(Node node)
    {
        int index = _nodes.IndexOf(node);
        if (index < 0) return;
        _nodes.RemoveAt(index);
        if (index < _nextNode) _nextNode--;
    }

    void ReportUnexpectedState(Node node) => Log.Error($"{_pLogTag}Unexpected action state: {node._state}");

    sealed class Node(int actionId, Action action, bool isAsync, string name)
    {
        public readonly int _actionId = actionId;
        public readonly bool _isAsync = isAsync;
        public Action? _action = action;
        public EActionState _state;

        public override string ToString() => name;
    }
}
