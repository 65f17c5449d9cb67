/*
 * Checks the asset report, both as text from AssetLogger and through the debug menu. Snapshots
 * count the textures, shaders and clips that exist, so the tests create assets of known size, hold
 * on to them, and compare groups, sums and columns.
 */
namespace VelmorEngine.Tests;

public class AssetReportTests
{
    [Fact]
    public void The_report_groups_identical_assets_in_fixed_columns_with_the_largest_first() => Fresh.Run(_ =>
    {
        // At four bytes a pixel, 8*8 takes 256 bytes and a grass texture 1024, together 2304 bytes
        // or 2.3 KB. The clip has 1500 samples of four bytes, 5.9 KB, and lasts 1500 / 1000 = 1.5.
        Asset[] assets = [new Texture(8, 8), Grass(), Grass(), new AudioClip(new float[1500], 1000) { Name = "hum" }];

        string report = AssetLogger.CreateSnapshot().ToString();

        Assert.StartsWith(
            "Texture:         3 (   2.3 KB)\nShader:          0 (   0.0 B )\nAudioClip:       1 (   5.9 KB)\n", report);
        Assert.Contains(
            """
            All:             4

            ---------------------------- Texture ----------------------------

              2 x    1.0 KB Texture          16*16   format: Rgba32         name: grass
              1 x  256.0 B  Texture           8*8    format: Rgba32         name: [no name]


            ---------------------------- Shader
            """, report);
        Assert.Contains("  1 x    5.9 KB length: 1.5    channels: 1 loadType: InMemory           name: hum\n", report);
        // Keeps the assets reachable until here, so the garbage collector cannot take them while
        // the report is being made.
        GC.KeepAlive(assets);
    });

    [Fact]
    public void A_difference_lists_growth_in_red_and_what_has_gone_last() => Fresh.Run(_ =>
    {
        Texture[] assets = [new(4, 4) { Name = "gone" }, new(2, 2) { Name = "stays" }, Grass()];
        AssetLogger.SaveSnapshot(1);
        assets[0].DestroyNow();
        // Three textures come and one has gone, which gives +2. In bytes that is 2048 + 256 - 64 =
        // 2240, or +2.2 KB. The texture named stays has not changed and is missing from the list.
        Texture[] added = [Grass(), Grass(), new(8, 8) { Name = "new" }];

        AssetLogger.Snapshot difference = AssetLogger.GetDiffWithSavedSnapshot(1)!;

        Assert.Null(AssetLogger.GetDiffWithSavedSnapshot(0));
        Assert.Equal(
            [("grass", 2), ("new", 1), ("gone", -1)], difference._textureInfos.Select(group => (group._name, group._count)));
        string report = difference.ToString(asDiff: true);
        Assert.StartsWith("Texture:     <color=#FF0000>    +2</color> (<color=#FF0000>  +2.2 KB</color>)\n", report);
        Assert.Contains("Shader:      <color=#7F7F7F>    ±0</color> (<color=#7F7F7F>  ±0.0 B </color>)\n", report);
        Assert.Contains("<color=#FFFFFF>  -1 x</color>   64.0 B ", report);
        GC.KeepAlive((assets, added));
    });

    [Fact]
    public void Unloading_lets_go_of_a_resource_that_nothing_uses_and_keeps_one_that_is_used() => Fresh.Run(host =>
    {
        Resources.Register("used", () => new Texture(1, 1));
        Resources.Register("unused", () => new Texture(1, 1));
        // Opening the page already presses the button once, before either resource is loaded, so
        // the count of 1 below belongs to the second press.
        MenuDriver menu = DebugRig.Open(host, "ASSET REPORT", "Unload unused assets");
        Texture? used = Resources.Load<Texture>("used");
        // Loaded inside a lambda that drops the result, so no local variable of the test keeps the
        // texture in use.
        Log.Guard(() => Resources.Load<Texture>("unused"));

        menu.Press("Unload unused assets");

        Assert.Equal("Assets unloaded: 1", menu.Page._debugText);
        Assert.Same(used, Assert.Single(Resources.Loaded));
    });

    [Fact]
    public void Saving_the_report_says_where_it_went_or_that_it_failed() => Fresh.Run(host =>
    {
        MenuDriver menu = DebugRig.Open(host, "ASSET REPORT", "Save asset report to file");
        string path = Assert.Single(Directory.GetFiles(App.DataFolder, "asset_report_??-??-??_??.??.??.txt"));
        Assert.Equal($"File saved to \"{path}\"", menu.Page._debugText);
        Assert.StartsWith("Texture:", File.ReadAllText(path));

        File.Delete(path);
        // A directory now occupies the file's path, so the next save cannot write there.
        Directory.CreateDirectory(path);
        menu.Press("Save asset report to file");
        Assert.Equal($"Failed to save file to \"{path}\"", menu.Page._debugText);
    });

    static Texture Grass() => new(16, 16) { Name = "grass" };
}
