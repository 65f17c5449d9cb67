/*
 * Checks what particle effects emit, how their particles move and when they end, by stepping a
 * headless host and reading the live particles. Template builds an effect on an object that is
 * never placed in the scene, and the tests play copies of it. Expected counts and heights are
 * worked out from the emitters' settings, so they hold at whatever frame rate the host runs.
 */
namespace Kiln.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    static ParticleEffect Template(params ParticleEmitter[] emitters) =>
        new SceneObject("Effect").Add(new ParticleEffect { Settings = new ParticleSettings(emitters), RemovesObject = true });

    [Fact]
    public void A_copy_bursts_in_the_colour_and_at_the_scale_that_it_was_given_after_it_was_made()
    {
        var ring = new ParticleEmitter { Burst = 6, Radius = 2, StartsOnGround = true };
        // The second emitter differs in emitting one particle and ignoring the start colour, so it
        // should stay white.
        ParticleEffect effect = Template(ring, ring with { Burst = 1, TakesStartColor = false })
            .Copy(new Vector3(10, 5, 0), Quaternion.LookRotation(Vector3.Up));
        effect.StartColor = Color.Red;
        // Colour and scale are set after copying but before the first step, and the burst must
        // still use them: a radius of 2 at half scale gives the distance of 1 checked below.
        effect.Transform.LocalScale *= 0.5f;
        _host.Step();

        Particle[] particles = effect.LiveParticles.ToArray();
        Assert.Equal([.. Enumerable.Repeat(Color.Red, 6), Color.White], particles.Select(particle => particle.Color));
        Assert.All(particles, particle => Assert.Equal(1, Vector2.Distance(new Vector2(10, 0), particle.Position.XZ), 1e-3f));
        // The effect hangs at height 5 and is tilted, yet its particles start on the ground.
        Assert.All(particles, particle => Assert.Equal(0, particle.Position.Y, 1e-3f));

        // LiveParticles gives access to the particles themselves, so a change made through it must
        // last into later steps.
        effect.LiveParticles[0].Color = Color.Blue;
        _host.Step();
        Assert.Equal(Color.Blue, effect.LiveParticles[0].Color);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void The_number_and_the_paths_of_particles_do_not_depend_on_the_frame_rate(int framesPerSecond)
    {
        _host.FrameTime = 1.0 / framesPerSecond;
        ParticleEffect effect = Template(
            new ParticleEmitter { Burst = 1, Angle = 90, Speed = 8, Drag = 2, Gravity = 4, Lifetime = 9 },
            new ParticleEmitter { Delay = 0.2f, Rate = 21, RateOverDistance = 2, Duration = 0.5f, Lifetime = 9 }).Copy();
        _host.Step();
        effect.Transform.TweenMove(Vector3.Right * 3, 0.2f).WithDelay(0.3f);
        _host.Run(1);

        // One comes from the burst, 21 a second for 0.5 seconds gives 10.5 and so 10 whole ones,
        // and 2 per unit over 3 units gives 6.
        Assert.Equal(1 + 10 + 6, effect.LiveParticles.Length);
        // With drag 2 and gravity 4 the speed tends to -4 / 2 = -2, so the height after t seconds
        // is (8 + 2) / 2 * (1 - e^(-2t)) - 2t, or about 2.32 after one.
        Assert.Equal(5 * (1 - MathF.Exp(-2)) - 2, effect.LiveParticles[0].Position.Y, 0.01f);
    }

    [Fact]
    public void An_effect_removes_its_object_once_its_children_have_played_out_too()
    {
        ParticleEffect template = Template(new ParticleEmitter { Burst = 1, Lifetime = 0.2f });
        template.SceneObject.AddChild("Puddle").Add(new ParticleEffect { Settings = new(new ParticleEmitter { Burst = 1 }) });
        ParticleEffect effect = template.Copy();
        _host.Run(0.9);
        // Its own particle is gone after 0.2 seconds, but the puddle on the child still holds the
        // object back.
        Assert.Equal((false, true), (effect.IsAlive, effect.Exists()));

        _host.Run(0.2);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void An_endless_effect_waits_to_be_played_makes_no_garbage_and_dies_away_when_stopped()
    {
        var fountain = new ParticleEmitter
        {
            Rate = 100, Duration = float.PositiveInfinity, Angle = 70, Speed = 5, Gravity = 30, Bounce = 0.4f,
            Mesh = Primitives.Cube,
        };
        ParticleEffect effect = Template(fountain);
        effect.PlaysWhenEnabled = false;
        effect = effect.Copy();
        _host.Run(1);
        Assert.False(effect.IsAlive);

        effect.Play();
        // By now as many particles die as are born, so the measured second shows the steady state.
        _host.Run(2);
        Assert.Equal(0, Allocations.During(() => _host.Run(1)));
        Assert.All(effect.LiveParticles.ToArray(), particle => Assert.True(particle.Position.Y >= 0));

        effect.Stop();
        _host.Run(0.5);
        // At 100 a second and a life of about one second, half a second without new ones leaves
        // some 50. After 0.6 more the last has died.
        Assert.InRange(effect.LiveParticles.Length, 45, 55);
        _host.Run(0.6);
        Assert.False(effect.IsAlive);
    }
}
