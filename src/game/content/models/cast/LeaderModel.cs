/*
 * Builds the player's leader on the shared Farmers body and adds a basket, pigtails, a mouth, a
 * flower and a rake. Build calls Farmers.Begin first, since the body hangs from the root part made
 * there, and then passes the meshes of the parts to the drawing methods. Joints and drawn points
 * share one model space, so Head and Hat both enter Farmers.HeadPlace before they draw about the
 * origin.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The player's leader: a gardener with pigtails, a straw hat, a rake and a basket on her back.</summary>
static class LeaderModel
{
    static readonly Color Hair = Hex(0x8A3F1E), Boots = Hex(0xE8503C), Scarf = Hex(0xFF6450), Gloves = Hex(0xFFC93A);
    static readonly Color StrawShade = Hex(0xF0B845), Blush = Hex(0xFF8F86), Lips = Hex(0x8A2F2F), Rim = Hex(0xF4D49A);

    /// <summary>
    /// The basket's eight profile points give bands 0 to 6. Bands 4 and 5 are the lip; band 6 is
    /// the inside, which darkens from Wood at the mouth (radius 0.5 times 2 is 1) to WoodDark at
    /// the axis. The others form a check, which closes without a seam only while the basket has an
    /// even number of segments.
    /// </summary>
    static readonly Paint Wicker = new(spot => spot.Band switch
    {
        4 or 5 => Rim,
        > 5 => Lerp(WoodDark, Wood, spot.Position.XZ.Length() * 2),
        _ => (spot.Band + spot.Segment) % 2 == 0 ? Wood : WoodLight,
    });

    public static Model Build()
    {
        ModelBuilder model = Farmers.Begin("Leader");
        MeshBuilder body = model.Part(Rig.Body, Farmers.Hips, Rig.Root);
        Farmers.Torso(body, Cream, Palette.Player, apronTint: 0, Scarf);
        Basket(body);
        Head(model.Part(Rig.Head, Farmers.Neck, Rig.Body));
        Hat(model.Part(Rig.Hat, Farmers.Crown, Rig.Head));
        Farmers.Eyes(model);
        Farmers.Arms(model, Cream, Gloves, Rake);
        Farmers.Legs(model, Boots);
        return model.Build();
    }

    static void Basket(MeshBuilder mesh)
    {
        using Scope place = mesh.At(new(0, 0.95f, -1.02f), new(-24, 0, 0)), style = mesh.Styled(facet: 0.5f);
        mesh.Lathe(
            [(0, 0), (0.4f, 0), (0.51f, 0.35f), (0.58f, 0.7f), (0.62f, 1), (0.66f, 1.14f), (0.5f, 1.16f), (0, 0.8f)], Wicker, 10);
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope _ = mesh.At(Farmers.HeadPlace);
        Farmers.Head(mesh, Palette.Skin, Hair);
        mesh.Stroke(Spline(5, new(-0.17f, -0.27f, 0.625f), new(0, -0.35f, 0.6f), new(0.17f, -0.27f, 0.625f)), 0.036f, Lips);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.86f, -0.32f, -0.1f), new(0.22f, 0.35f, 0.22f), Hair, new(0, 0, 35), 6, 4);
            using (mesh.Styled(unlit: 0.6f))
                mesh.Lens(new(0.46f, -0.18f, 0.525f), new(0.13f, 0.085f, 0.035f), Blush, new(12, 38, 0), 8);
        });
    }

    static void Hat(MeshBuilder mesh)
    {
        using Scope head = mesh.At(Farmers.HeadPlace);
        using (mesh.At(new(0, 0.46f, -0.12f), new(-16, 0, -5)))
            Farmers.Hat(mesh, Paint.Bands(StrawShade, StrawShade, Straw, StrawShade, Straw, Palette.Player, Straw));

        using Scope pinned = mesh.At(new(-0.5f, 0.8f, 0.27f), new(40, -48, 0), 0.46f), plain = mesh.Styled(outline: 0);
        // The scope of the tilted hat has closed by now, so the flower is placed from the head and
        // doesn't follow a change to the hat's tilt.
        mesh.Bloom(petals: 5);
    }

    static void Rake(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.8f, 0.15f, 0.13f), Farmers.Steel, bevel: 0);
        // The tines stand at -0.33, -0.11, 0.11 and 0.33. The next step would be 0.55, so the
        // bound of 0.4 keeps the count at four in spite of float rounding.
        for (float x = -0.33f; x < 0.4f; x += 0.22f) mesh.Rod(new(x, 0, 0), new(x, 0.22f, 0.28f), 0.06f, 0.03f, Farmers.Steel, 4);
    }
}
