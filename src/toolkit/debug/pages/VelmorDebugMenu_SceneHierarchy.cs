/*
 * Lets the user descend through the live scene with buttons that are rebuilt for each object.
 * SetCurrentObject is the way to move: it stores the object, and OnCurrentObjectChanged then
 * renews the title, the buttons and the sizes. With no current object the page lists _rootObjects,
 * a static list that is renewed when a page is about to be shown. The game runs on meanwhile, so
 * objects are held by weak references and checked again at use. Components open in a separate
 * page, _componentMenu.
 */
namespace VelmorEngine;

/// <summary>The page that walks the live scene from its roots, switches objects on and off, and opens their components.</summary>
public class VelmorDebugMenu_SceneHierarchy : VelmorDebugMenu_Browser
{
    const string PARENT_BUTTON_LABEL = "^";
    const string BUTTON_LABEL_ON = "[ON]";
    const string BUTTON_LABEL_OFF = "[OFF]";

    static List<WeakReference<Transform>> _rootObjects = [];

    readonly string _menuName;
    readonly WeakReference<Transform?> _currObj = new(null);
    readonly VelmorDebugMenu_SystemObject _componentMenu = new("COMPONENT");

    public VelmorDebugMenu_SceneHierarchy(string menuName) : base(menuName) => _menuName = menuName;

    /// <summary>
    /// Reads as null both when the object has been collected and when it is destroyed but still in
    /// memory.
    /// </summary>
    public Transform? _pCurrObj
    {
        get => _currObj.TryGetTarget(out Transform? current) ? current.OrNull() : null;
        set => _currObj.SetTarget(value);
    }

    /// <summary>
    /// The roots of all the listed scenes are sorted together, so "apple" from one scene comes
    /// before "Box" from another.
    /// </summary>
    public static void RefreshRootObjects() => _rootObjects =
    [
        .. Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots)
            .Where(root => !root.IsHiddenFromListings)
            .OrderBy(root => root.Name, StringComparer.CurrentCultureIgnoreCase)
            .Select(root => new WeakReference<Transform>(root.Transform)),
    ];

    public static string GetActiveStateButtonLabel(Transform? obj) =>
        obj.Exists() && obj.SceneObject.IsActive ? BUTTON_LABEL_ON : BUTTON_LABEL_OFF;

    /// <summary>
    /// Shows an object, or for null the roots. An object that has been destroyed since it was listed counts as null.
    /// </summary>
    public void SetCurrentObject(Transform? obj)
    {
        // The stored reference is compared, not _pCurrObj: a destroyed object already reads as
        // null there, so a call with null would return before the page went back to the roots.
        _currObj.TryGetTarget(out Transform? shown);
        if (obj == shown) return;
        _pCurrObj = obj;
        OnCurrentObjectChanged();
    }

    public void OnCurrentObjectChanged()
    {
        RefreshMenuName();
        RefreshButtons();
        RecalculateSizes();
    }

    public void RefreshMenuName() =>
        _debugMenuName = _pCurrObj is { } current ? $"{_menuName}: {current.GetFullName()}" : _menuName;

    public void RefreshButtons()
    {
        RemoveMyButtons();
        if (_pCurrObj is not { } current)
        {
            foreach (WeakReference<Transform> entry in _rootObjects)
            {
                // The list may be older than the scene, so roots that have gone since are passed
                // over.
                if (entry.TryGetTarget(out Transform? root) && root.Exists()) AddObjectButton(root);
            }

            return;
        }

        AddMyButton(new VelmorDebugMenuButton(this, () => GetActiveStateButtonLabel(_pCurrObj), ToggleCurrentObject));
        // A root has no parent, so from there this button leads to null, which is the list of
        // roots.
        AddMyButton(PARENT_BUTTON_LABEL, () => SetCurrentObject(_pCurrObj?.Parent));
        foreach (Transform child in current.Children) AddObjectButton(child);
        foreach (Component component in current.SceneObject.Components) AddComponentButton(component);
    }

    public void AddObjectButton(Transform obj) => AddMyButton(obj.Name, () => SetCurrentObject(obj));

    public void AddComponentButton(Component comp) => AddMyButton($"# {comp.GetType().Name}", () => ViewComponent(comp));

    public void ViewComponent(Component comp)
    {
        // Without the reset the new component would be stacked on the last one's fields, and
        // SetTarget would ignore a path equal to the one already shown.
        _componentMenu.Reset();
        _componentMenu.SetTarget($"{comp.GetFullName()}/{comp.GetType().Name}", comp.GetType(), comp);
        _pManager.NavigateTo(_componentMenu);
    }

    protected override void OnPreShow()
    {
        RefreshRootObjects();
        RefreshButtons();
    }

    void ToggleCurrentObject()
    {
        // If the object has gone since the buttons were made, the press leads back to the roots
        // instead.
        if (_pCurrObj is { } current) current.SceneObject.IsActive ^= true;
        else SetCurrentObject(null);
    }
}
