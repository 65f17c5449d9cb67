namespace VelmorEngine.Tests;

public sealed class FileHelperTests : IDisposable
{
    const string Untouched = "a/in/y a/x ab/z";

    readonly TemporaryFolder _folder = new();

    public FileHelperTests()
    {
        foreach (string file in Untouched.Split(' ')) FileHelper.WriteTextFile(_folder[file], ["one", "two"]);
    }

    string Files => string.Join(' ', Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(_folder.Path, path)).Order(StringComparer.Ordinal));

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("ab", "a", "a/z")]
    [InlineData("ab", "new/deep", "a/in/y a/x new/deep/z")]
    [InlineData("missing", "a", Untouched)]
    [InlineData("a", "a/", Untouched)]
    [InlineData("a/in", "a", Untouched)]
    [InlineData("a", "a/in", Untouched)]
    public void Moving_a_folder_replaces_the_destination_or_deletes_nothing(string source, string destination, string files)
    {
        Assert.Equal(files != Untouched, FileHelper.SafeMoveDirectory(_folder[source], _folder[destination]));
        Assert.Equal(files, Files);
    }

    [Fact]
    public void A_copy_is_filtered_and_renamed_at_every_depth_also_into_its_own_source()
    {
        FileHelper.DirectoryCopy(_folder["a"], _folder["a/copy"], copySubDirs: true, (ref name) => (name += "2") != "x2");
        Assert.Equal("a/copy/in/y2 " + Untouched, Files);
        Assert.False(FileHelper.SafeCopyFile(_folder["a/x"], _folder["ab/z"]));
    }

    [Fact]
    public void A_line_walk_skips_what_its_action_inserted()
    {
        FileHelper.ForEachLine(_folder["a/x"], (lines, index) =>
        {
            lines.Insert(index + 1, "-");
            return 1;
        }, _folder["out/x"]);

        Assert.Equal(["one", "-", "two", "-"], File.ReadAllLines(_folder["out/x"]));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_only_a_warning()
    {
        using var host = new HeadlessHost();
        FileHelper.WriteTextFile(_folder["a/x/y"], "");
        Assert.Equal("[FileHelper] WriteTextFile: Failed to write file:" + _folder["a/x/y"], host.Warnings[^1]);
    }
}
