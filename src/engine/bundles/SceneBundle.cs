using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kiln;

/// <summary>
/// Scenes that come from a file. A bundle is data only: it says where copies of the templates in <see cref="Resources"/> stand.
/// <code>
/// { "version": 1, "scenes": { "Cove": [ { "template": "Props/Palm", "position": [3, 0, 8], "rotation": [0, 90, 0] } ] } }
/// </code>
/// </summary>
public sealed class SceneBundle : Asset
{
    public const string FileExtension = ".kilnbundle";
    const int FormatVersion = 1;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.Strict,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    readonly Dictionary<string, SceneRecipe> _recipes;

    SceneBundle(Dictionary<string, Placement[]> scenes) =>
        _recipes = scenes.ToDictionary(scene => scene.Key, scene => new SceneRecipe(draft => Build(draft, scene.Value)));

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public static SceneBundle Read(byte[] bytes)
    {
        try
        {
            Contents? contents = JsonSerializer.Deserialize<Contents>(new MemoryStream(bytes), Format);
            if (contents?.Version != FormatVersion) throw new JsonException($"It is not of version {FormatVersion}.");
            if (!contents.Scenes.Values.All(scene => scene?.All(placement => placement is { IsWellFormed: true }) == true))
                throw new JsonException("A placement is malformed.");

            return new SceneBundle(contents.Scenes);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The scene bundle is damaged: {exception.Message}", exception);
        }
    }

    /// <summary>Lets the bundle's scenes be loaded by name, ahead of any of the build's own that are named alike.</summary>
    public void Mount()
    {
        foreach ((string name, SceneRecipe recipe) in _recipes)
            Engine.Current.SceneDirector.Register(name, recipe, isListed: false);
    }

    /// <summary>Takes the names back. The objects that were loaded from the bundle stay.</summary>
    public void Unload()
    {
        foreach ((string name, SceneRecipe recipe) in _recipes) Engine.Current.SceneDirector.ForgetUnlisted(name, recipe);
    }

    static IEnumerable<float> Build(SceneDraft draft, Placement[] placements)
    {
        const int PlacementsPerFrame = 64;

        foreach (Placement[] piece in placements.Chunk(PlacementsPerFrame))
        {
            foreach (Placement placement in piece) draft.Add(placement.Make());
            yield return (float)draft.Roots.Count / placements.Length;
        }
    }

    sealed record Contents(int Version, Dictionary<string, Placement[]> Scenes);
}
