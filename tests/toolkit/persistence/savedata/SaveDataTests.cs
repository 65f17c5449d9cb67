using System.Globalization;
using VelmorEngine.SaveData;
using static VelmorEngine.SaveData.SaveDataFacade;

namespace VelmorEngine.Tests;

public sealed class SaveDataTests : IDisposable
{
    static readonly DateTime Moment = new DateTime(2025, 3, 4, 5, 6, 7).AddTicks(891);

    readonly TemporaryFolder _folder = new();
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _folder.Dispose();
    }

    [Theory]
    [InlineData("focus", "de-DE", "en-US")]
    [InlineData("pause", "en-US", "de-DE")]
    [InlineData("quit", "de-DE", "en-US")]
    [InlineData("quit", "sv-SE", "th-TH")]
    public void Every_type_survives_a_close_and_a_change_of_language(string close, string writtenIn, string readIn)
    {
        string survivor = _folder.Path;
        CultureInfo.CurrentCulture = new CultureInfo(writtenIn);
        Fresh.Run(host =>
        {
            Boot(host);
            SetBool("b", true);
            SetInt("i", -7);
            SetLong("l", long.MinValue);
            SetULong("u", ulong.MaxValue);
            SetFloat("f", 0.1f);
            SetString("s", "a;b:\"ä\"");
            SetDateTime("t", Moment);
            _pOnPreSave += () => SetDouble("d", -1234.1 - 0.2);

            // The file is taken as it stands after the close, as if the process were killed there.
            if (close == "focus") host.Engine.SetFocus(false);
            else if (close == "pause") host.Engine.SetPaused(true);
            else host.Engine.Dispose();
            File.Copy(Path.Combine(survivor, "first", "settings.json"), Path.Combine(survivor, "settings.json"));
            Assert.Empty(host.Errors.Concat(host.Warnings));
        }, _folder["first"]);

        CultureInfo.CurrentCulture = new CultureInfo(readIn);
        Fresh.Run(host =>
        {
            Assert.Equal((true, -7, long.MinValue, ulong.MaxValue), (GetBool("b"), GetInt("i"), GetLong("l"), GetULong("u")));
            Assert.Equal(
                (0.1f, -1234.1 - 0.2, "a;b:\"ä\"", Moment), (GetFloat("f"), GetDouble("d"), GetString("s"), GetDateTime("t")));
            Assert.Empty(host.Errors);
        }, survivor);
    }

    [Fact]
    public void What_is_earned_after_a_loss_of_focus_is_saved_at_the_quit_even_if_another_handler_throws()
    {
        Fresh.Run(host =>
        {
            Boot(host);
            double money = 1;
            _pOnPreSave += () => throw new InvalidOperationException();
            _pOnPreSave += () => SetDouble("money", money);
            host.Engine.SetFocus(false);
            money = 2;
        }, _folder.Path);

        Fresh.Run(_ => Assert.Equal(2, GetDouble("money")), _folder.Path);
    }

    [Fact]
    public void A_text_in_the_current_culture_is_read_second_and_is_what_a_person_is_shown() => Fresh.Run(_ =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        StoredSettings.SetString("old", "1.234,5");
        StoredSettings.SetString("date", "04.03.2025 05:06:07");
        StoredSettings.SetString("junk", "many");
        SetDouble("new", 2.5);
        _pDefaultBackend!.SetDate("day", Moment);

        Assert.Equal((1234.5, 9, Moment.AddTicks(-891)), (GetDouble("old"), GetDouble("junk", 9), GetDateTime("date")));
        Assert.Equal(Moment.Date, GetDateTime("day"));
        Assert.Equal(("2.5", "new|DOUBLE|2,5"), (StoredSettings.GetString("new"), _globalData.SerializeEntry("new")));
    });

    /// <summary>A fraction takes the culture's separators and an exponent; a whole number only a sign and white space.</summary>
    [Theory]
    [InlineData("en-US", "1,5", 15.0, 9)]
    [InlineData("de-DE", "1,5", 1.5, 9)]
    [InlineData("de-DE", "1.5", 1.5, 9)]
    [InlineData("en-US", " -7 ", -7.0, -7)]
    [InlineData("en-US", "1e3", 1000.0, 9)]
    [InlineData("de-DE", "2.0", 2.0, 9)]
    public void A_stored_number_reads_as_the_current_culture_reads_it(string culture, string text, double fraction, long whole) =>
        Fresh.Run(_ =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            StoredSettings.SetString("n", text);
            Assert.Equal((fraction, whole), (GetDouble("n", 9), GetLong("n", 9)));
        });

    [Fact]
    public void The_key_list_follows_new_found_retyped_and_deleted_keys() => Fresh.Run(host =>
    {
        SetInt("X", 1);
        Assert.Equal("X:INT", KeyList);
        SetFloat("Y", 1);
        StoredSettings.SetInt("Z", 3);
        Assert.Equal(3, GetInt("Z", 5));
        Assert.Equal("X:INT;SDGKLK:STRING;Y:FLOAT;Z:UNKNOWN", KeyList);

        SetInt("Z", 4);
        SetFloat("X", 2);
        DeleteKey("Y");
        Assert.Equal("SDGKLK:STRING;Z:INT;X:FLOAT", KeyList);
        Assert.EndsWith("X(INT != FLOAT)", Assert.Single(host.Errors));
        Assert.False(StoredSettings.HasKey("Y"));
        Assert.Equal("Invalid save data key: a:b", Assert.Throws<ArgumentException>(() => SetInt("a:b", 1)).Message);
    });

    [Fact]
    public void A_damaged_key_list_costs_no_value() => Fresh.Run(host =>
    {
        foreach (string key in new[] { "a", "b", "c", "d" }) StoredSettings.SetInt(key, 5);
        StoredSettings.SetString("SDGKLK", "a:INT;b;;c:WHAT;gone:INT;d:INT");

        Assert.Equal(["a", "d", "SDGKLK"], _globalData._keyDataList.Select(entry => entry._key));
        Assert.Equal(20, GetInt("a") + GetInt("b") + GetInt("c") + GetInt("d"));
        Assert.Equal(3, host.Errors.Count);
    });

    [Fact]
    public void A_named_group_prefixes_its_keys_keeps_a_locked_one_and_is_dead_once_deleted() => Fresh.Run(host =>
    {
        ISaveDataGroup shop = CreateSaveDataGroup("shop");
        shop.SetInt("kept", 1);
        shop.SetInt("lost", 2);
        FindExternalGroup("shop")!.FindKeyData("kept")!._isDebugLocked = true;
        shop.SetInt("kept", 9);
        Assert.Same(shop, FindOrCreateSaveDataGroup("shop"));

        DeleteSaveDataGroup("shop");
        Assert.Equal(
            (1, false, -1), (StoredSettings.GetInt("shop_kept"), StoredSettings.HasKey("shop_lost"), shop.GetInt("kept", -1)));
        Assert.Equal("[SaveDataGroup(shop)] SetInt( kept ): Key debug locked", host.Warnings[0]);
        Assert.Equal(["[SaveDataGroup(shop)] Group has been deleted: shop"], host.Errors);
    });

    [Theory]
    [InlineData("a|INT|7", null)]
    [InlineData("a|ULONG|18446744073709551615", null)]
    [InlineData("a|BOOL|True", null)]
    [InlineData("a|STRING|x|y", null)]
    [InlineData("|INT|7", "Failed to find key string")]
    [InlineData("a||7", "Failed to find value type string")]
    [InlineData("a|int|7", "Failed to find value type: 'int'")]
    [InlineData("a|INT|", "Failed to parse value as int")]
    public void An_entry_text_reads_back_as_it_was_or_is_refused(string entry, string? error) => Fresh.Run(host =>
    {
        Assert.Equal(error is null, _globalData.DeserializeEntry(entry));
        if (error is null) Assert.StartsWith(entry + Environment.NewLine, _globalData.Serialize());
        else Assert.Contains(error, host.Errors[0]);
    });

    [Fact]
    public void Only_the_first_launch_is_the_first()
    {
        foreach (bool expected in new[] { true, false })
        {
            Fresh.Run(_ =>
            {
                SceneObject.Create("Checker").Add<FirstLaunchChecker>();
                Assert.Equal(expected, FirstLaunchChecker._pIsFirstLaunch);
            }, _folder.Path);
        }
    }

    static string KeyList => StoredSettings.GetString("SDGKLK");

    static void Boot(HeadlessHost host)
    {
        InitOnLoad();
        SceneObject.Create("Time").Add(new InternetTime { _initType = EInitializeType.MANUAL });
        host.Step();
    }
}
