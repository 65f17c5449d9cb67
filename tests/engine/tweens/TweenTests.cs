namespace Kiln.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Transform _box = SceneObject.Create("Box").Transform;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Ease.InQuad, 0.3f, 0.09f)]
    [InlineData(Ease.OutQuint, 0.3f, 0.83193f)]
    [InlineData(Ease.OutExpo, 0.3f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.85355f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    [InlineData(Ease.InCirc, 1.2f, 1)]
    public void The_easing_curves_have_their_standard_values(Ease ease, float t, float value) =>
        Assert.Equal(value, Easings.Evaluate(ease, t), 1e-4f);

    [Fact]
    public void A_tween_starts_from_the_value_at_the_end_of_its_delay_and_completes_once()
    {
        int completions = 0;
        Tween tween = _box.TweenScale(3, 1).WithDelay(0.5f).WithEase(Ease.Linear).OnComplete(() => completions++);
        _host.Run(0.25);
        _box.LocalScale = Vector3.Zero;
        _host.Run(0.75);
        Near.Equal(new Vector3(1.5f), _box.LocalScale);

        _box.CompleteTweens();
        tween.Complete();
        Assert.Equal((new Vector3(3), 1, false), (_box.LocalScale, completions, tween.IsActive));
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_even_within_one_long_frame()
    {
        List<Vector3> seen = [];
        Tweens.Sequence().WithDelay(0.1f)
            .Append(_box.TweenJump(new Vector3(4, 0, 0), power: 2, jumps: 1, 1)).Join(_box.TweenScale(2, 0.5f))
            .AppendInterval(0.05f).AppendCallback(() => seen.Add(_box.Position))
            .Append(_box.TweenMove(Vector3.Forward, 0.05f)).OnComplete(() => seen.Add(_box.Position));

        _host.Run(0.6);
        Near.Equal(new Vector3(2, 2, 0), _box.Position);
        Near.Equal(new Vector3(2), _box.LocalScale);

        _host.FrameTime = 0.31;
        _host.Step(2);
        Assert.Equal([new Vector3(4, 0, 0), Vector3.Forward], seen);
    }

    [Fact]
    public void Only_an_unscaled_tween_goes_on_while_time_stands_still()
    {
        Time.Scale = 0;
        _box.TweenMove(Vector3.One, 0.1f);
        _box.TweenScale(2, 0.1f).Unscaled();
        _host.Run(0.2);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void Overlapping_punches_end_exactly_where_they_began_however_they_end()
    {
        Vector3 rest = _box.LocalScale = new Vector3(0.3f, 1, 1.7f);
        _box.PunchScale(new Vector3(0.057f), 0.41f);
        _host.Step(3);
        Assert.True(_box.LocalScale.Y > 1.03f);

        Tween killed = _box.PunchScale(new Vector3(1.18f), 0.47f, 30, 1.382f);
        _box.PunchScale(new Vector3(0.2f), 5);
        for (int i = 0; i < 20; i++, _host.Step()) Assert.True(_box.LocalScale.X >= 0);
        killed.Kill();
        _host.Run(0.5);
        _box.CompleteTweens();
        Assert.Equal(rest, _box.LocalScale);
    }

    [Fact]
    public void A_punch_does_not_undo_a_tween_of_the_same_scale()
    {
        _box.PunchScale(new Vector3(1.2f), 0.3f);
        _box.TweenScale(0, 0.2f);
        _host.Run(0.4);
        Assert.Equal(Vector3.Zero, _box.LocalScale);
    }

    [Fact]
    public void A_punch_of_position_rides_on_a_mover_that_never_sees_it()
    {
        _host.Engine.Schedule(FramePhase.Agents, () => _box.Position = _box.Position * 0.5f + Vector3.Right);
        _box.PunchPosition(Vector3.Up * 2, 1, vibrato: 5);
        _host.Run(0.1);
        Assert.Equal(2, _box.Position.Y, 0.01f);

        _host.Run(1);
        Assert.Equal(new Vector3(2, 0, 0), _box.Position);
    }

    [Fact]
    public void Tweens_make_no_garbage_and_end_quietly_with_their_object()
    {
        bool hasCompleted = false;
        Tween[] tweens =
        [
            _box.TweenRotate(Quaternion.Euler(0, 90, 0), 2), _box.PunchScale(Vector3.One, 2), _box.PunchPosition(Vector3.One, 2),
            Tweens.Sequence().Append(_box.TweenJump(Vector3.One, 1, 2, 2)).AppendCallback(() => hasCompleted = true),
        ];
        _host.Step(5);
        Assert.Equal(0, Allocations.During(() => _host.Step(30)));

        _box.SceneObject.Destroy();
        _host.Run(3);
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
        Assert.False(hasCompleted);
        Assert.Empty(_host.Errors);
    }
}
