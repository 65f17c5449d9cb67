/*
 * Runs a recipe over its own draft, one yielded piece per Advance. The enumerator is kept between
 * calls, so Finish can also complete a load that was begun in steps. The draft reaches the
 * director only once the recipe has run out, so a throw halfway leaves it unopened.
 */
namespace Kiln;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly SceneDraft _draft = new();
    readonly string _name;
    readonly SceneLoadMode _mode;
    readonly SceneRecipe _recipe;
    IEnumerator<float>? _pieces;

    internal SceneLoad(string name, SceneLoadMode mode, SceneRecipe recipe) => (_name, _mode, _recipe) = (name, mode, recipe);

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Whether the scene is in. One that could not be built leaves the loaded scenes as they were.</summary>
    public bool HasSucceeded { get; private set; }

    internal bool Finish()
    {
        while (!IsDone) Advance();
        return HasSucceeded;
    }

    internal void Advance()
    {
        if (IsDone) return;
        try
        {
            _pieces ??= _recipe(_draft).GetEnumerator();
            if (_pieces.MoveNext())
            {
                // Progress does not fall back: after 0.6, a yielded 0.4 leaves 0.6, and 1.5 gives
                // 1.
                Progress = Math.Clamp(_pieces.Current, Progress, 1);
                return;
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(
                new InvalidOperationException($"The scene \"{_name}\" could not be built: {exception.Message}", exception));
            return;
        }

        (Progress, IsDone, HasSucceeded) = (1, true, true);
        // The state is set first, so an Advance made while Open runs returns at once.
        Engine.Current.SceneDirector.Open(_name, _draft, _mode);
    }
}
