namespace TuvIsland.Content;

/// <summary>Marks the moment at which another object appears, unless it was there when the island was loaded.</summary>
public sealed class Unveiling : Component
{
    /// <summary>A saved island takes its first frames to put everything in place.</summary>
    const int LoadingFrames = 10;

    int _frames;

    [SceneSet] public SceneObject Sight { get; set; } = null!;

    [SceneSet] public SceneObject Effect { get; set; } = null!;

    /// <summary>How long the sight takes to grow from nothing; 0 for one that is not to be scaled here.</summary>
    [SceneSet] public float GrowTime { get; set; }

    protected override void LateTick()
    {
        _frames++;
        if (!Sight.IsActive) return;

        Enabled = false;
        if (_frames <= LoadingFrames) return;

        Effect.Copy(Sight.Transform.Position, Quaternion.Identity);
        if (GrowTime == 0) return;
        Sight.Transform.LocalScale = Vector3.Zero;
        Sight.Transform.TweenScale(Vector3.One, GrowTime).WithEase(Ease.OutBack);
    }
}
