namespace TuvIsland.Content;

/// <summary>The windmill and the crystal.</summary>
static class SightTemplates
{
    const float FootingRadius = 2.1f;

    /// <summary>Where the footing's sloping rim meets the ground, which is what walkers keep clear of.</summary>
    const float FootRadius = FootingRadius + 0.15f;

    /// <summary>Any taller, and it would hide the field behind it.</summary>
    const float WindmillScale = 0.88f;
    const float SailTurnsPerSecond = 0.12f;

    /// <summary>It blocks the way from the start, so that the windmill never rises round anybody.</summary>
    public static SceneObject WindmillFooting()
    {
        var footing = new SceneObject("Windmill footing");
        footing.AddBlock(Vector2.Zero, FootRadius);
        footing.AddMesh(MeshBuilder.Make("Building site", BuildingSite), Materials.Scenery);
        return footing;
    }

    /// <summary>Hidden, until a quest raises it.</summary>
    public static SceneObject Windmill()
    {
        var windmill = new SceneObject("Windmill") { IsActive = false };
        SceneObject tower = windmill.AddMesh(Meshes.Windmill, Materials.Scenery, rotation: Quaternion.Euler(0, 165, 0));
        tower.Transform.LocalScale = new Vector3(WindmillScale);
        tower.AddMesh(Meshes.WindmillSails, Materials.Scenery, Meshes.WindmillHub)
            .Add(new Rotator { _rotateAround = Vector3.Forward, _rotateSpeed = SailTurnsPerSecond, _local = true });
        return windmill;
    }

    public static ChunkItem Crystal()
    {
        var crystal = new SceneObject("Crystal");
        crystal.Add(new MeshRenderer { Mesh = Meshes.Crystal, Material = Materials.Pickup });
        crystal.AddBlock(Vector2.Zero, 1.4f);
        return crystal.Add<ChunkItemMotherNode>();
    }

    /// <summary>A stone floor with planks on it, all of which the tower will cover.</summary>
    static void BuildingSite(MeshBuilder mesh)
    {
        using MeshBuilder.Scope _ = mesh.Styled(facet: 0.8f);
        Paint stones = Paint.Stripes(Palette.RockLight, Palette.RockLight.Shaded(0.9f));
        mesh.Lathe([(FootRadius, 0), (FootingRadius, 0.35f), (1.7f, 0.35f), (1.65f, 0.2f), (0, 0.2f)],
            Paint.Bands(Palette.RockDark, stones, Palette.RockDark, Palette.Sand));
        for (int plank = 0; plank < 5; plank++)
        {
            int layer = plank / 3;
            mesh.Box(new(0, 0.32f + 0.22f * layer, 0.6f * (plank % 3 - 1) + 0.3f * layer), new(2.3f, 0.2f, 0.5f),
                plank % 2 == 0 ? Palette.Wood : Palette.WoodLight, new(0, 10 + 4 * plank, 0));
        }
    }
}
