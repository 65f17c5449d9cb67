namespace VelmorEngine;

/// <summary>The bottom page of the debug menu, which lists the root pages.</summary>
public class VelmorDebugMenu_MainMenu : VelmorDebugMenu_TwoInfoColumns
{
    public VelmorDebugMenu_MainMenu(string menuName) : base(menuName) =>
        AddInfoTextFunction(GetLeftDebugText, GetRightDebugText, addTextRefreshButton: false);

    static string GetLeftDebugText() => "";

    static string GetRightDebugText() => "";
}
