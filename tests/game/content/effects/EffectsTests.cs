using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class EffectsTests
{
    [Fact]
    public void Every_one_shot_effect_is_seen_above_the_ground_and_then_removes_itself() => Fresh.Run(host =>
    {
        (Func<SceneObject> Template, float Height)[] effects =
        [
            (Effects.ItemCollect, 2), (Effects.FollowerSpawn, 3), (Effects.Splat, 5), (Effects.Attack, 0.5f),
            (Effects.LeaderDeath, 0),
            (Effects.Blood, 0.08f), (Effects.Despawn, 0.08f), (Effects.AnimalImpact, 0), (Effects.AnimalExplode, 2),
            (Effects.AnimalSpawn, 3),
        ];
        foreach ((Func<SceneObject> template, float height) in effects)
        {
            SceneObject effect = template().Copy(Vector3.Up * height, Quaternion.Identity);
            host.Run(0.1);
            Assert.Contains(effect.GetAllInChildren<ParticleEffect>().SelectMany(part => part.LiveParticles.ToArray()),
                particle => particle.Position.Y is > 0 and < 4);

            host.Run(1.9);
            Assert.False(effect.Exists(), effect.Name);
        }

        Assert.Empty(host.Errors);
    });

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(800, 900)]
    public void The_confetti_falls_over_the_whole_window_until_it_is_stopped(int width, int height) => Fresh.Run(host =>
    {
        host.Engine.DisplaySize = (width, height);
        SceneObject screen = new SceneObject("Screen", new RectTransform()).Place(null);
        screen.Add<Canvas>();
        ParticleEffect confetti = Effects.Celebration().Copy(screen.Transform).Require<ParticleEffect>();
        confetti.Play();
        host.Run(10);

        Vector3[] pixels =
            [.. confetti.LiveParticles.ToArray().Select(particle => confetti.Transform.TransformPoint(particle.Position))];
        Assert.Contains(pixels, pixel => pixel.X < width / 5f);
        Assert.Contains(pixels, pixel => pixel.X > width * 4 / 5f);
        Assert.Contains(pixels, pixel => pixel.Y > height * 0.9f);
        Assert.Contains(pixels, pixel => pixel.Y < height / 2f);

        confetti.Stop();
        host.Run(4);
        Assert.Equal((false, true), (confetti.IsAlive, confetti.Exists()));
    });
}
