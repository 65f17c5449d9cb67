/*
 * Turns named recipes into loaded scenes. Begin looks a recipe up and queues a load, AdvanceLoads
 * moves the front of the queue on by one piece per call, and a load whose recipe has run out calls
 * Open, which puts the built objects in. Index 0 of Loaded is the active scene, so the list starts
 * with an unnamed one and a Single load refills it right after clearing it.
 */
namespace Kiln;

/// <summary>Keeps the scene recipes, and swaps scenes in and out.</summary>
sealed class SceneDirector
{
    // Objects that make others as they are removed must not keep a quit from ending.
    const int MostUnloadRounds = 8;

    readonly Dictionary<string, SceneRecipe> _recipes = [];
    readonly Dictionary<string, SceneRecipe> _unlistedRecipes = [];
    readonly List<SceneLoad> _loads = [];

    public event Action<Scene, Scene>? ActiveChanged;

    public List<string> Names { get; } = [];

    public List<Scene> Loaded { get; } = [new Scene("")];

    public Scene Kept { get; } = new("KeptAcrossLoads");

    /// <summary>Files a recipe. An unlisted one hides a listed one of its name until it is forgotten.</summary>
    public void Register(string name, SceneRecipe recipe, bool isListed)
    {
        (isListed ? _recipes : _unlistedRecipes)[name] = recipe;
        if (isListed && !Names.Contains(name)) Names.Add(name);
    }

    public void ForgetUnlisted(string name, SceneRecipe recipe)
    {
        // A different recipe filed since under the same name stays.
        if (_unlistedRecipes.GetValueOrDefault(name) == recipe) _unlistedRecipes.Remove(name);
    }

    public bool Knows(string name) => _unlistedRecipes.ContainsKey(name) || _recipes.ContainsKey(name);

    public SceneLoad? Begin(string name, SceneLoadMode mode)
    {
        if (!_unlistedRecipes.TryGetValue(name, out SceneRecipe? recipe) && !_recipes.TryGetValue(name, out recipe))
        {
            Log.Error($"There is no scene \"{name}\".");
            return null;
        }

        _loads.Add(new SceneLoad(name, mode, recipe));
        return _loads[^1];
    }

    public void AdvanceLoads()
    {
        // Finish can complete a load anywhere in the queue, so finished ones are dropped before
        // the front one advances.
        _loads.RemoveAll(static load => load.IsDone);
        if (_loads.Count > 0) _loads[0].Advance();
    }

    public void Open(string name, SceneDraft draft, SceneLoadMode mode)
    {
        Scene formerlyActive = Loaded[0];
        if (mode == SceneLoadMode.Single)
        {
            Unload([.. Loaded]);
            Loaded.Clear();
        }

        var scene = new Scene(name);
        Loaded.Add(scene);
        if (mode == SceneLoadMode.Single) Log.Guard(() => ActiveChanged?.Invoke(formerlyActive, scene));

        List<Component> woken = [];
        foreach (SceneObject root in draft.Roots.Where(root => root.Transform.Parent is null))
        {
            root.SetRootScene(scene);
            root.SpreadActivation(woken);
        }

        // Called once after the loop, so that the draft's roots all stand in the scene by then.
        SceneObject.Notify(woken);
    }

    public void UnloadEverything() => Unload([.. Loaded, Kept]);

    static void Unload(Scene[] scenes)
    {
        for (int round = 0; round < MostUnloadRounds; round++)
        {
            // Each round takes a fresh snapshot, as destroying a root may change the lists being
            // walked.
            foreach (SceneObject root in scenes.SelectMany(scene => scene.Roots).ToArray()) root.DestroyNow();
        }
    }
}
