namespace TuvIsland.Content;

/// <summary>Something that is painted into the <see cref="LandMap"/> while it is enabled, where it stands when it is first drawn.</summary>
public abstract class LandFeature : Component
{
    /// <summary>The feature's place on the ground plan.</summary>
    internal Vector2 Place { get; private set; }

    /// <summary>The box outside which the feature changes nothing.</summary>
    internal Bounds Reach { get; private set; }

    internal void Settle()
    {
        Place = Transform.Position.XZ;
        Reach = Measure();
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

/// <summary>A round place in the sea that has foam and shallows like a shore.</summary>
public sealed class Shoal : LandFeature
{
    [SceneSet] public float Radius { get; set; } = 1;
}
