/*
 * Builds a rival's leader on the same Farmers body as the player's, with a cape, a moustache, a
 * plumed hat and a pitchfork of his own. Farmers.Begin turns tint off for the whole model, so team
 * colour reaches only the paints that ask for it: the apron, the cape and two bands of the hat.
 * Those are white underneath, which leaves the hue to the renderer. Build needs Begin's root part
 * before it adds the body.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>A rival's leader: a moustached squire with a pitchfork, a plumed hat and a cape in the colour of his team.</summary>
static class RivalLeaderModel
{
    static readonly Color Tan = Hex(0xEEB484), Hair = Hex(0xF4F0FA), Shirt = Hex(0x4A4070), Boots = Hex(0x2E2848);
    static readonly Color Felt = Hex(0x463C6E), FeltShade = Hex(0x382F5C), Cravat = Hex(0xFFC93A);
    static readonly Paint Plume = Paint.Gradient(Hex(0xFF8A1E), Hex(0xFFE04A), 0, 0.8f);

    public static Model Build()
    {
        ModelBuilder model = Farmers.Begin("Rival leader");
        Farmers.Torso(model.Part(Rig.Body, Farmers.Hips, Rig.Root), Shirt, White, apronTint: 1, Cravat);
        Cape(model.Part(Rig.Cape, new(0, 1.95f, -0.35f), Rig.Body));
        Head(model.Part(Rig.Head, Farmers.Neck, Rig.Body));
        Hat(model.Part(Rig.Hat, Farmers.Crown, Rig.Head));
        Farmers.Eyes(model);
        Farmers.Arms(model, Shirt, Palette.Skin, Pitchfork);
        Farmers.Legs(model, Boots);
        return model.Build();
    }

    static void Cape(MeshBuilder mesh)
    {
        using Scope place = mesh.At(new(0, 2.02f, -0.3f), new(24, 0, 0), new Vector3(1, 1, 0.3f));
        using Scope style = mesh.Styled(facet: 0.5f);
        // Band 0 is the lining and band 1 the hem, which keep their own colours; from band 2 up
        // the cloth is white and fully tinted.
        Paint cloth = Paint.Bands(Felt, Cravat, White).WithTint(spot => spot.Band > 1 ? 1 : 0);
        // The scope's z scale of 0.3 presses this round bell flat, so that it hangs as a cape
        // behind the back.
        mesh.Lathe([(0, -1.4f), (1, -1.5f), (0.96f, -1.34f), (0.76f, -0.6f), (0.5f, 0), (0, 0.05f)], cloth, 12, ribs: 0.18f);
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope _ = mesh.At(Farmers.HeadPlace);
        Farmers.Head(mesh, Tan, Hair);
        mesh.BothSides(() =>
        {
            mesh.Stroke([new(0.13f, 0.19f, 0.68f), new(0.43f, 0.3f, 0.54f)], 0.05f, Ink);
            using (mesh.Styled(unlit: 0.5f))
                mesh.Tube(Spline(5, new(0.06f, -0.22f, 0.68f), new(0.32f, -0.3f, 0.66f), new(0.6f, -0.14f, 0.6f)), 0.115f, 0.04f,
                    Hair, 5);
        });
    }

    static void Hat(MeshBuilder mesh)
    {
        // Only the brim's edge (1) and the hat band (5) take the team's colour. These numbers
        // follow the order of the profile in Farmers.Hat, so a point added there shifts them.
        Paint felt =
            Paint.Bands(FeltShade, White, Felt, FeltShade, Felt, White, Felt).WithTint(spot => spot.Band is 1 or 5 ? 1 : 0);
        using Scope head = mesh.At(Farmers.HeadPlace);
        using (mesh.At(new(0, 0.46f, -0.12f), new(-16, 0, 7))) Farmers.Hat(mesh, felt);
        mesh.Leaf(new(-0.58f, 0.58f, 0), new(-25, 0, 32), 1.2f, 0.21f, Plume);
    }

    static void Pitchfork(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.78f, 0.15f, 0.13f), Farmers.Steel, bevel: 0);
        // The prongs start 0.32 apart and end 0.35 apart, so they spread slightly towards the
        // tips.
        for (int i = -1; i <= 1; i++) mesh.Rod(new(i * 0.32f, 0, 0), new(i * 0.35f, 0.65f, 0), 0.065f, 0.03f, Farmers.Steel, 4);
    }
}
