/*
 * Builds two island effects from emitters that copy a shared kind and change only what differs,
 * such as count, size or place. Both go through OneShot, so the object removes itself once it has
 * played, and both end with Glints.
 */
using static TuvIsland.Content.ParticleKinds;

namespace TuvIsland.Content;

public static partial class Effects
{
    /// <summary>New land breaks the surface: spray all round its edge, and leaves and glints over it.</summary>
    public static SceneObject LandRises() => OneShot("LandRisesFX",
        Ripple with { Size = 14, Lifetime = 0.6f },
        Puffs with
        {
            Burst = 26,
            Size = (0.8f, 1.35f),
            Radius = (7.4f, 8.4f),
            Angle = (0, 12),
            Speed = (5, 9),
            Colors = [Color.White, Color.White, Palette.SeaShallow],
        },
        Leaves with { Burst = 24, Size = (0.45f, 0.7f), Area = new Vector3(12, 0, 12), Speed = (12, 22) },
        Glints(new Vector3(13, 1, 13)));

    /// <summary>Dust rolls out from under a building as it goes up.</summary>
    public static SceneObject BuildingRises() => OneShot("BuildingRisesFX",
        Puffs with
        {
            Burst = 14,
            Size = (0.8f, 1.3f),
            Radius = 2.2f,
            Angle = (0, 20),
            Speed = (8, 12),
            Colors = [Color.White, Palette.Cream],
        },
        Stars with { Burst = 9, Size = (0.5f, 0.8f), Offset = Vector3.Up * 4, Radius = 1.5f, Speed = (16, 24), Nearer = 4 },
        Glints(new Vector3(6, 7, 6)));

    /// <summary>
    /// Lifting the box by half its height plus one keeps its underside above the ground: a height
    /// of 7 gives an offset of 4.5. The negative gravity draws the glints upward.
    /// </summary>
    static ParticleEmitter Glints(Vector3 area) => Twinkles with
    {
        Rate = 28,
        Duration = 0.8f,
        Size = (0.5f, 0.9f),
        Offset = Vector3.Up * (1 + area.Y / 2),
        Area = area,
        Gravity = -10,
    };
}
