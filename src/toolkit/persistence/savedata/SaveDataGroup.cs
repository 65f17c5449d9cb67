namespace VelmorEngine.SaveData;

/// <summary>A named set of typed values on a back-end, with a stored list of its keys and their types.</summary>
public partial class SaveDataGroup
{
    const string S_LOG_TAG = "[SaveDataGroup] ";

    /// <summary>Refuses the game's writes and deletes, so that they do not undo an edit made by hand.</summary>
    internal bool _isDebugLocked;

    readonly string _groupId;
    readonly bool _isPrefixKeys;
    ISaveDataBackend? _nonDefaultBackend;

    public SaveDataGroup(string groupId, bool isPrefixKeys)
    {
        (_groupId, _isPrefixKeys) = (groupId, isPrefixKeys);
        _keyListChanges = new JobCounter(OnKeyListChanged);
        InitKeyData();
    }

    public event Action? _OnPreSave;

    public string _pGroupId => _groupId;

    public bool _pIsDeleted { get; set; }

    public ISaveDataBackend? _pBackend => _nonDefaultBackend ?? SaveDataFacade._pDefaultBackend;

    public ISaveDataBackend? _pNonDefaultBackend
    {
        get => _nonDefaultBackend;
        set
        {
            Log.Info($"{LOG_TAG}_pNonDefaultBackend_set: {SaveDataFacade.IdOf(value)}");
            SetNonDefaultBackend(value);
        }
    }

    string LOG_TAG => $"[SaveDataGroup({_groupId})] ";

    public void SetNonDefaultBackend(ISaveDataBackend? newBackend)
    {
        if (newBackend == _nonDefaultBackend) return;
        _nonDefaultBackend = newBackend;
        Log.Info($"{LOG_TAG}OnBackendChanged: {SaveDataFacade.IdOf(_pBackend)}");
        InitKeyData();
    }

    public void SetDefaultBackend() => SetNonDefaultBackend(null);

    public void DeleteKey(string key)
    {
        if (_pBackend is not { } backend || IsGroupLocked(nameof(DeleteKey), key)) return;
        if (FindKeyData(key) is not { } keyData || IsKeyLocked(nameof(DeleteKey), keyData)) return;

        backend.DeleteKey(keyData._fullKey);
        RemoveKeyData(keyData);
    }

    public void DeleteAll()
    {
        if (_pBackend is not { } backend) return;
        if (_isDebugLocked)
        {
            Log.Warning(LOG_TAG + "DeleteAll: Group debug locked");
            return;
        }

        foreach (KeyData keyData in _keyDataList)
        {
            if (keyData._isDebugLocked) Log.Warning($"{LOG_TAG}DeleteAll: Key debug locked: {keyData._key}");
            else backend.DeleteKey(keyData._fullKey);
        }

        RemoveAllKeyData();
    }

    public void Save()
    {
        if (_pBackend is not { } backend) return;

        // One handler that throws must not cost the player everything else.
        foreach (Action handler in Delegate.EnumerateInvocationList(_OnPreSave)) Log.Guard(handler);
        backend.Save();
    }

    /// <summary>Only completes: the toolkit has no save server.</summary>
    public void UploadToServer(string tag, Action? onComplete) => onComplete?.Invoke();

    /// <inheritdoc cref="UploadToServer"/>
    public void SearchServer(string deviceID, string tag, int resultsPerPage, int pageIdx, Action? onResult) =>
        onResult?.Invoke();

    /// <inheritdoc cref="UploadToServer"/>
    public void DownloadFromServer(int saveDataId, Action? onComplete) => onComplete?.Invoke();

    string GetFullKey(string key) => _isPrefixKeys ? $"{_groupId}_{key}" : key;
}
