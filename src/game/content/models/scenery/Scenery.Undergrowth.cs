/*
 * Builds low plants, mostly from flat patches, and toadstools from turned profiles. Tuft and
 * DryGrass go through Blades, and Fern through Rosette, each helper opening its own Varied scope
 * from the seed. Other plants reuse both helpers, so a change to their draws or proportions shows
 * beyond the grasses and the fern. Patches are added in the order in which they should be drawn.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

public static partial class Scenery
{
    static readonly Paint Grass = Paint.Gradient(Hex(0x4E9E44), Hex(0x72C050), 0, 0.6f);
    static readonly Paint Hay = Paint.Gradient(Hex(0xB88C40), Hex(0xF0D888), 0, 0.7f);
    /// <summary>
    /// Colours by distance along z, which suits an outline with its root at z 0 and its tip near 1,
    /// as in FrondOutline.
    /// </summary>
    static readonly Paint OldFrond = new(spot => Lerp(Hex(0x2C8850), Hex(0x4CAC58), spot.Position.Z));
    static readonly Paint YoungFrond = new(spot => Lerp(Hex(0x40A050), Hex(0xA0E070), spot.Position.Z));
    static readonly Color DaisyEye = Hex(0xFFC02E);

    static readonly Vector3[] FrondOutline =
        [default, new(-0.3f, 0, 0.55f), new(-0.24f, 0, 0.86f), new(0, 0, 1), new(0.24f, 0, 0.86f), new(0.3f, 0, 0.55f)];

    /// <summary>
    /// Flat blades that lean away from the camera, so the builder must not be turned. For <see cref="Materials.GroundCover"/>.
    /// </summary>
    public static void Tuft(this MeshBuilder mesh, int seed) =>
        mesh.Blades(seed, Grass, count: 3, height: 0.62f, halfWidth: 0.12f);

    /// <inheritdoc cref="Tuft"/>
    public static void DryGrass(this MeshBuilder mesh, int seed) =>
        mesh.Blades(seed, Hay, count: 5, height: 0.85f, halfWidth: 0.07f);

    /// <summary>Three small flowers of one colour, close to the ground. For <see cref="Materials.GroundCover"/>.</summary>
    public static void Flowers(this MeshBuilder mesh, int seed)
    {
        const int Petals = 5;
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0);
        // The repeated entry makes half of all seeds give the pale first colour.
        Color petal = chance.Pick(Hex(0xFFFFF0), Hex(0xFFFFF0), Hex(0xFFFFF0), BlossomLight, Hex(0xFFE868), Hex(0xB8D0FF));
        for (int flower = 0; flower < 3; flower++)
        {
            using Scope place =
                mesh.At(Round(flower / 3f, chance.Around(0.5f, 0.2f), 0.15f), default, chance.Around(0.9f, 0.15f));
            // The counter is a float so that i / Petals keeps its fraction; with an int each
            // petal's tip would point the same way.
            for (float i = 0; i < Petals; i++)
            {
                // A petal spans 0.84 of its fifth of a turn, about 60 of 72 degrees, which leaves
                // a narrow gap to the next.
                mesh.Patch(petal, default, Round((i - 0.42f) / Petals, 0.22f), Round(i / Petals, 0.31f),
                    Round((i + 0.42f) / Petals, 0.22f));
            }

            mesh.Lathe([(0.1f, 0.01f), (0, 0.06f)], DaisyEye, segments: 4);
        }
    }

    /// <summary>A low rosette of round leaves. For <see cref="Materials.GroundCover"/>.</summary>
    public static void Fern(this MeshBuilder mesh, int seed) => mesh.Rosette(seed, 5, OldFrond, YoungFrond, FrondOutline);

    /// <summary>A spotted toadstool and a small one beside it.</summary>
    public static void Mushrooms(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0.3f, sizeSpread: 0.2f);
        Color cap = chance.Pick(Awning, Awning, Hex(0xF09A3C));
        Toadstool();
        using (mesh.At(new(0.62f, 0, 0.2f), new(0, 40, -14), 0.6f)) Toadstool();

        // Draws nothing from chance, so both toadstools share a shape and cap colour and differ by
        // placement alone.
        void Toadstool()
        {
            mesh.Lathe([(0.18f, 0), (0.13f, 0.45f), (0.5f, 0.42f), (0.36f, 0.7f), (0, 0.82f)], Paint.Bands(Cream, Cream, cap), 7);
            // At 0.22 from the axis the cap is about 0.747 high, so spots centred at 0.765 rest on
            // it. Move them if the cap's profile changes.
            for (int i = 0; i < 3; i++)
                mesh.Lens(Round(i / 3f, 0.22f, 0.765f), new(0.1f, 0.1f, 0.019f), Cream, new(-70, i * 120, 0), segments: 5);
        }
    }

    static void Rosette(this MeshBuilder mesh, int seed, int leaves, Paint lower, Paint upper, Vector3[] outline)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0, sizeSpread: 0.2f);
        for (int i = 0; i < 2 * leaves; i++)
        {
            // The upper ring comes second, because ground cover is drawn in order and not by depth.
            bool isUpper = i >= leaves;
            // The upper ring is steeper and turned by half a leaf to fill the gaps: with five
            // leaves, the lower ones stand at 0, 72, 144 and the upper ones at 36, 108.
            var turn = new Vector3(isUpper ? -42 : -16, (i + (isUpper ? 0.5f : 0)) * 360 / leaves, 0);
            using Scope place = mesh.At(Vector3.Up * 0.05f, turn, chance.Around(isUpper ? 0.68f : 0.9f, 0.08f));
            mesh.Patch(isUpper ? upper : lower, outline);
        }
    }

    /// <summary>
    /// The yaw stays within 20 degrees because the blades are flat and would be seen edge-on after
    /// a wide turn.
    /// </summary>
    static void Blades(this MeshBuilder mesh, int seed, Paint paint, int count, float height, float halfWidth)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0, sizeSpread: 0.18f, yawSpread: 20);
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -1 to 1, so three blades get -1, 0 and 1. Count must be at least
            // two, or this divides zero by zero.
            float side = 2f * i / (count - 1) - 1;
            Vector3 foot = new(side * 0.1f, 0, 0), across = new(halfWidth, -side * 0.05f, 0);
            // The outermost blades reach 0.6 to 0.8 of the height and a middle one 0.9 to 1.1, so
            // the tuft is rounded.
            Vector3 tip = new(side * 0.45f, height * chance.Around(1 - 0.3f * MathF.Abs(side), 0.1f), 0.22f);
            Vector3 middle = (foot + tip) / 2;
            mesh.Patch(paint, foot, middle - across, tip, middle + across);
        }
    }
}
