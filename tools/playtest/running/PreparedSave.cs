using TuvIsland.Content;
using VelmorEngine.SaveData;

namespace Playtest;

/// <summary>Writes a saved game before the game starts, so that a scenario can begin in the middle of things.</summary>
sealed class PreparedSave
{
    public void SkipTutorial() => SaveDataFacade.SetBool(Tutorial.SAVE_KEY, true);

    public void SetMoney(double money) => SaveDataFacade.SetDouble(GlobalDefines.SAVE_KEY_CURR_MONEY, money);

    public void SetLevel(int level) => SaveDataFacade.SetInt(GlobalDefines.SAVE_KEY_LEVEL, level);

    public void OpenWholeIsland()
    {
        foreach (Vector2 center in IslandMap.Chunks.Select(chunk => chunk.Center))
            SaveDataFacade.SetDouble(FormattableString.Invariant($"chunk_{(int)center.X}-{(int)center.Y}"), 0);
    }
}
