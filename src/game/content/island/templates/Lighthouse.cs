/*
 * Builds a rock with a tower on it at the average of the lagoon shore chunks' centers. Both start
 * hidden under a landmark that stays active and carries two ShowOnUnlock components, one for each
 * of them. The order of the shore array matters, since its first chunk alone brings up the rock.
 */
namespace TuvIsland.Content;

/// <summary>The island's landmark, on a rock in the lagoon.</summary>
static class Lighthouse
{
    const float RockRadius = 3.3f;
    const float RockTop = -0.5f;

    public static Vector2 Place => IslandMap.LagoonShore.Select(name => IslandMap.Named(name).Center).Aggregate(Vector2.Add) / IslandMap.LagoonShore.Length;

    /// <summary>The rock is there from the first of its chunks, and the tower once all are open.</summary>
    public static SceneObject Build(LevelChunk[] shore)
    {
        var landmark = new SceneObject("Landmark");
        landmark.Transform.LocalPosition = Place.AtHeight(0);

        SceneObject rock = landmark.AddMesh(MeshBuilder.Make("Skerry", Skerry), Materials.Scenery);
        rock.AddChild(Land.Shoal(RockRadius));
        SceneObject tower = landmark.AddMesh(Meshes.Lighthouse, Materials.Scenery, Vector3.Up * RockTop, Parts.FacingCamera);
        rock.IsActive = tower.IsActive = false;

        // The slice needs at least one chunk, and throws on an empty array.
        landmark.Add(new ShowOnUnlock { _show = [rock], _unlockChunks = shore[..1] });
        landmark.Add(new ShowOnUnlock { _show = [tower], _unlockChunks = shore });
        return landmark;
    }

    static void Skerry(MeshBuilder mesh)
    {
        const int Boulders = 7;
        using (mesh.Styled(facet: 1))
        {
            // The profile climbs from below the sea's surface to RockTop and ends on the axis,
            // which closes the top as a flat floor for the tower.
            mesh.Lathe([(RockRadius, Land.SeaLevel - 0.2f), (RockRadius - 0.3f, RockTop - 0.3f), (RockRadius - 0.7f, RockTop), (0, RockTop)],
                Paint.Bands(Palette.RockDark, Palette.RockLight, Palette.GrassLight), segments: 9);
        }

        for (int i = 0; i < Boulders; i++)
        {
            // The hash shifts a boulder along the ring: at 0.5, boulder 2 sits at 2.25 / 7, about
            // 0.32 of a turn.
            using (mesh.At(MeshBuilder.Round((i + Noise.Hash(i, 0) / 2) / Boulders, RockRadius - 0.4f, Land.SeaLevel + 0.1f))) mesh.Rock(i);
        }
    }
}
