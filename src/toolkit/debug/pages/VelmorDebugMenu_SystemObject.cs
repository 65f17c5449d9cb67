using System.Reflection;

namespace VelmorEngine;

/// <summary>The page that browses an object's fields, and the elements of its arrays and lists.</summary>
public class VelmorDebugMenu_SystemObject : VelmorDebugMenu_Browser
{
    const BindingFlags DEFAULT_BINDING_FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Stack<Level> _targetStack = [];

    public VelmorDebugMenu_SystemObject(string menuName) : base(menuName) =>
        AddInfoTextFunction(GetInfoText, addTextRefreshButton: true);

    /// <summary>An object that offers buttons of its own while it is browsed.</summary>
    public interface ITarget
    {
        void OnRefreshButtons(Action<VelmorDebugMenuButton> addButton, VelmorDebugMenu parentMenuForButtonConstructor);
    }

    public string _pCurrentPath => _pTop?.Path ?? "";

    public Type? _pCurrentType => _pTop?.Type;

    public object? _pCurrentTarget =>
        _pTop?.Target.Target is { } target and not EngineObject { IsDestroyed: true } ? target : null;

    Level? _pTop => _targetStack.TryPeek(out Level? top) ? top : null;

    public void Reset()
    {
        _targetStack.Clear();
        OnTargetChanged();
    }

    public void SetTarget(string path, Type? type, object? target)
    {
        if (path == _pCurrentPath) return;
        _targetStack.Push(new Level(path, type, new WeakReference(target), target as ValueType));
        OnTargetChanged();
    }

    public void SetTargetPrevious()
    {
        if (_targetStack.TryPop(out _)) OnTargetChanged();
    }

    public void OnTargetChanged()
    {
        RefreshMenuName();
        RefreshButtons();
        RecalculateSizes();
    }

    public void RefreshMenuName() =>
        _debugMenuName = _pCurrentPath != "" && _pCurrentType is { } type ? $"{_pCurrentPath} ({type.Name})" : _pCurrentPath;

    public void RefreshButtons()
    {
        RemoveMyButtons();
        if (_targetStack.Count > 1) AddMyButton("<--", SetTargetPrevious);
        if (_pCurrentTarget is not { } target) return;

        if (target.IsArrayOrList())
        {
            foreach (int i in Enumerable.Range(0, target.GetArrayOrListSize())) AddMyButton($"Element {i}", () => ViewElement(i));
        }
        else if (_pCurrentType is { IsPrimitive: false } type)
        {
            foreach (FieldInfo field in type.GetFields(DEFAULT_BINDING_FLAGS))
                AddMyButton(GetFieldName(field), () => ViewField(field));
        }

        (target as ITarget)?.OnRefreshButtons(AddMyButton, this);
    }

    public string GetInfoText() => _pCurrentTarget?.ToString() ?? "null";

    // The game runs on under the menu, so the target may have gone, or its list shrunk, since the buttons were made.
    void ViewElement(int index)
    {
        if (_pCurrentTarget is { } list && index < list.GetArrayOrListSize())
            SetTarget($"{_pCurrentPath}[{index}]", _pCurrentType?.GetArrayOrListElementType(), list.GetArrayOrListElement(index));
        else
            OnTargetChanged();
    }

    void ViewField(FieldInfo field)
    {
        if (_pCurrentTarget is { } target)
            SetTarget($"{_pCurrentPath}.{GetFieldName(field)}", field.FieldType, field.GetValue(target));
        else
            OnTargetChanged();
    }

    // The field behind an automatic property is named after the property, between brackets that a reader need not see.
    static string GetFieldName(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;

    /// <summary>One step of the descent. The copy of a structure is kept, since nothing else refers to it.</summary>
    sealed record Level(string Path, Type? Type, WeakReference Target, ValueType? KeptCopy);
}
