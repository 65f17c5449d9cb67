namespace TuvIsland.Content;

/// <summary>
/// An amount on the screen, over a place in the world. It pops into view, drifts upwards and fades before the next one
/// can take its place.
/// </summary>
public sealed class RisingLabel : Component
{
    const float PopTime = 0.25f;
    const float FadeStart = 1.3f;
    const float Lifetime = 1.65f;
    const float StartHeight = 4;
    const float Rise = 2.5f;

    float _age;

    [SceneSet] public Transform Place { get; set; } = null!;

    [SceneSet] public CanvasGroup Group { get; set; } = null!;

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;

    protected override void LateTick()
    {
        _age = MathF.Min(_age + Time.Delta, Lifetime);
        float height = StartHeight + Rise * Easings.Evaluate(Ease.OutQuad, _age / Lifetime);
        Transform.Position = new Vector3(CanvasSpace.WorldToScreen(Camera.Main, Place.Position + Vector3.Up * height), 0);
        Transform.LocalScale = new Vector3(Easings.Evaluate(Ease.OutBack, Maths.Clamp01(_age / PopTime)));
        Group.Alpha = Maths.InverseLerp(Lifetime, FadeStart, _age);
    }
}
