/*
 * Puts broken, endless or blocking entries where the settings file or its backup belongs and
 * checks that the engine still starts. SaveGenerations writes good files, Plant replaces one of
 * them, Describe records what was planted, and Start opens the host under a time limit. After the
 * start, the tests compare the record with what stands under the name ending in .damaged1, which
 * shows that the entry was kept as it was. The files are made with Unix tools and links, so the
 * tests need a system that has them.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Kiln.Tests;

/// <summary>
/// Whatever stands at the save's name, the game starts, on the backup when it holds anything, and keeps what stood there.
/// </summary>
public sealed class HostileSaveTests : IDisposable
{
    /// <summary>Past the largest save that is read; a real one is a few kilobytes.</summary>
    const int Oversize = 5 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder _folder = new();

    string MainFile => _folder["settings.json"];

    string BackupFile => _folder["settings.json.bak"];

    public void Dispose() => _folder.Dispose();

    /// <summary>Files that are damaged however the game looks at them.</summary>
    public static TheoryData<string> Damaged =>
        ["FF in a value", "C0 AF in a key", "ED A0 80 in a value", "escaped lone surrogate in a key",
            "escaped lone surrogate in a value", "a pipe", "a link to /dev/zero", "past the bound"];

    /// <summary>Files that are whole but hold nothing, which only a backup that holds something shows to be damaged.</summary>
    public static TheoryData<string> Empty => ["empty sections", "sections null or of the wrong type"];

    [Theory]
    [MemberData(nameof(Damaged))]
    [MemberData(nameof(Empty))]
    public void A_hostile_save_is_set_aside_and_the_game_starts_on_the_backup(string hostile)
    {
        // Two saves leave generation 2 in the main file and 1 in the backup, so reading 1 below
        // proves that the backup was used.
        SaveGenerations(2);
        Plant(MainFile, hostile);
        string planted = Describe(MainFile);

        using (HeadlessHost host = Start())
        {
            Assert.Equal(1, StoredSettings.GetInt("generation"));
            Assert.Matches("damaged.*restored", Assert.Single(host.Warnings));
            // There is no call to Save here: closing the host has to write the value, and the
            // second start must find it in a sound file.
            StoredSettings.SetInt("generation", 3);
        }

        Assert.Equal(planted, Describe(MainFile + ".damaged1"));
        using (Start()) Assert.Equal(3, StoredSettings.GetInt("generation"));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_hostile_backup_behind_a_damaged_save_is_set_aside_too_and_the_game_starts_anew(string hostile)
    {
        SaveGenerations(2);
        // An unclosed brace makes the main file unreadable, which forces the start to turn to the
        // planted backup. With both refused, no generation is left and each gives a warning of its
        // own.
        File.WriteAllText(MainFile, "{");
        Plant(BackupFile, hostile);
        string planted = Describe(BackupFile);

        using (HeadlessHost host = Start())
        {
            Assert.False(StoredSettings.HasKey("generation"));
            Assert.Equal(2, host.Warnings.Count(warning => warning.Contains("damaged")));
        }

        Assert.Equal(planted, Describe(BackupFile + ".damaged1"));
        Assert.Equal("{", File.ReadAllText(MainFile + ".damaged1"));
    }

    [Fact]
    public void A_save_that_holds_nothing_is_taken_as_it_is_when_the_backup_holds_nothing_either()
    {
        File.WriteAllText(MainFile, "{\"ints\": {}}");
        File.WriteAllText(BackupFile, "{\"strings\": {}}");

        using (HeadlessHost host = Start()) Assert.Empty(host.Warnings);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged*"));
    }

    HeadlessHost Start()
    {
        // A start that hangs would hang the whole run.
        var start = Task.Run(() => new HeadlessHost(_folder.Path));
        // If the limit passes, the test fails while the stuck start stays behind on its own pool
        // thread.
        Assert.True(start.Wait(Patience), "The start hangs.");
        return start.Result;
    }

    static void Plant(string path, string hostile)
    {
        // Neither mkfifo nor the creation of a link replaces an existing entry, so the name has to
        // be free first.
        File.Delete(path);
        switch (hostile)
        {
            case "a pipe":
                Run("mkfifo", path);
                return;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                // Leaving here matters: the write further down would follow the link, and for a
                // pipe it would wait for a reader.
                return;
        }

        byte[] Text(string json) => Encoding.UTF8.GetBytes(json);
        // Splices raw bytes between pieces of text, because encoding a string could never produce
        // the invalid sequences.
        byte[] Around(string before, byte[] middle, string after) => [.. Text(before), .. middle, .. Text(after)];
        // Opens a save with a valid generation 2 and stops inside the strings section, which each
        // case then closes. A reader that passed over the damage would therefore report 2 instead
        // of 1.
        const string Sound = "{\"ints\": {\"generation\": 2}, \"strings\": {";
        // The escaped surrogates are plain ASCII in the file and go wrong only when the JSON
        // string is unescaped. The oversized case is well formed and fails by its length alone,
        // with 5 * 1,048,576 letters.
        File.WriteAllBytes(path, hostile switch
        {
            "FF in a value" => Around(Sound + "\"name\": \"a", [0xFF], "\"}}"),
            "C0 AF in a key" => Around(Sound + "\"a", [0xC0, 0xAF], "\": \"b\"}}"),
            "ED A0 80 in a value" => Around(Sound + "\"name\": \"", [0xED, 0xA0, 0x80], "\"}}"),
            "escaped lone surrogate in a key" => Text(Sound + "\"\\ud800\": \"b\"}}"),
            "escaped lone surrogate in a value" => Text(Sound + "\"name\": \"a\\udc00\"}}"),
            "past the bound" => Text(Sound + "\"name\": \"" + new string('a', Oversize) + "\"}}"),
            "empty sections" => Text("{\"ints\": {}, \"floats\": {}}"),
            _ => Text("{\"ints\": null, \"floats\": 5, \"strings\": [\"a\"]}"),
        });
    }

    /// <summary>What stands at a path: the kind of entry, with the target of a link or the contents of a file.</summary>
    static string Describe(string path)
    {
        string kind = Run("stat", "-c", "%F", path);
        if (File.ResolveLinkTarget(path, returnFinalTarget: false) is { } target) return $"{kind} to {target.FullName}";
        // Contents are read only for a regular file; opening a pipe to read it would block. Links
        // have already been answered by their target, since stat reports the link itself and does
        // not follow it.
        return kind == "regular file" ? $"{kind} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}" : kind;
    }

    static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        // Output is read to its end before the wait, as a program that fills the pipe would
        // otherwise never exit.
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    void SaveGenerations(int count)
    {
        using var host = new HeadlessHost(_folder.Path);
        for (int generation = 1; generation <= count; generation++)
        {
            StoredSettings.SetInt("generation", generation);
            StoredSettings.Save();
        }
    }
}
