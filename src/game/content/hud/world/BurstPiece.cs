namespace TuvIsland.Content;

/// <summary>A coin or an orb on its hop: it swells from nothing, twirls, and stays clear of the ground wherever it was thrown.</summary>
public sealed class BurstPiece : Component
{
    const float SwellTime = 0.18f;
    const float LowestHeight = 0.7f;
    const float TwirlSpeed = 9;
    const float TwirlAngle = 55;

    float _age;
    float _phase;

    [SceneSet] public float Size { get; set; } = 1;

    protected override void OnCreate()
    {
        _phase = Chance.Range(0, MathF.Tau);
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void LateTick()
    {
        _age += Time.Delta;
        Transform.LocalScale = new Vector3(Size * Easings.Evaluate(Ease.OutBack, Maths.Clamp01(_age / SwellTime)));
        Transform.Position = Transform.Position with { Y = MathF.Max(Transform.Position.Y, LowestHeight) };

        Quaternion twirl = Quaternion.AngleAxis(180 + TwirlAngle * MathF.Sin(_phase + TwirlSpeed * _age), Vector3.Up);
        Transform.Rotation = (Camera.Main?.Transform.Rotation ?? Quaternion.Identity) * twirl;
    }
}
