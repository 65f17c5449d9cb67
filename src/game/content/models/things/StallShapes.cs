/*
 * Builds the market stall and the trophy stand out of boxes, lathes and finished meshes that are
 * appended in place. Both set out their three places from the middle by Spacing, so whatever is to
 * line up with them should use the same constant. Stall hands its awning to AwningStripe, which
 * follows the shared fold points once for each stripe. Most heights are sums of the parts below,
 * so moving one part means moving what rests on it.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The market stall and the trophy stand, both with three places 1.9 apart.</summary>
static class StallShapes
{
    public const float Spacing = 1.9f;

    static readonly Color Plank = Hex(0xD9A262), PlankShade = Hex(0xCC9254), Boarding = Hex(0xB4723A), Counter = Hex(0xF0C484);
    static readonly Color Canvas = Hex(0xFFF8EA), Bowl = Hex(0x8A5230), Marble = Hex(0xF4EEE6), Velvet = Hex(0xE0405A);

    /// <summary>The height and depth of the awning's folds, from back to front.</summary>
    static readonly Vector3[] AwningFolds = [new(0, 4.2f, -1.9f), new(0, 4.42f, -1), new(0, 4.25f, -0.1f), new(0, 3.85f, 0.62f)];

    public static void Stall(MeshBuilder mesh, Color stripes)
    {
        for (int i = -3; i <= 3; i++)
        {
            // Parity is tested against 0 because the index runs below zero: -3 % 2 is -1 in C#,
            // and a test against 1 would miss the odd boards on that side.
            mesh.Box(new(i * 0.96f, 0.06f, 0.2f), new(0.92f, 0.2f, 3.9f), i % 2 == 0 ? PlankShade : Plank);
            mesh.Box(new(i * 0.78f, 0.7f, 1.92f), new(0.72f, 1, 0.08f), i % 2 == 0 ? Wood : Plank, bevel: 0);
        }

        mesh.Box(new(0, 0.7f, 1.35f), new(5.6f, 1.1f, 1.1f), Boarding);
        mesh.Box(new(0, 1.3f, 1.4f), new(6, 0.2f, 1.5f), Counter);
        mesh.Box(new(0, 1.4f, -1.5f), new(5.5f, 2.5f, 0.16f), Boarding);
        mesh.BothSides(() =>
        {
            mesh.Box(new(2.8f, 2, 0.45f), new(0.28f, 3.8f, 0.28f), WoodDark);
            mesh.Box(new(2.8f, 2.15f, -1.5f), new(0.28f, 4.2f, 0.28f), WoodDark);
        });
        // The step equals a stripe's width, so the nine stripes meet without gaps. Both outermost
        // ones take the stall's own colour.
        for (int i = -4; i <= 4; i++) AwningStripe(mesh, i * 0.72f, i % 2 == 0 ? stripes : Canvas);

        Mesh[] wares = [Meshes.Horn, Meshes.Fang, Meshes.Egg];
        for (int i = 0; i < wares.Length; i++)
        {
            using Scope place = mesh.At(new Vector3((i - 1) * Spacing, 1.4f, 1.5f));
            mesh.Lathe([(0.5f, 0), (0.66f, 0.2f), (0.55f, 0.2f), (0, 0.1f)], Bowl);
            // The place is the counter's top, 1.3 + 0.1 = 1.4. The ware's origin is just above the
            // bowl's floor at 0.1, and the ware leans back.
            using (mesh.At(new(0, 0.12f, 0.05f), new(-22, 0, 0), 1.15f)) mesh.Append(wares[i]);
        }
    }

    public static void TrophyStand(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.12f, -0.3f), new(6.6f, 0.24f, 3.4f), Paint.Gradient(RockDark, RockLight, -0.2f, 0.1f), bevel: 0.1f);
        for (int i = -1; i <= 1; i++)
        {
            using Scope place = mesh.At(new Vector3(i * Spacing, 0.24f, 0.3f)), style = mesh.Styled(facet: 0.7f);
            // Eight profile points make seven bands, so a new point needs a new colour. The velvet
            // top ends at 0.24 + 1.16 = 1.4, level with the stall's counter.
            mesh.Lathe([(0.76f, 0), (0.72f, 0.18f), (0.5f, 0.28f), (0.48f, 0.8f), (0.76f, 0.96f), (0.76f, 1.1f), (0.62f, 1.12f),
                (0, 1.16f)],
                Paint.Bands(Marble, Marble, Marble, Marble, Palette.Coin, Palette.Coin, Velvet), segments: 10);
        }

        mesh.BothSides(() =>
        {
            mesh.Box(new(2.9f, 1.85f, -1.55f), new(0.3f, 3.3f, 0.3f), WoodDark);
            mesh.Ball(new(2.9f, 3.66f, -1.55f), 0.24f, Palette.Coin);
        });
        mesh.Box(new(0, 3.15f, -1.55f), new(6.2f, 0.26f, 0.5f), Wood);
        for (int i = -3; i <= 3; i++)
        {
            using Scope place = mesh.At(new(i * 0.78f, 2.8f, -1.32f), new(-14, 0, 0)), style = mesh.Styled(facet: 1);
            // The tilt tucks the pennant's upper edge under the beam and swings its tip forward.
            mesh.Slab([new(0.36f, 0.3f), new(0, -0.55f), new(-0.36f, 0.3f)], 0.04f, i % 2 == 0 ? Palette.Player : Canvas);
        }

        // The beam's top is at 3.15 + 0.13 = 3.28, where the trophy's foot rests.
        using (mesh.At(new Vector3(0, 3.28f, -1.55f))) mesh.Append(Meshes.Trophy);
    }

    static void AwningStripe(MeshBuilder mesh, float x, Color color)
    {
        for (int i = 0; i + 1 < AwningFolds.Length; i++)
        {
            // The fold points have x 0, so the stripe's own x is put in here. The first run is (0,
            // 0.22, 0.9): its middle lies at height 4.31, and its slope comes to about -13.7
            // degrees, as a negative pitch raises the far +z end.
            Vector3 run = AwningFolds[i + 1] - AwningFolds[i], middle = (AwningFolds[i] + run / 2) with { X = x };
            float slope = -MathF.Atan2(run.Y, run.Z) * Maths.RadToDeg;
            // The extra 0.05 of length makes neighbouring boxes overlap at the folds, which would
            // otherwise show gaps.
            mesh.Box(middle, new(0.72f, 0.1f, run.Length() + 0.05f), color, new(slope, 0, 0), bevel: 0);
        }

        // A rounded flap hangs over the front edge. At 0.38 to each side it is a little wider than
        // the stripe's 0.36, so neighbours overlap.
        mesh.Ellipsoid(new(x, 3.72f, 0.66f), new(0.38f, 0.42f, 0.1f), color, new(-20, 0, 0), 8, 6);
    }
}
