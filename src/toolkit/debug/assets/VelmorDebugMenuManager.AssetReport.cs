/*
 * Builds the debug menu page for showing, saving and comparing asset reports. Most results go to
 * the menu's info text, but a saved snapshot shows in its button's caption. Slots count from 0 in
 * the code and from 1 in the captions.
 */
namespace VelmorEngine;

public partial class VelmorDebugMenuManager
{
    const int SNAPSHOT_SLOT_COUNT = 3;

    static void AddAssetLoggerMenu()
    {
        var menu = new VelmorDebugMenu("ASSET REPORT");
        menu.AddButton("Show asset report", () => menu._pInfoText = AssetLogger.CreateSnapshot().ToString());
        menu.AddButton("Save asset report to file", () => menu._pInfoText = SaveAssetReport());
        menu.AddButton("Unload unused assets", () => menu._pInfoText = $"Assets unloaded: {UnloadUnusedAssets()}");
        // The foreach variable is new on each turn, so the lambdas keep their own slot. With the
        // variable of a for loop they would all share one, which ends at 3.
        foreach (int slot in Enumerable.Range(0, SNAPSHOT_SLOT_COUNT))
        {
            // The caption is a function because its text depends on whether the slot has been
            // filled.
            menu.AddButton(() => GetSaveSnapshotCaption(slot), () => AssetLogger.SaveSnapshot(slot));
            menu.AddButton(
                $"Diff with snapshot {slot + 1}",
                () => menu._pInfoText = AssetLogger.GetDiffWithSavedSnapshot(slot)?.ToString(asDiff: true));
        }

        RegisterRootDebugMenu(menu);
    }

    static string GetSaveSnapshotCaption(int slot) =>
        $"Save snapshot {slot + 1}" + (AssetLogger.GetSavedSnapshot(slot) is { } saved ? $"\n{saved._timeStamp}" : "");

    static string SaveAssetReport()
    {
        string path = Path.Combine(App.DataFolder, $"asset_report_{Time.DeviceNow:dd-MM-yy_HH.mm.ss}.txt");
        return FileHelper.WriteTextFile(path, AssetLogger.CreateSnapshot().ToString())
            ? $"File saved to \"{path}\""
            : $"Failed to save file to \"{path}\"";
    }

    /// <summary>
    /// The result is a difference of two counts: 500 objects before and 460 after give 40.
    /// </summary>
    static int UnloadUnusedAssets()
    {
        int before = CountLoadedObjects();
        Resources.UnloadUnused();
        return before - CountLoadedObjects();
    }

    // In a call of its own, so that the list is gone by the time of the unloading and keeps nothing loaded.
    static int CountLoadedObjects() => Census.All<EngineObject>().Count;
}
