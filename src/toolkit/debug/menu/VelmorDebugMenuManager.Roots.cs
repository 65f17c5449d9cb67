/*
 * Keeps the pages that the main page offers, in a static list that does not depend on any manager.
 * Initialise adds the built-in ones through AddBuiltInMenus, and OnShow reads the list at each
 * opening to make one button per page.
 */
namespace VelmorEngine;

public partial class VelmorDebugMenuManager
{
    static readonly List<VelmorDebugMenu> _rootMenus = [];

    /// <summary>Lists a page on the main page from its next opening on. No manager need exist yet.</summary>
    public static void RegisterRootDebugMenu(VelmorDebugMenu newRootMenu)
    {
        // The same page is listed once, but different pages may share a name; the lookups by name
        // then find the one registered first.
        if (!_rootMenus.Contains(newRootMenu)) _rootMenus.Add(newRootMenu);
    }

    public static bool HasRootDebugMenu(string menuName) => FindRootDebugMenu(menuName) is not null;

    public static void UnregisterRootDebugMenu(string menuName)
    {
        if (FindRootDebugMenu(menuName) is { } rootMenu) UnregisterRootDebugMenu(rootMenu);
    }

    public static void UnregisterRootDebugMenu(VelmorDebugMenu rootMenu) => _rootMenus.Remove(rootMenu);

    static VelmorDebugMenu? FindRootDebugMenu(string menuName) => _rootMenus.Find(menu => menu._debugMenuName == menuName);

    static void AddBuiltInMenus()
    {
        RegisterRootDebugMenu(new VelmorDebugMenu_SystemInfo("SYSTEM INFO"));
        RegisterRootDebugMenu(new VelmorDebugMenu_BuildInfo("BUILD INFO"));
        RegisterRootDebugMenu(new VelmorDebugMenu_SceneHierarchy("SCENE HIERARCHY"));
        AddSceneLoaderMenu();
        AddAssetLoggerMenu();
    }

    static void AddSceneLoaderMenu()
    {
        var menu = new VelmorDebugMenu("SCENE LOADER");
        // Each button's action captures its own index, which is the scene's place in Scenes.Names.
        foreach ((int index, string scene) in Scenes.Names.Index()) menu.AddButton(scene, () => Scenes.Load(index));
        RegisterRootDebugMenu(menu);
    }
}
