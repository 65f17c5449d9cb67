/*
 * Owns the global group and the named ones, and chooses the back-end they start with. The static
 * constructor sets the default back-end and makes the global group; InitOnLoad then ties Save to
 * the app's closing events and creates the debug menu. A named group stays in _extGroups, and so
 * is covered by Save, until DeleteSaveDataGroup takes it out.
 */
namespace VelmorEngine.SaveData;

/// <summary>The save system's front: the global group's values, the named groups, and a save whenever the app closes.</summary>
public static partial class SaveDataFacade
{
    const string LOG_TAG = "[SaveDataFacade] ";

    internal static readonly SaveDataGroup _globalData;
    internal static readonly Dictionary<string, SaveDataGroup> _extGroups = [];

    static SaveDataFacade()
    {
        // Must come before the global group is made, since that group has no back-end of its own
        // and relies on this one.
        _pDefaultBackend = new SaveDataBackend_StoredSettings();
        Log.Info($"{LOG_TAG}InitDefaultBackend: {IdOf(_pDefaultBackend)}");
        _globalData = new SaveDataGroup("global", isPrefixKeys: false);
    }

    /// <summary>Raised before every save. What its handlers write is saved with the rest.</summary>
    public static event Action? _pOnPreSave
    {
        add => _globalData._OnPreSave += value;
        remove => _globalData._OnPreSave -= value;
    }

    /// <summary>The back-end of every group that has none of its own.</summary>
    public static ISaveDataBackend? _pDefaultBackend { get; set; }

    [RunAtLoad]
    public static void InitOnLoad()
    {
        AppOpenCloseEvents._pOnAppClose += Save;
        AppOpenCloseEvents._pOnQuitWhileClosed += Save;
        CreateDebugMenu();
    }

    public static void Save()
    {
        // The global group goes first because it holds the _pOnPreSave handlers: what they write
        // to named groups is then in place before those are saved.
        _globalData.Save();
        // The loop runs over a copy, since adding a group during a save would otherwise break the
        // enumeration.
        foreach (SaveDataGroup group in _extGroups.Values.ToArray()) group.Save();
    }

    public static void SetDefaultBackend(ISaveDataBackend? backend)
    {
        Log.Info($"{LOG_TAG}SetDefaultBackend: {IdOf(backend)}");
        _pDefaultBackend = backend;
    }

    /// <summary>Moves the global group to a back-end of its own, or with null back to the default one.</summary>
    public static void SetBackend(ISaveDataBackend? backend)
    {
        Log.Info($"{LOG_TAG}SetBackend: {IdOf(backend)}");
        _globalData._pNonDefaultBackend = backend;
    }

    public static SaveDataGroup? FindExternalGroup(string groupID) => _extGroups.GetValueOrDefault(groupID);

    public static ISaveDataGroup CreateSaveDataGroup(string groupID, ISaveDataBackend? nonDefaultBackend = null)
    {
        Log.Info($"{LOG_TAG}CreateSaveDataGroup: {groupID}");
        if (FindExternalGroup(groupID) is { } existing)
        {
            // A duplicate id is logged but still gives a usable group. The existing one keeps its
            // back-end, and nonDefaultBackend is ignored.
            Log.Error($"{LOG_TAG}CreateSaveDataGroup: Group already exists:{groupID}");
            return existing;
        }

        var group = new SaveDataGroup(groupID, isPrefixKeys: true);
        if (nonDefaultBackend is not null) group._pNonDefaultBackend = nonDefaultBackend;
        return _extGroups[groupID] = group;
    }

    public static ISaveDataGroup FindOrCreateSaveDataGroup(string groupID, ISaveDataBackend? nonDefaultBackend = null)
    {
        if (FindExternalGroup(groupID) is not { } group) return CreateSaveDataGroup(groupID, nonDefaultBackend);

        // A null back-end means the caller has no preference, so nothing is compared. A mismatch
        // is only logged, and the group stays on the back-end it has.
        if (nonDefaultBackend is not null && nonDefaultBackend != group._pNonDefaultBackend)
            Log.Error(LOG_TAG + "FindOrCreateSaveDataGroup: Found group with wrong back-end");
        return group;
    }

    public static void DeleteSaveDataGroup(string groupID)
    {
        Log.Info($"{LOG_TAG}DeleteSaveDataGroup: {groupID}");
        if (!_extGroups.Remove(groupID, out SaveDataGroup? group)) return;
        group.DeleteAll();
        // Callers may still hold the group, and this flag makes their calls through ISaveDataGroup
        // fail with an error. The id is already free for a new group.
        group._pIsDeleted = true;
    }

    internal static string IdOf(ISaveDataBackend? backend) => backend?._pSaveDataBackendId ?? "null";

    /// <summary>
    /// Where no body is compiled in, the compiler drops the call in InitOnLoad too.
    /// </summary>
    static partial void CreateDebugMenu();
}
