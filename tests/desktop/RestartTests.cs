using System.Globalization;
using static VelmorEngine.SaveData.SaveDataFacade;

namespace TuvIsland.Desktop.Tests;

/// <summary>Values of every type go through two sittings of the real program, each in another language of the system.</summary>
public sealed class RestartTests : IDisposable
{
    static readonly DateTime Moment = new DateTime(2025, 3, 4, 5, 6, 7).AddTicks(891);
    const string Text = "a;b:|\"ä\" 1,5";

    readonly TemporaryFolder _folder = new();
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _folder.Dispose();
    }

    [Theory]
    [InlineData("focus", "de-DE", "en-US")]
    [InlineData("window", "en-US", "de-DE")]
    [InlineData("TERM", "de-DE", "en-US")]
    public void Every_type_survives_a_restart_after_a_close_and_a_change_of_language(
        string close, string writtenIn, string readIn)
    {
        CultureInfo.CurrentCulture = new CultureInfo(writtenIn);
        Fresh.Run(_ =>
        {
            InitOnLoad();
            SetBool("b", true);
            SetInt("i", -7);
            SetLong("l", long.MinValue);
            SetULong("u", ulong.MaxValue);
            SetFloat("f", 0.1f);
            SetDouble("d", -1234.1 - 0.2);
            SetString("s", Text);
            SetDateTime("t", Moment);
            Save();
        }, _folder.Path);

        foreach (string culture in new[] { writtenIn, readIn }) Sit(close, culture);

        CultureInfo.CurrentCulture = new CultureInfo(readIn);
        Fresh.Run(host =>
        {
            Assert.Equal((true, -7, long.MinValue, ulong.MaxValue), (GetBool("b"), GetInt("i"), GetLong("l"), GetULong("u")));
            Assert.Equal((0.1f, -1234.1 - 0.2, Text, Moment), (GetFloat("f"), GetDouble("d"), GetString("s"), GetDateTime("t")));
            Assert.True(HasKey("playerX"), "The program's own save is missing.");
            Assert.Empty(host.Errors.Concat(host.Warnings));
        }, _folder.Path);
    }

    /// <summary>Plays until the first autosave, then closes the program in the given way, which writes the save.</summary>
    void Sit(string close, string culture)
    {
        int earlier = Autosaves();
        using var game = new GameProcess(_folder.Path, ["--size", "320x180"], culture: culture);
        GameProcess.Await(() => Autosaves() > earlier);
        if (close == "focus") Xdo.InGameWindow("windowfocus --sync %1");

        DateTime before = SavedAt();
        string errors;
        if (close == "focus")
        {
            Xdo.TakeFocusAway();
            GameProcess.Await(() => SavedAt() != before);
            errors = game.Kill();
        }
        else
        {
            if (close == "window") WindowManager.Close();
            else game.Signal(close);
            (int exitCode, errors) = game.WaitForExit();
            Assert.Equal(0, exitCode);
            Assert.NotEqual(before, SavedAt());
        }

        Assert.DoesNotMatch("(?m)^(Error|Exception):", errors);
    }

    DateTime SavedAt() => File.GetLastWriteTimeUtc(_folder["settings.json"]);

    int Autosaves()
    {
        string path = _folder["KilnLog.txt"];
        if (!File.Exists(path)) return 0;
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().AsSpan().Count("Autosave :");
    }
}
