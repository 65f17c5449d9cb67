/*
 * Keeps the leader's position and inventory between sessions. Load restores them, and StartSaving
 * then saves on each inventory change and every five seconds. The autosave loop also lifts a
 * leader that has dropped below height 0.
 */
namespace TuvIsland;

public partial class Player
{
    const string KEY_X = "playerX";
    const string KEY_Y = "playerY";
    const string KEY_Z = "playerZ";
    const string KEY_INVENTORY = "playerInventory";
    const float AUTOSAVE_INTERVAL = 5;

    /// <summary>The height from which a leader that has fallen through the ground is dropped again.</summary>
    const float RESCUE_HEIGHT = 15;

    [SceneSet] public bool _saveInventory = true;

    public void Load()
    {
        // The x key stands for the whole save: without it the inventory is not loaded either.
        if (SaveDataFacade.HasKey(KEY_X))
        {
            Vector3 home = Transform.Position;
            var saved = new Vector3(
                SaveDataFacade.GetFloat(KEY_X, home.X),
                SaveDataFacade.GetFloat(KEY_Y, home.Y),
                SaveDataFacade.GetFloat(KEY_Z, home.Z));
            // A refused position leaves the leader at its place in the scene, while the inventory
            // is still restored.
            if (CanStandAt(saved)) PlaceAt(saved);
            if (_saveInventory) _inventoryStorage.Load(KEY_INVENTORY);
        }

        // Starts the camera target at the leader, so the view does not glide in from elsewhere.
        _lastIslandLocationPos = _groupTargetFollowTransform.Position = Transform.Position;
    }

    public void Save()
    {
        Log.Info($"Autosave :{Time.Now}");
        Vector3 position = Transform.Position;
        SaveDataFacade.SetFloat(KEY_X, position.X);
        SaveDataFacade.SetFloat(KEY_Y, position.Y);
        SaveDataFacade.SetFloat(KEY_Z, position.Z);
        if (_saveInventory) _inventoryStorage.Save(KEY_INVENTORY);
    }

    /// <summary>
    /// A save made during a fall, say at y = -2, is refused, as is a place on a chunk that is not
    /// open.
    /// </summary>
    static bool CanStandAt(Vector3 position) =>
        position.AllFinite && position.Y is >= 0 and <= RESCUE_HEIGHT && LevelChunk.IsOpen(LevelController.GetChunkAt(position));

    /// <summary>Comes after the load, so that restoring the inventory does not save it.</summary>
    void StartSaving()
    {
        _inventoryStorage._ponItemAdded += _ => Save();
        _inventoryStorage._ponItemMoved += _ => Save();
        _inventoryStorage._ponItemRemoved += _ => Save();
        _inventoryStorage._ponItemUpdated += _ => Save();
        StartRoutine(AutoSave());
    }

    IEnumerator<Wait> AutoSave()
    {
        while (true)
        {
            // Checked once per round, so a fall can last about five seconds before the leader is
            // lifted to 15 above the same spot.
            if (_instance.Exists() && Transform.Position.Y < 0) PlaceAt(Transform.Position with { Y = RESCUE_HEIGHT });
            yield return Wait.Seconds(AUTOSAVE_INTERVAL);
            Save();
        }
    }
}
