using VelmorEngine.SaveData;

namespace VelmorEngine.Tests;

public class SaveDataValueTests
{
    [Fact]
    public void A_value_reads_and_deletes_its_key_in_its_own_group() => Fresh.Run(host =>
    {
        ISaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("pets");
        group.SetInt("cats", 3);
        int fallback = 7;
        var own = new SaveDataValue<int>("cats", group.GetInt, group.SetInt, () => fallback, "pets");
        var global = new SaveDataValue<int>("cats", SaveDataFacade.GetInt, SaveDataFacade.SetInt, 1);
        Assert.Equal((3, 1), (own._pValue, global._pValue));

        own.Delete();
        fallback = 8;
        Assert.Equal((8, false), (own._pValue, group.HasKey("cats")));
    });

    [Fact]
    public void Only_a_change_of_the_cached_value_is_written() => Fresh.Run(host =>
    {
        var name = new SaveDataValue<string?>(null, "name", SaveDataFacade.GetString, SaveDataFacade.SetString, "Anon");
        Assert.Null(name._pValue);
        name._pValue = null;
        Assert.False(SaveDataFacade.HasKey("name"));

        name._pValue = "Tuv";
        Assert.Equal("Tuv", SaveDataFacade.GetString("name"));
    });
}
