namespace TuvIsland.Content;

/// <summary>The ways in which the models and meshes are drawn.</summary>
public static class Materials
{
    /// <summary>Outlined: leaders, followers, animals and ornaments.</summary>
    public static Material Character => field ??= new Material { Name = "Character", OutlineWidth = 0.04f };

    /// <summary>Outlined: items, coins, orbs, padlocks and markers.</summary>
    public static Material Pickup => field ??= new Material { Name = "Pickup", OutlineWidth = 0.04f };

    /// <summary>Outlined, and nodding in the wind.</summary>
    public static Material Crop => field ??= new Material { Name = "Crop", OutlineWidth = 0.035f, Sway = 0.045f };

    /// <summary>Rocks, buildings and whatever else stands still.</summary>
    public static Material Scenery => field ??= new Material { Name = "Scenery" };

    /// <summary>Crop tiles, which lie too flat for a shadow.</summary>
    public static Material Soil => field ??= new Material { Name = "Soil", CastsShadow = false };

    /// <summary>Trees and bushes, which move in the wind.</summary>
    public static Material Foliage => field ??= new Material { Name = "Foliage", Sway = 0.025f };

    /// <summary>Tufts, ferns and small flowers, which are too low for shadows and creases.</summary>
    public static Material GroundCover => field ??=
        new Material { Name = "Ground cover", CastsShadow = false, WritesDepth = false, IsTwoSided = true, Sway = 0.12f };

    /// <summary>Unlit and see-through.</summary>
    public static Material Ring => Material.Overlay;
}
