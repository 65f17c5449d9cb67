namespace VelmorEngine.SaveData;

public static partial class SaveDataFacade
{
    public static VelmorDebugMenu? _pDebugMenu { get; set; }

    static partial void CreateDebugMenu()
    {
        _pDebugMenu = new DebugMenu();
        VelmorDebugMenuManager.RegisterRootDebugMenu(_pDebugMenu);
    }

    /// <summary>The root page of the save data, with a button for each group.</summary>
    sealed class DebugMenu() : VelmorDebugMenu("SAVE DATA FACADE")
    {
        protected override void OnPreShow()
        {
            RemoveAllButtons();
            foreach (SaveDataGroup group in _extGroups.Values.Prepend(_globalData)) AddButton(group.CreateDebugMenu());
        }
    }
}
