namespace TuvIsland.Content;

/// <summary>
/// Something that is painted into the <see cref="LandMap"/> while it is enabled, where it stands when it is first drawn.
/// </summary>
public abstract class LandFeature : Component
{
    /// <summary>The feature's place on the ground plan.</summary>
    internal Vector2 Place { get; private set; }

    /// <summary>The box outside which the feature changes nothing.</summary>
    internal Bounds Reach { get; private set; }

    internal void Settle()
    {
        Place = ToWorld(Vector2.Zero).XZ;
        Reach = Measure();
    }

    /// <summary>Leaves all scales out, because a chunk wobbles in size just when its features appear.</summary>
    private protected Vector3 ToWorld(Vector2 localPlace)
    {
        Vector3 point = localPlace.AtHeight(0);
        for (Transform? level = Transform; level is not null; level = level.Parent)
            point = level.LocalPosition + level.LocalRotation * point;
        return point;
    }

    /// <summary>Works out the <see cref="Reach"/>: unless a feature knows better, its cell and the eight round it.</summary>
    private protected virtual Bounds Measure() => new(Cell.At(Place).Center.AtHeight(0), new Vector3(2 * Land.ChunkSize));

    protected override void OnEnabled() => Engine.Service<LandMap>().Add(this);

    protected override void OnDisabled() => Engine.Service<LandMap>().Remove(this);
}

/// <summary>Makes the chunk in which it stands land. A chunk's unlocked part carries it.</summary>
public sealed class Coast : LandFeature
{
    [SceneSet] public Region Region { get; set; }
}

/// <summary>Keeps beaches out of the chunk in which it stands, so that a plot lies on water.</summary>
public sealed class OpenWater : LandFeature;

/// <summary>Gives the coast within a distance of it a beach, whether or not one would have lain there by chance.</summary>
public sealed class Beach : LandFeature
{
    [SceneSet] public float Radius { get; set; } = Land.ChunkSize;

    private protected override Bounds Measure() => new(Place.AtHeight(0), new Vector3(2 * Radius));
}

/// <summary>A round place in the sea that has foam and shallows like a shore.</summary>
public sealed class Shoal : LandFeature
{
    [SceneSet] public float Radius { get; set; } = 1;
}
