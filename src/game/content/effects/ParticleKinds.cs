/*
 * Holds the base emitters that effects copy with their own counts, sizes and colours, and the
 * materials and curves those emitters share. Static fields are set from top to bottom, so the
 * materials and curves must stay above the emitters that use them, and Twinkles, Blot and Halo
 * above Rays, Spots and Ripple, which copy them. A field moved above its source would pick up an
 * unset value.
 */
namespace TuvIsland.Content;

/// <summary>
/// How each kind of particle looks and behaves. An effect says how many of them appear, where and in what colour.
/// </summary>
static class ParticleKinds
{
    static readonly Material Solid = new() { Name = "Solid particle", CastsShadow = false };
    /// <summary>
    /// Order -1, against 10 for the bright particles, keeps stains beneath them where the two
    /// overlap.
    /// </summary>
    static readonly Material Stain = new() { Name = "Ground particle", Blend = Blend.Transparent, IsUnlit = true, Order = -1 };

    /// <summary>
    /// Two-sided because some of its meshes, such as Leaf, are thin sheets that tumble and would
    /// vanish whenever their back was turned.
    /// </summary>
    static readonly Material Bright = new()
    {
        Name = "Bright particle", Blend = Blend.Transparent, IsUnlit = true, IsTwoSided = true, Order = 10,
    };

    /// <summary>
    /// Ending at zero size lets a particle disappear without fading. One that lives 0.6 seconds is
    /// at its largest after 0.09.
    /// </summary>
    static readonly Curve PopAndShrink = Curve.Through((0, 0.45f), (0.15f, 1), (0.55f, 0.85f), (1, 0));
    static readonly Curve HoldAndShrink = Curve.Through((0, 0.6f), (0.08f, 1), (0.7f, 1), (1, 0));
    /// <summary>
    /// Ends at full size, so a particle that uses it needs another way to vanish: Halo pairs it
    /// with FadeLate.
    /// </summary>
    static readonly Curve Widen = new(new Keyframe(0, 0.25f, 0, 2.2f), new Keyframe(1, 1));
    /// <summary>
    /// The first key lies at 0.4, so a halo of 0.3 seconds starts to fade after 0.12.
    /// </summary>
    static readonly Curve FadeLate = Curve.Through((0.4f, 1), (1, 0));

    /// <summary>A ball of smoke or dust that billows out and rises a little.</summary>
    public static readonly ParticleEmitter Puffs = new()
    {
        Mesh = ParticleShapes.Puff, Material = Solid, Facing = ParticleFacing.Flat,
        Lifetime = (0.45f, 0.7f), Drag = 6, Gravity = -5, Spin = (40, 120), SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Sets neither a count nor a size, which are left to the effect. Positive gravity pulls the
    /// clods down, where the puffs' negative one lifts them.
    /// </summary>
    public static readonly ParticleEmitter Clods = new()
    {
        Mesh = ParticleShapes.Clod, Material = Solid, Facing = ParticleFacing.Tumbling, Colors = [Palette.Soil, Palette.SoilDark],
        StartsOnGround = true, Offset = new Vector3(0, 0.3f, 0), Angle = (50, 72), Gravity = 42,
        Bounce = 0.35f, Spin = (200, 500),
        Lifetime = (0.7f, 1), SizeOverLife = HoldAndShrink,
    };

    /// <summary>
    /// The ball is longest along z, the axis on which the shared meshes point, so it looks drawn
    /// out as a streak.
    /// </summary>
    public static readonly ParticleEmitter Droplets = new()
    {
        Mesh = ParticleShapes.Ball, Material = Solid, Facing = ParticleFacing.Streak,
        Proportions = new Vector3(0.9f, 0.9f, 1.25f),
        Angle = (35, 75), Gravity = 38, Lifetime = (0.55f, 0.75f), SizeOverLife = HoldAndShrink,
    };

    /// <summary>
    /// Drag and a gravity far below the clods' 42 let the leaves slow down and float, so they are
    /// given a longer life.
    /// </summary>
    public static readonly ParticleEmitter Leaves = new()
    {
        Mesh = ParticleShapes.Leaf, Material = Bright, Facing = ParticleFacing.Tumbling,
        Colors = [Palette.HerbLight, Palette.CactusDark, Palette.FoliageDark],
        Angle = (35, 75), Drag = 4.5f, Gravity = 9, Spin = (200, 420), Lifetime = (0.9f, 1.2f), SizeOverLife = HoldAndShrink,
    };

    public static readonly ParticleEmitter Stars = new()
    {
        Mesh = ParticleShapes.Star, Material = Bright, Colors = [Palette.Straw], Nearer = 2,
        Spread = ParticleSpread.AcrossView, Angle = (0, 360), Drag = 5, Gravity = 6, Spin = (120, 300),
        Lifetime = (0.5f, 0.7f), SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Rays copies this emitter and keeps its spread, angle, turn and spin, so a change to those
    /// here also alters the speed lines.
    /// </summary>
    public static readonly ParticleEmitter Twinkles = new()
    {
        Mesh = ParticleShapes.Twinkle, Material = Bright, Colors = [Color.White, Palette.Straw], Nearer = 2,
        Spread = ParticleSpread.AcrossView, Angle = (0, 360), Drag = 6, Turn = (-12, 12), Spin = (0, 50),
        Lifetime = (0.4f, 0.6f), SizeOverLife = Curve.Through((0, 0.1f), (0.3f, 1), (1, 0)),
    };

    /// <summary>The speed lines that shoot from a blow.</summary>
    public static readonly ParticleEmitter Rays = Twinkles with
    {
        Mesh = ParticleShapes.Spot,
        Facing = ParticleFacing.Streak,
        Proportions = new Vector3(0.17f, 1, 0.8f),
        Colors = [Color.White],
        Drag = 9,
        Lifetime = (0.2f, 0.28f),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Burst is already 1, so an effect can use it without giving a count. Its life of 0.22 seconds
    /// brings it to full size after 0.055.
    /// </summary>
    public static readonly ParticleEmitter Bang = new()
    {
        Mesh = ParticleShapes.Bang, Material = Bright, Burst = 1, Nearer = 3, Lifetime = 0.22f,
        SizeOverLife = Curve.Through((0, 0.6f), (0.25f, 1), (0.55f, 0.9f), (1, 0)),
    };

    /// <summary>A ring that widens in the picture.</summary>
    public static readonly ParticleEmitter Halo = new()
    {
        Mesh = ParticleShapes.Ring, Material = Bright, Burst = 1, Nearer = 2, Lifetime = 0.3f,
        SizeOverLife = Widen, AlphaOverLife = FadeLate,
    };

    /// <summary>A splash on the ground, just above paths and soil.</summary>
    public static readonly ParticleEmitter Blot = new()
    {
        Mesh = ParticleShapes.Blot, Material = Stain, Facing = ParticleFacing.Flat, StartsOnGround = true,
        Offset = new Vector3(0, 0.1f, 0),
        SizeOverLife = Curve.Through((0, 0.3f), (0.1f, 1), (0.65f, 1), (1, 0)),
    };

    /// <summary>
    /// Keeps the blot's material, ground placing and size curve.
    /// </summary>
    public static readonly ParticleEmitter Spots = Blot with { Mesh = ParticleShapes.Spot };

    /// <summary>A ring that widens over the ground.</summary>
    public static readonly ParticleEmitter Ripple = Halo with
    {
        Material = Stain,
        Facing = ParticleFacing.Flat,
        StartsOnGround = true,
        Offset = new Vector3(0, 0.3f, 0),
        Nearer = 0,
        Lifetime = 0.45f,
    };
}
