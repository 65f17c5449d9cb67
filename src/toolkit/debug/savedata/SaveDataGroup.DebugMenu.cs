namespace VelmorEngine.SaveData;

// Whatever these pages change is locked afterwards, or the game's next save would undo it.
public partial class SaveDataGroup
{
    public VelmorDebugMenu CreateDebugMenu() => new DebugMenu(this);

    /// <summary>A group's page: all of its entries as text, and a button for each key.</summary>
    sealed class DebugMenu(SaveDataGroup _group) : VelmorDebugMenu(_group._groupId)
    {
        protected override void OnPreShow()
        {
            RemoveAllButtons();
            AddInfoTextFunction(_group.Serialize, addTextRefreshButton: true);
            AddButton("Save", _group.Save);
            AddButton("Delete All", DeleteAll);
            foreach (KeyData keyData in _group._keyDataList) AddButton(new DebugMenu_Key(_group, keyData));
        }

        void DeleteAll()
        {
            _group._isDebugLocked = false;
            _group.DeleteAll();
            _group._isDebugLocked = true;
        }
    }

    /// <summary>A key's page, where its value is edited, deleted or locked.</summary>
    sealed class DebugMenu_Key : VelmorDebugMenu
    {
        readonly SaveDataGroup _group;
        readonly KeyData _keyData;
        string? _serialized;
        string? _valueStrInput;

        public DebugMenu_Key(SaveDataGroup group, KeyData keyData) : base(keyData._key)
        {
            (_group, _keyData) = (group, keyData);
            AddInfoAreaFunction(DrawEditor);
            AddButton("Delete", () => EditAndLock(Delete));
            AddButton(() => keyData._isDebugLocked ? "Unlock" : "Lock", () => keyData._isDebugLocked ^= true);
        }

        ValueTypeData? _pValueType => GetValueTypeData(_keyData._valueType);

        protected override void OnPreShow()
        {
            _serialized = _group.SerializeEntry(_keyData._key);
            ReadValue();
        }

        void DrawEditor(Rect contentRect, GuiStyle infoTextStyle)
        {
            GuiLayout.Label(_serialized, infoTextStyle);
            _valueStrInput = GuiLayout.TextField(_valueStrInput);

            GuiLayout.BeginRow();
            (bool isSet, bool isCancelled) = (GuiLayout.Button("Set"), GuiLayout.Button("Cancel"));
            GuiLayout.EndRow();

            if (isSet) WriteValue(_valueStrInput);
            else if (isCancelled) ReadValue();
        }

        void ReadValue()
        {
            if (_pValueType is { } type) _valueStrInput = _group.GetValue(_keyData._key, type);
        }

        void WriteValue(string text)
        {
            if (_pValueType is not { } type) return;
            EditAndLock(() => _group.SetValue(_keyData._key, text, type));
            _serialized = _group.SerializeEntry(_keyData._key);
        }

        // The entry goes back into the list, because it is what holds the lock. A locked group has not let it out.
        void Delete()
        {
            _group.BeginKeyListChange();
            _group.DeleteKey(_keyData._key);
            if (!_group._keyDataDict.ContainsKey(_keyData._key)) _group.AddKeyData(_keyData);
            _group.EndKeyListChange();
        }

        void EditAndLock(Action edit)
        {
            _keyData._isDebugLocked = false;
            edit();
            _keyData._isDebugLocked = true;
            foreach (VelmorDebugMenuButton button in _pButtons) button.RefreshButtonText();
        }
    }
}
