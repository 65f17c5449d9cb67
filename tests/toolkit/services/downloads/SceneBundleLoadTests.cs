namespace VelmorEngine.Tests;

public class SceneBundleLoadTests
{
    const string Cove = """
        { "version": 1, "scenes": { "Cove": [ { "template": "Props/Palm", "name": "Tall palm", "position": [3, 0, 8] } ] } }
        """;

    [Theory]
    [InlineData("packaged")]
    [InlineData("data")]
    public void The_start_up_job_loads_a_scene_from_a_bundle_file(string folder) => StartUp(folder, Cove, host =>
    {
        SceneObject palm = Assert.Single(Scenes.Active.Roots);
        Assert.Equal(("Cove", "Tall palm", new Vector3(3, 0, 8)), (Scenes.Active.Name, palm.Name, palm.Transform.Position));
        Assert.True(SceneLoader.IsSceneLoadedLast("Cove"));
        Assert.False(Scenes.CanLoad("Cove"));
        Assert.Empty(host.Errors);
    });

    [Theory]
    [InlineData("} }", "", "damaged")]
    [InlineData("Props/Palm", "../settings.json", "no template")]
    [InlineData("Cove", "Bay", "no scene")]
    public void A_damaged_bundle_is_one_line_in_the_log(string part, string replacement, string error) =>
        StartUp("data", Cove.Replace(part, replacement), host =>
        {
            Assert.Contains(error, Assert.Single(host.Errors));
            Assert.Equal("Main", Scenes.Active.Name);
            Assert.False(SceneLoader.IsSceneLoaded("Cove"));
        });

    static void StartUp(string bundleFolder, string bundle, Action<HeadlessHost> check) => Fresh.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(folder["data"], packagedFolder: folder["packaged"]);
        FileHelper.WriteTextFile(folder[$"{bundleFolder}/Android/Cove.assetbundle"], bundle);
        Resources.Register("Props/Palm", () => new SceneObject("Palm"));

        var loader = new SceneLoader { levelName = "Cove", assetbundle = true };
        Scenes.Register("Main", draft =>
        {
            draft.Add("Start-up").Add<InitialisationFacade>();
            draft.Add("Loader").Add(loader).SceneObject.Add(new InitialisationProxy { _targetScript = loader });
        });
        host.Engine.Boot();
        host.Await(() => loader._pInitialisationState == InitialisationState.FINISHED);
        check(host);
    });
}
