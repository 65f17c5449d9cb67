/*
 * Builds the rocks that stand in open water: the landmark with its tower, and islets with a tree.
 * Both start from the same skerry, a shoal with a rock mesh shaped by a radius and a seed, and
 * then set their own sight on it at RockTop. The landmark's rock and tower start hidden and wait
 * for chunks to be unlocked, while an islet is visible from the start.
 */
namespace TuvIsland.Content;

/// <summary>What stands in the sea by itself.</summary>
static class SeaTemplates
{
    const float RockTop = -0.6f;

    static readonly Vector3 ClearOfTheStall = new(-0.8f, 0, 1.3f);

    /// <summary>
    /// The island's landmark. Its rock is there from the first chunk of the lagoon's shore, and the tower once all are open.
    /// </summary>
    public static SceneObject Lighthouse(LevelChunk[] shore)
    {
        var landmark = new SceneObject("Landmark");
        // Takes the average of the chunks' positions, so they must be in place by now, and there
        // must be at least one, or Aggregate throws.
        landmark.Transform.LocalPosition = shore.Select(chunk => chunk._pPosition).Aggregate(Vector3.Add) / shore.Length;
        landmark.Transform.LocalPosition += ClearOfTheStall;

        SceneObject rock = landmark.AddChild(Skerry(radius: 3.1f, seed: 0));
        rock.Add<OpenWater>();
        SceneObject tower = landmark.AddMesh(Meshes.Lighthouse, Materials.Scenery, Vector3.Up * RockTop, Parts.FacingCamera);
        rock.IsActive = tower.IsActive = false;

        landmark.Add(new ShowOnUnlock { _show = [rock], _unlockChunks = shore[..1] });
        landmark.Add(new ShowOnUnlock { _show = [tower], _unlockChunks = shore });
        // It sits on the landmark, which stays active while the tower is still hidden.
        landmark.Add(new Unveiling { Sight = tower, Effect = Effects.BuildingRises(), GrowTime = 0.9f });
        return landmark;
    }

    public static SceneObject Islet(Prop tree, Vector2 place)
    {
        // The seed comes from the place alone, so an islet keeps its size and shape: (12, -30.5)
        // gives -366.
        int seed = (int)(place.X * place.Y);
        SceneObject islet = Skerry(radius: 1.9f + Noise.Hash(seed, 0), seed);
        islet.Transform.LocalPosition = place.AtHeight(0);

        // The scale works about the tree's own origin, so shrinking it does not lift it off the
        // rock. That origin lies 0.1 below the crest.
        islet.AddMesh(MeshBuilder.Make("Islet's tree", mesh => tree.Shape(mesh, seed)), tree.Material, Vector3.Up * RockTop)
            .Transform.LocalScale = new Vector3(0.75f);
        return islet;
    }

    static SceneObject Skerry(float radius, int seed)
    {
        var skerry = new SceneObject("Skerry");
        skerry.AddChild(Land.Shoal(radius));
        skerry.AddMesh(MeshBuilder.Make("Skerry's rock", mesh => Rock(mesh, radius, seed)), Materials.Scenery);
        return skerry;
    }

    static void Rock(MeshBuilder mesh, float radius, int seed)
    {
        const int Boulders = 4;
        using (mesh.Styled(facet: 1))
        {
            // Going up, the side draws in to 0.3 inside the radius, then juts out again to 0.15
            // inside it, which makes a lip over the cliff. From there it slopes in to a crest on
            // the axis, 0.1 above RockTop.
            mesh.Lathe(
                [(radius, Land.SeaLevel - 0.2f), (radius - 0.3f, RockTop - 0.45f), (radius - 0.15f, RockTop - 0.4f),
                    (radius - 0.45f, RockTop - 0.05f), (0, RockTop + 0.1f)],
                Paint.Bands(Palette.Cliff, Palette.GrassLip, Palette.GrassPatchDark, Palette.GrassDark),
                    segments: 11, ribs: 0.06f);
        }

        for (int i = 0; i < Boulders; i++)
        {
            Vector3 place = MeshBuilder.Round((i + Noise.Hash(i, seed)) / Boulders, radius - 0.1f, Land.SeaLevel + 0.1f);
            // Boulders grow with their rock: a radius of 3.1 gives a factor of about 0.89, and 1.9
            // gives 0.54. Adding the seed varies them from one rock to another.
            using (mesh.At(place, default, radius / 3.5f)) mesh.Rock(seed + i);
        }
    }
}
