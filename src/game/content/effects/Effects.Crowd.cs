using static TuvIsland.Content.ParticleKinds;

namespace TuvIsland.Content;

public static partial class Effects
{
    /// <summary>Earth and leaves thrown up by a follower that pops out of the ground. It is made above the follower.</summary>
    public static SceneObject FollowerSpawn() => OneShot("TucManSpawnFX",
        Ripple with { Size = 2.3f, Colors = [Palette.Cream] },
        Clods with { Burst = 8, Size = (0.24f, 0.42f), Radius = 0.5f, Speed = (8, 12) },
        Leaves with { Burst = 5, Size = (0.45f, 0.6f), StartsOnGround = true, Offset = Vector3.Up, Speed = (11, 16) },
        Twinkles with { Burst = 3, Size = (0.4f, 0.6f), Angle = (0, 180), Radius = 0.6f, Speed = (5, 8) });

    /// <summary>The flash of one blow. A fight shows many at once, so it is short.</summary>
    public static SceneObject Attack() => OneShot("TucManAttackFX",
        Bang with { Size = 1.45f, Colors = [Palette.Coin] },
        Bang with { Size = 0.95f, Lifetime = 0.19f },
        Rays with { Burst = 6, Size = (0.55f, 0.8f), Radius = 1, Speed = (12, 17) },
        Stars with { Burst = 2, Size = (0.34f, 0.46f), Angle = (20, 160), Speed = (11, 14), Gravity = 14 });

    /// <summary>
    /// A follower bursts like a ripe fruit, in its team's colour, with a soft pop. It is made high above the follower.
    /// </summary>
    public static SceneObject Splat()
    {
        SceneObject splat = OneShot("TucManSplatFX");
        splat.Add(new EffectSound { _soundGroupID = "TuvKnockOut" });
        splat.AddChild(Part("Particle System",
            Droplets with
            {
                Burst = 8,
                Size = (0.18f, 0.32f),
                StartsOnGround = true,
                Offset = Vector3.Up * 1.4f,
                Speed = (7, 11),
            }));
        splat.AddChild(Part("Puddle",
            Blot with { Burst = 1, Size = (1.15f, 1.35f), Lifetime = 1.6f },
            Spots with { Burst = 4, Size = (0.16f, 0.3f), Radius = (1.6f, 2.6f), Delay = 0.45f, Lifetime = (0.8f, 1.1f) }));
        return splat;
    }

    /// <summary>Team-coloured juice, which leaves a dotted trail while it is dragged over the ground.</summary>
    public static SceneObject Blood() => OneShot("TucManBloodFX",
        Ripple with { Size = 2, Lifetime = 0.4f },
        Spots with { RateOverDistance = 1.4f, Duration = 0.8f, Size = (0.16f, 0.36f), Area = new Vector3(0.7f, 0, 0.7f) },
        Droplets with { Burst = 3, Size = (0.14f, 0.2f), Offset = Vector3.Up * 0.3f, Speed = (6, 8), Lifetime = 0.45f });

    /// <summary>A small cloud where a follower stood, and a leaf or two that flutter down.</summary>
    public static SceneObject Despawn() => OneShot("TucManDeSpawnFX",
        Puffs with
        {
            Burst = 4,
            Size = (0.45f, 0.62f),
            Offset = Vector3.Up * 0.4f,
            Radius = 0.4f,
            Angle = (5, 25),
            Speed = (3, 5),
        },
        Leaves with { Burst = 2, Size = (0.36f, 0.46f), Offset = Vector3.Up * 2, Angle = (55, 80), Speed = (8, 11) });

    /// <summary>The rival leader goes down in a column of smoke, under a fountain of stars.</summary>
    public static SceneObject LeaderDeath() => OneShot("TucManDeathFX",
        Ripple with { Size = 6, Lifetime = 0.6f },
        Bang with { Size = 3.2f, Offset = Vector3.Up * 2, Colors = [Palette.Awning], Lifetime = 0.28f },
        Bang with { Size = 2.2f, Offset = Vector3.Up * 2, Lifetime = 0.24f },
        Puffs with
        {
            Burst = 11,
            Size = (0.75f, 1.05f),
            Offset = Vector3.Up * 0.5f,
            Radius = 1,
            Angle = (0, 10),
            Speed = (12, 16),
        },
        Puffs with
        {
            Delay = 0.1f,
            Rate = 22,
            Duration = 0.55f,
            Size = (0.7f, 1.1f),
            Offset = Vector3.Up * 2,
            Radius = 1,
            Angle = (40, 80),
            Speed = (6, 10),
            Gravity = -60,
            Colors = [Color.White, Palette.RockLight],
        },
        Stars with
        {
            Burst = 8,
            Size = (0.5f, 0.75f),
            Offset = Vector3.Up * 3,
            Angle = (15, 165),
            Speed = (13, 22),
            Drag = 2.5f,
            Gravity = 20,
            Lifetime = (0.9f, 1.2f),
        });
}
