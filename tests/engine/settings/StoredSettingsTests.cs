/*
 * Checks how settings last from one run of the engine to the next: value types, interrupted and
 * failing writes, damaged files, unknown content and links planted at the names it uses. Most
 * tests write numbered generations with SaveGenerations, alter the folder while no host is open,
 * then start a new host and read the generation to learn which file was used. After two saves the
 * main file holds 2 and the backup 1. Warnings and errors collected by the host show whether a
 * problem was reported, and how often.
 */
using System.Text.Json.Nodes;

namespace Kiln.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    string MainFile => _folder["settings.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        // Nothing calls Save, so the values reach the next host only because closing this one
        // writes them.
        using (new HeadlessHost(_folder.Path))
        {
            StoredSettings.SetInt("int", int.MinValue);
            StoredSettings.SetFloat("float", 0.1f);
            StoredSettings.SetFloat("odd", float.NaN);
            StoredSettings.SetString("text", "\"ü\n");
        }

        using var host = new HeadlessHost(_folder.Path);
        // NaN can be compared here because the tuple uses Equals, under which NaN equals itself.
        // The last pair asks for an int under a key that holds a float and must get the fallback
        // of 7.
        Assert.Equal(
            (int.MinValue, 0.1f, float.NaN, "\"ü\n", 7),
            (StoredSettings.GetInt("int"), StoredSettings.GetFloat("float"), StoredSettings.GetFloat("odd"),
                StoredSettings.GetString("text"), StoredSettings.GetInt("float", 7)));
    }

    /// <summary>
    /// The rows stop the write at different points: an empty draft, half a draft, a full draft with
    /// one step done, and both steps done. Only the last may show generation 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 2)]
    [InlineData(0, 0.5f, 2)]
    [InlineData(1, 1f, 2)]
    [InlineData(2, 1f, 3)]
    public void An_interrupted_write_leaves_the_old_settings_or_the_new(int stepsDone, float shareOfDraft, int expected)
    {
        SaveGenerations(2);
        byte[] contents = SettingsJson.Write(new Dictionary<string, object> { ["generation"] = 3 });
        // The block closes the settings file before the host below opens the same folder.
        using (var file = new SettingsFile(_folder.Path))
        {
            // Stands in for a draft cut short: a share of 0.5 keeps the first half of the bytes,
            // rounded down.
            File.WriteAllBytes(file.DraftPath, contents[..(int)(contents.Length * shareOfDraft)]);
            foreach (Action step in file.WriteSteps(contents)[..stepsDone]) step();
        }

        using var host = new HeadlessHost(_folder.Path);
        Assert.Equal(expected, StoredSettings.GetInt("generation"));
        // A leftover draft is a normal trace of an interruption and must not be reported as
        // damage.
        Assert.Empty(host.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"generation\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damage)
    {
        SaveGenerations(2);
        File.WriteAllText(MainFile, damage);

        using (var host = new HeadlessHost(_folder.Path))
        {
            // The file with empty braces is valid JSON, yet it counts as damaged too, because the
            // backup holds a value and it holds none.
            Assert.Equal(1, StoredSettings.GetInt("generation"));
            Assert.Contains("damaged", host.Warnings[0]);
        }

        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged1"));
        // A usable save must be back under the main name once the host has closed, beside the one
        // set aside.
        Assert.True(File.Exists(MainFile));
    }

    /// <summary>
    /// Each of the first three texts is added to the end of its section. Some close that section
    /// and open another, so one row has floats twice and one has strings first as a list and then
    /// as a proper section; the good values must survive both. The number 2147483648 is one more
    /// than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(", \"sklv\": \"3\"", "", "", false, "ints.sklv")]
    [InlineData(", \"sklv\": \"3\"", "", "", true, "ints.sklv")]
    [InlineData(", \"sklv\": 3.0", "", "", false, "ints.sklv")]
    [InlineData(", \"sklv\": null", "", "", false, "ints.sklv")]
    [InlineData(", \"sklv\": true", "", "", false, "ints.sklv")]
    [InlineData(", \"sklv\": []", "", "", false, "ints.sklv")]
    [InlineData(", \"sklv\": 2147483648", "", "", false, "ints.sklv")]
    [InlineData("", ", \"sklv\": \"three\"", "", false, "floats.sklv")]
    [InlineData("", "", ", \"sklv\": 3", false, "strings.sklv")]
    [InlineData("", "", "}, \"floats\": {\"sklv\": {}", false, "floats.sklv")]
    [InlineData("", "}, \"strings\": [1], \"other\": {", "", false, "strings")]
    [InlineData("", "", "", true, null)]
    public void A_value_of_the_wrong_type_reads_as_missing_and_the_rest_of_the_file_is_kept(
        string ints, string floats, string strings, bool byteOrderMark, string? refused)
    {
        SaveGenerations(2);
        string contents = $"{{\"ints\": {{\"coins\": 40{ints}}}, \"floats\": {{\"x\": 1.5{floats}}}, "
            + $"\"strings\": {{\"name\": \"Ann\"{strings}}}}}";
        File.WriteAllText(MainFile, contents, new System.Text.UTF8Encoding(byteOrderMark));
        byte[] written = File.ReadAllBytes(MainFile);

        using (var host = new HeadlessHost(_folder.Path))
        {
            // The backup holds a generation and this file does not, so a missing generation proves
            // that the file itself was read and not replaced by the backup.
            Assert.Equal(
                (40, 1.5f, "Ann", false),
                (StoredSettings.GetInt("coins"), StoredSettings.GetFloat("x"), StoredSettings.GetString("name"),
                    StoredSettings.HasKey("sklv") || StoredSettings.HasKey("generation")));
            if (refused is null) Assert.Empty(host.Warnings);
            else Assert.Contains(refused, Assert.Single(host.Warnings));
        }

        // What was left out may be the player's, so the file stays as it was beside the save, once.
        Assert.Equal(refused is null ? null : written, File.Exists(MainFile + ".damaged1")
            ? File.ReadAllBytes(MainFile + ".damaged1") : null);
        // The first host has rewritten the save without the refused value, so a second start has
        // nothing left to complain about.
        using (var again = new HeadlessHost(_folder.Path)) Assert.Empty(again.Warnings);
    }

    /// <summary>The ways a save can be kept from being written. A file kept from change and a full disk need the system's
    /// administrator to be made, and are tried only where the tests run as one.</summary>
    public static TheoryData<string> Obstacles => new(
        ["folder at settings.json", "folder at settings.json.bak", "folder at settings.json.tmp",
            .. Environment.IsPrivilegedProcess && OperatingSystem.IsLinux()
                ? new[] { "settings.json kept from change", "settings.json.bak kept from change", "full disk" }
                : []]);

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_save_that_cannot_be_written_is_refused_at_the_start_and_left_as_it_was(string obstacle)
    {
        string folder = obstacle == "full disk" ? _folder["disk"] : _folder.Path;
        Directory.CreateDirectory(folder);
        // Does nothing until an obstacle has really been set up, so the finally block never undoes
        // a mount or a flag that failed to be made.
        Action undo = () => { };
        try
        {
            if (obstacle == "full disk")
            {
                Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder);
                undo = () => Run("umount", folder);
            }

            // The saves come after the mount, which would otherwise hide them, and before the
            // other obstacles, which would stop them from being written.
            SaveGenerations(2, folder);
            string[] words = obstacle.Split(' ');
            if (words[0] == "folder")
            {
                // Deleting is harmless where the file does not exist, as with the draft after a
                // finished save.
                File.Delete(Path.Combine(folder, words[^1]));
                Directory.CreateDirectory(Path.Combine(folder, words[^1]));
            }
            else if (words[^1] == "change")
            {
                string path = Path.Combine(folder, words[0]);
                Run("chattr", "+i", path);
                undo = () => Run("chattr", "-i", path);
            }
            else
            {
                // One mebibyte cannot fit on a disk of 256 KiB, so the write must fail, and what
                // it did write leaves the disk full.
                Assert.Throws<IOException>(() => File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[1 << 20]));
            }

            Dictionary<string, byte[]> before = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
            // Disposing matters only if the start wrongly succeeds: the host then lets go of the
            // folder before the test fails.
            var refusal = Assert.Throws<DataFolderException>(() => new HeadlessHost(folder).Dispose());
            Assert.Contains("cannot be written", refusal.Message);
            Assert.Equal(before.Keys, Directory.GetFiles(folder));
            Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        }
        finally
        {
            // Runs after a failed assertion as well, since a mount or a file locked against change
            // would keep the temporary folder from being removed.
            undo();
        }
    }

    [Fact]
    public void A_write_that_fails_later_is_one_error_with_its_reason_and_is_tried_again_at_every_save()
    {
        SaveGenerations(1);
        string before = File.ReadAllText(MainFile);
        using var host = new HeadlessHost(_folder.Path);
        // The obstacle is made after the start, because a host that finds a folder at the draft's
        // name refuses to start at all.
        Directory.CreateDirectory(MainFile + ".tmp");

        for (int generation = 2; generation <= 3; generation++)
        {
            StoredSettings.SetInt("generation", generation);
            StoredSettings.Save();
        }

        // Two saves have failed by now but only one error is allowed, and it must name the file.
        Assert.Contains(MainFile, Assert.Single(host.Errors));
        Assert.Equal(before, File.ReadAllText(MainFile));

        Directory.Delete(MainFile + ".tmp");
        // No value is set again, so this write of generation 3 shows that failed saves keep their
        // changes pending.
        StoredSettings.Save();
        Assert.Contains("\"generation\": 3", File.ReadAllText(MainFile));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_link_at_the_draft_is_replaced_and_its_target_left_alone()
    {
        SaveGenerations(1);
        File.WriteAllText(_folder["elsewhere"], "mine");
        // Writing the draft through this link would overwrite the other file, so the link itself
        // has to be replaced.
        File.CreateSymbolicLink(MainFile + ".tmp", _folder["elsewhere"]);

        SaveGenerations(3);
        Assert.Equal("mine", File.ReadAllText(_folder["elsewhere"]));
        using var host = new HeadlessHost(_folder.Path);
        Assert.Equal(3, StoredSettings.GetInt("generation"));
    }

    [Fact]
    public void Sections_that_a_later_build_wrote_survive_a_write_as_they_were()
    {
        // Holds a bare number at the top level, a section of an unknown name, a number too large
        // for a float and an escaped letter, none of which the settings can read as their own.
        const string Later = "\"version\": 2, \"doubles\": {\"money\": 1.5e300, \"list\": [1, \"\\u00e9\", null]}";
        File.WriteAllText(MainFile, $"{{\"ints\": {{\"generation\": 1}}, {Later}}}");
        using (new HeadlessHost(_folder.Path))
        {
            StoredSettings.SetInt("generation", 2);
            StoredSettings.Save();
        }

        JsonNode written = JsonNode.Parse(File.ReadAllText(MainFile))!, later = JsonNode.Parse($"{{{Later}}}")!;
        Assert.Equal(2, (int)written["ints"]!["generation"]!);
        // Compares parsed trees and not text, so spacing may differ as long as the values are the
        // same.
        Assert.All(["version", "doubles"], name => Assert.True(JsonNode.DeepEquals(later[name], written[name]), name));
    }

    [Fact]
    public void A_link_at_the_lock_is_never_followed()
    {
        using var elsewhere = new TemporaryFolder();
        // The link's target does not exist yet. Opening the lock through the link would create it,
        // and the other folder would no longer be empty.
        File.CreateSymbolicLink(_folder["settings.lock"], elsewhere["made"]);

        using (new HeadlessHost(_folder.Path)) StoredSettings.Save();
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Saves the numbers 1 to count one after another and closes the host before returning, so the
    /// caller can change the files and open the folder again.
    /// </summary>
    void SaveGenerations(int count, string? folder = null)
    {
        using var host = new HeadlessHost(folder ?? _folder.Path);
        for (int generation = 1; generation <= count; generation++)
        {
            StoredSettings.SetInt("generation", generation);
            StoredSettings.Save();
        }
    }
}
