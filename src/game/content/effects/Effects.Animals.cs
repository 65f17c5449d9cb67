using static TuvIsland.Content.ParticleKinds;

namespace TuvIsland.Content;

public static partial class Effects
{
    /// <summary>The thud of a beaten animal hitting the ground: dust rolls out from under it.</summary>
    public static SceneObject AnimalImpact() => OneShot("AnimalImpactFX",
        Ripple with { Size = 6, Colors = [Palette.Cream], Lifetime = 0.5f },
        Puffs with
        {
            Burst = 14,
            Size = (0.6f, 0.95f),
            StartsOnGround = true,
            Offset = Vector3.Up * 0.35f,
            Radius = 1.8f,
            Speed = (11, 15),
            Gravity = -2,
            Colors = [Palette.Sand, Palette.Cream],
        },
        Clods with { Burst = 7, Size = (0.28f, 0.45f), Radius = 2, Speed = (9, 13) });

    /// <summary>
    /// The animal is gone in a great cloud, from which stars fly. It is made at the height of the animal's back.
    /// </summary>
    public static SceneObject AnimalExplode() => OneShot("AnimalExplodeFX",
        Halo with { Size = 5.8f, Nearer = 6, Lifetime = 0.3f },
        Bang with { Size = 4.4f, Nearer = 4, Colors = [Palette.Coin] },
        Bang with { Size = 3.1f, Nearer = 4, Lifetime = 0.19f },
        Puffs with { Burst = 5, Size = (1.3f, 1.7f), Radius = 0.9f, Angle = (0, 60), Speed = (2, 5), Lifetime = (0.55f, 0.7f) },
        Puffs with
        {
            Burst = 12,
            Size = (0.7f, 1.15f),
            Spread = ParticleSpread.AcrossView,
            Angle = (0, 360),
            Radius = 1.2f,
            Speed = (10, 16),
            Nearer = 1.5f,
            Lifetime = (0.55f, 0.85f),
            Colors = [Color.White, Palette.Cream],
        },
        Stars with { Burst = 9, Size = (0.5f, 0.8f), Radius = 1.5f, Speed = (18, 26), Nearer = 4, Lifetime = (0.75f, 1) },
        Twinkles with { Delay = 0.35f, Rate = 20, Duration = 0.4f, Size = (0.4f, 0.7f), Radius = (1, 4.5f) });

    /// <summary>The animal springs out of a rustle of leaves. It is made above the animal.</summary>
    public static SceneObject AnimalSpawn() => OneShot("AnimalSpawnFX",
        Ripple with { Size = 4.8f, Colors = [Palette.HerbLight], Lifetime = 0.55f },
        Puffs with
        {
            Burst = 11,
            Size = (0.75f, 1.1f),
            StartsOnGround = true,
            Offset = Vector3.Up * 0.6f,
            Radius = 1.4f,
            Angle = (5, 30),
            Speed = (5, 9),
            Colors = [Palette.FoliageLight, Palette.CactusDark, Palette.HerbLight],
        },
        Leaves with
        {
            Burst = 16,
            Size = (0.45f, 0.7f),
            Offset = Vector3.Down * 1.5f,
            Radius = 1,
            Angle = (20, 70),
            Speed = (14, 22),
        });
}
