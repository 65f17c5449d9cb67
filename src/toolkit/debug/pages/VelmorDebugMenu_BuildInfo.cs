namespace VelmorEngine;

/// <summary>The page for facts about the build, of which the toolkit records none.</summary>
public class VelmorDebugMenu_BuildInfo : VelmorDebugMenu
{
    public VelmorDebugMenu_BuildInfo(string menuName) : base(menuName) =>
        AddInfoTextFunction(GetDebugText, addTextRefreshButton: false);

    static string GetDebugText() => "";
}
