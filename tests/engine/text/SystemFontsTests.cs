using System.Diagnostics;

namespace Kiln.Tests;

public sealed class SystemFontsTests : IDisposable
{
    /// <summary>Long enough for any machine to search a few folders; far shorter than a search without end.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_pipe_or_an_empty_file_under_the_fonts_name_is_passed_over_for_the_font()
    {
        Directory.CreateDirectory(_folder["first/deeper"]);
        Directory.CreateDirectory(_folder["second"]);
        Process.Start("mkfifo", [_folder["first/DejaVu Sans Mono.ttf"]]).WaitForExit();
        File.CreateSymbolicLink(_folder["first/deeper/dejavusansmono.TTF"], _folder["first/DejaVu Sans Mono.ttf"]);
        File.WriteAllBytes(_folder["first/deeper/DejaVuSansMono.ttf"], []);
        using (Stream bundled = typeof(Font).Assembly.GetManifestResourceStream("DejaVuSansMono.ttf")!)
        using (FileStream file = File.Create(_folder["second/DejaVuSansMono.ttf"])) bundled.CopyTo(file);

        Font? found = Search("DejaVu Sans Mono", _folder["first"], _folder["second"]);
        Assert.Equal(File.ReadAllBytes(_folder["second/DejaVuSansMono.ttf"]).Length, found?.SizeInBytes);
    }

    [Fact]
    public void A_font_folder_that_leads_to_the_root_is_searched_in_a_moment()
    {
        File.CreateSymbolicLink(_folder["root"], "/");
        File.CreateSymbolicLink(_folder["back"], _folder.Path);
        Assert.Null(Search("No Such Font", _folder.Path));
    }

    static Font? Search(string family, params string[] folders)
    {
        var search = Task.Run(() => SystemFonts.Find(family, folders));
        Assert.True(search.Wait(Patience), "The search is still going.");
        return search.Result;
    }
}
