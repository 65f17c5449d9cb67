/*
 * Covers the helpers around scene loading: the default loader, named references to scene objects,
 * and the decoding of boot addresses. The loader cases register a scene, load it and step the host
 * until the completion callback arrives. The reference case depends on the order in which objects
 * are created and destroyed, because a name belongs to the first object that registers it.
 */
namespace VelmorEngine.Tests;

public class SceneToolTests
{
    [Fact]
    public void The_default_loader_refuses_what_the_build_does_not_hold() => Fresh.Run(host =>
    {
        // ClearScene runs only because ReloadLevel returned false, and each leaves its own error,
        // in this order.
        Assert.False(DefaultSceneLoader.ReloadLevel() || DefaultSceneLoader.ClearScene());
        Assert.Equal(
            [
                "[DefaultSceneLoader] LoadLevel() - sceneName is null or empty",
                "[DefaultSceneLoader] LoadLevel() - Scene \"Empty\" is not in build settings",
            ],
            host.Errors);
    });

    [Fact]
    public void The_default_loader_can_wait_for_a_scene_to_start_up_without_its_screen() => Fresh.Run(host =>
    {
        // The initialisation object has to outlive the load of Level, so it is kept across loads.
        SceneObject.Create("Start-up").Add<InitialisationFacade>().SceneObject.KeepAcrossLoads();
        Scenes.Register("Level", draft =>
        {
            draft.Add("Screen").Add<ScreenFlowInit>();
            draft.Add("Boot").Add<WebGLBootParams>();
            draft.Add("Marker").Add<RunFromMain>();
        });
        Assert.False(RunFromMain._pDidRunFromMain);

        int completions = 0;
        DefaultSceneLoader.LoadLevel(
            "Level", isAsync: false, onComplete: () => completions++, isWaitForSceneInit: true, isIgnoreScreenFlowInit: true);
        // Even a load that is not asynchronous holds back its completion until the scene has
        // started up, which takes one step here.
        Assert.Equal(0, completions);
        host.Step();
        Assert.Equal((1, true), (completions, RunFromMain._pDidRunFromMain));
        Assert.Empty(host.Errors);

        Assert.True(DefaultSceneLoader.ReloadLevel(() => completions++));
        host.Step(6);
        Assert.Equal(2, completions);
        // The reload does not ask to ignore ScreenFlowInit, so its complaint about the absent
        // facade appears only now.
        Assert.Contains("[ScreenFlowInit] Screen Facade not found!", host.Errors);
    });

    [Fact]
    public void A_refused_duplicate_reference_does_not_take_the_first_one_with_it() => Fresh.Run(host =>
    {
        SceneObject first = SceneObject.Create("First");
        first.Add<Camera>();
        first.Add<SimplePath>();
        SimplePath chosen = first.Add<SimplePath>();
        first.Add(new SceneObjectReference { _nameOverride = "Door", _component = chosen });
        // Without an override the object's own name is used, so this clashes with the first.
        // Destroying the refused one must not remove the name from its rightful owner.
        SceneObject.Create("Door").Add<SceneObjectReference>().SceneObject.DestroyNow();

        Assert.Equal(["[SceneObjectReference] Already registered reference named 'Door'"], host.Errors);
        Assert.Same(chosen, SceneObjectReference.FindComponent<Component>("Door"));
        // The chosen component is returned where it fits the requested type; a path is no Camera,
        // so the object's own Camera is found instead.
        Assert.Same(first.Get<Camera>(), SceneObjectReference.FindComponent<Camera>("Door"));

        first.DestroyNow();
        // Destroying the owner frees the name, so a later object can register it.
        SceneObject next = SceneObject.Create("Door").Add<SceneObjectReference>().SceneObject;
        Assert.Same(next, SceneObjectReference.FindGameObject("Door"));
    });

    [Fact]
    public void A_boot_address_is_decoded_and_local_unless_it_is_on_the_web()
    {
        using var host = new HeadlessHost(packagedFolder: "My%20Game");
        // The colon is encoded too, yet the address is still recognised as a web one and gets no
        // file prefix.
        Assert.Equal("http://localhost/a b", BootParams.ValidateURL("http%3A//localhost/a%20b"));
        // A relative address is placed under the packaged folder, whose name is decoded as well.
        Assert.Equal("file:///My Game/a b", BootParams.ValidateURL("a%20b"));
    }
}
