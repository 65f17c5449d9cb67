namespace TuvIsland.Content;

/// <summary>Pops an amount into view, lets it drift upwards and fades it before the next one can take its place.</summary>
public sealed class RisingLabel : Component
{
    const float PopTime = 0.25f;
    const float FadeStart = 1.3f;
    const float Lifetime = 1.65f;
    const float Rise = 46;

    float _age;

    [SceneSet] public CanvasGroup Group { get; set; } = null!;

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;

    protected override void Tick()
    {
        _age = MathF.Min(_age + Time.Delta, Lifetime);
        Transform.LocalScale = new Vector3(Easings.Evaluate(Ease.OutBack, Maths.Clamp01(_age / PopTime)));
        Transform.LocalPosition = Vector3.Up * Rise * Easings.Evaluate(Ease.OutQuad, _age / Lifetime);
        Group.Alpha = Maths.InverseLerp(Lifetime, FadeStart, _age);
    }
}
