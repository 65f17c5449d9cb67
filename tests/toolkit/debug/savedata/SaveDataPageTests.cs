using VelmorEngine.SaveData;

namespace VelmorEngine.Tests;

public class SaveDataPageTests
{
    [Fact]
    public void A_value_that_is_set_by_hand_is_locked_against_the_game_until_it_is_unlocked() => Fresh.Run(host =>
    {
        MenuDriver menu = OpenGroup(host, "coins");
        TypeBehindValue(host, menu, '9');
        menu.ClickCancel();
        TypeBehindValue(host, menu, '0');
        menu.ClickSet();
        SaveDataFacade.SetInt("coins", 1);
        Assert.Equal(50, SaveDataFacade.GetInt("coins"));

        TypeBehindValue(host, menu, 'x');
        menu.ClickSet();
        Assert.Equal(50, SaveDataFacade.GetInt("coins"));
        Assert.Contains("Failed to parse", Assert.Single(host.Errors));

        menu.Press("Unlock");
        SaveDataFacade.SetInt("coins", 1);
        Assert.Equal(1, SaveDataFacade.GetInt("coins"));
    });

    [Fact]
    public void A_deleted_key_is_listed_last_and_only_once_even_when_its_group_is_locked() => Fresh.Run(host =>
    {
        MenuDriver menu = OpenGroup(host, "coins", "Delete", "...");
        SaveDataFacade.SetInt("coins", 1);
        Assert.Equal(["level", "coins"], menu.Captions.Where(caption => caption is "coins" or "level"));
        Assert.False(StoredSettings.HasKey("coins"));

        menu.Press("Delete All", "level", "Delete", "Delete", "...");
        SaveDataFacade.SetInt("level", 3);
        Assert.Single(menu.Captions, "level");
        Assert.False(StoredSettings.HasKey("level"));
    });

    static MenuDriver OpenGroup(HeadlessHost host, params string[] captions)
    {
        SaveDataFacade.InitOnLoad();
        SaveDataFacade.SetInt("coins", 5);
        SaveDataFacade.SetInt("level", 2);
        return DebugRig.Open(host, ["SAVE DATA FACADE", "global", .. captions]);
    }

    static void TypeBehindValue(HeadlessHost host, MenuDriver menu, char character)
    {
        menu.ClickValueField();
        host.Input.Type(character);
        host.Step();
    }
}
