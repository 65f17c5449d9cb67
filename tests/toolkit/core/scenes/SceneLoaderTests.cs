/*
 * Drives SceneLoader through registered fake scenes and checks its progress, its answers and its
 * static list of loaded scenes. An attempt has two results: the return value says whether a load
 * was started, and the callback later says whether the scene is available. Stepped loads need the
 * host to advance frames, while loads with loadAsync off finish inside the call.
 */
namespace VelmorEngine.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void A_load_waits_two_frames_shows_its_progress_and_answers_only_the_latest_attempt_with_success() => Fresh.Run(host =>
    {
        // The yielded numbers are the progress values reported on successive frames.
        Scenes.Register("Level", _ => new[] { 0.25f, 0.5f });
        SceneLoader loader = SceneObject.Create("Loader").Add(new SceneLoader { levelName = "Level" });
        List<bool> answers = [];
        Assert.True(loader.AttemptLoadLevel(answers.Add));

        List<float> progress = [];
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            progress.Add(loader._pLoadingProgress);
        }

        // Two waiting frames come first, then one frame for each yielded value, and progress falls
        // back to 0 when the load is done.
        Assert.Equal([0, 0, 0.25f, 0.5f, 0], progress);
        // The scene is already loaded, so no load starts, yet the callback still gets true.
        Assert.False(loader.AttemptLoadLevel(answers.Add));

        loader.forceLoadIfAlreadyLoaded = true;
        loader.AttemptLoadLevel(answers.Add);
        loader.AttemptLoadLevel(answers.Add);
        host.Step(12);
        // The first two answers are the finished load and the one already loaded. Of the two
        // forced attempts, the overtaken one gets false and the latest gets true.
        Assert.Equal([true, true, false, true], answers);
    });

    [Theory]
    [InlineData("Unknown", true)]
    [InlineData("Unknown", false)]
    [InlineData("Broken", true)]
    [InlineData("Broken", false)]
    public void A_scene_that_cannot_be_loaded_is_a_failure_and_is_not_listed(string name, bool inSteps) => Fresh.Run(host =>
    {
        // A lambda that only throws fits several delegate types, so the cast picks the overload.
        Scenes.Register("Broken", (Action<SceneDraft>)(_ => throw new InvalidOperationException()));
        List<bool> answers = [];
        SceneObject.Create("Loader").Add(new SceneLoader { levelName = name, loadAsync = inSteps }).AttemptLoadLevel(answers.Add);
        host.Step(5);

        Assert.Equal([false], answers);
        Assert.Null(SceneLoader._pLastLoadedSceneName);
        Assert.Single(host.Errors);
    });

    [Fact]
    public void Additive_loads_move_a_name_to_the_end_of_the_list_and_a_single_load_clears_it() => Fresh.Run(_ =>
    {
        SceneLoader loader =
            SceneObject.Create("Loader").Add(new SceneLoader { loadAsync = false, forceLoadIfAlreadyLoaded = true });
        foreach (string name in new[] { "A", "B", "A" }) Load(name, additively: true);
        // Loading A again moves it behind B instead of leaving it in first place.
        Assert.True(SceneLoader.IsSceneLoadedLast("A") && SceneLoader.IsSceneLoaded("B"));

        Load("C", additively: false);
        Assert.Equal(["C"], new[] { "A", "B", "C" }.Where(SceneLoader.IsSceneLoaded));

        void Load(string name, bool additively)
        {
            Scenes.Register(name, draft => { draft.Add(name); });
            (loader.levelName, loader.loadAdditively) = (name, additively);
            loader.AttemptLoadLevel();
        }
    });
}
