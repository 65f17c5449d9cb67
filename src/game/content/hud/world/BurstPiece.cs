namespace TuvIsland.Content;

/// <summary>
/// A coin or an orb in the world. It swells from nothing, twirls and stays clear of the ground. While it waits for its turn to
/// hop it drifts away from the others, so that a large burst is a shower and not a lump.
/// </summary>
public sealed class BurstPiece : Component
{
    const float SwellTime = 0.18f;
    const float LowestHeight = 0.7f;
    const float TwirlSpeed = 9;
    const float TwirlAngle = 55;
    const float DriftTime = 0.5f;
    const float DriftRadius = 3.4f;
    const float DriftHop = 2.2f;

    float _age;
    float _phase;
    float _reach;

    [SceneSet] public float Size { get; set; } = 1;

    protected override void OnCreate()
    {
        (_phase, _reach) = (Chance.Range(0, MathF.Tau), MathF.Sqrt(Chance.Value));
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void LateTick()
    {
        Vector3 place = Transform.Position + DriftAt(_age + Time.Delta) - DriftAt(_age);
        _age += Time.Delta;
        Transform.Position = place with { Y = MathF.Max(place.Y, LowestHeight) };
        Transform.LocalScale = new Vector3(Size * Easings.Evaluate(Ease.OutBack, Maths.Clamp01(_age / SwellTime)));

        Quaternion twirl = Quaternion.AngleAxis(180 + TwirlAngle * MathF.Sin(_phase + TwirlSpeed * _age), Vector3.Up);
        Transform.Rotation = (Camera.Main?.Transform.Rotation ?? Quaternion.Identity) * twirl;
    }

    Vector3 DriftAt(float age)
    {
        float t = Maths.Clamp01(age / DriftTime);
        float radius = DriftRadius * _reach * Easings.Evaluate(Ease.OutQuad, t);
        return new Vector3(radius * MathF.Cos(_phase), DriftHop * float.SinPi(t), radius * MathF.Sin(_phase));
    }
}
