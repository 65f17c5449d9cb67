using static TuvIsland.Content.ParticleKinds;

namespace TuvIsland.Content;

/// <summary>
/// The templates of the particle effects. Unless it says otherwise, each plays when copied and then removes itself.
/// </summary>
public static partial class Effects
{
    /// <summary>A golden ring of glints round the leader's hands.</summary>
    public static SceneObject ItemCollect() => OneShot("ItemCollectFX",
        Halo with { Size = 2.4f, Colors = [Palette.Straw], Nearer = 3 },
        Twinkles with { Burst = 1, Size = 1.4f, Lifetime = 0.28f, Nearer = 3 },
        Twinkles with { Burst = 8, Size = (0.45f, 0.75f), Radius = 0.7f, Speed = (10, 14), Gravity = -6, Nearer = 3 });

    /// <summary>Glints rising round a chunk's item. It stays, and plays each time it is asked to.</summary>
    public static SceneObject Sparkle() => Standing(new SceneObject("SparkleFX"),
        Twinkles with { Burst = 5, Size = (0.5f, 0.8f), Offset = Vector3.Up * 1.5f, Radius = 0.6f, Speed = (7, 10) },
        Twinkles with
        {
            Rate = 18,
            Duration = 0.6f,
            Size = (0.3f, 0.6f),
            Offset = Vector3.Up * 1.5f,
            Area = new Vector3(3.2f, 2, 3.2f),
            Gravity = -14,
        });

    static SceneObject OneShot(string name, params ParticleEmitter[] emitters) =>
        WithEffect(new SceneObject(name), new ParticleEffect { RemovesObject = true }, emitters);

    static SceneObject Part(string name, params ParticleEmitter[] emitters) =>
        WithEffect(new SceneObject(name), new ParticleEffect(), emitters);

    static SceneObject Standing(SceneObject holder, params ParticleEmitter[] emitters) =>
        WithEffect(holder, new ParticleEffect { PlaysWhenEnabled = false }, emitters);

    static SceneObject WithEffect(SceneObject holder, ParticleEffect effect, ParticleEmitter[] emitters)
    {
        holder.Add(effect).Settings = new ParticleSettings(emitters) { Name = holder.Name };
        return holder;
    }
}
