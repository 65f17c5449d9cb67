namespace Kiln;

/// <summary>How a positional sound fades between its least and its greatest distance.</summary>
public enum AudioRolloff
{
    /// <summary>Half as loud at twice the distance, and no quieter beyond the greatest.</summary>
    Logarithmic,

    /// <summary>Evenly, down to silence at the greatest distance.</summary>
    Linear,
}

public sealed partial class AudioSource
{
    const float SpeedOfSound = 343;

    float? _lastDistance;
    float _dopplerShift = 1;

    /// <summary>How much the source's place counts: 0 not at all, 1 fully.</summary>
    [SceneSet] public float SpatialBlend { get; set => field = Within(value, 0, 1); }

    [SceneSet] public AudioRolloff Rolloff { get; set; }

    /// <summary>The distance up to which the sound has its full volume.</summary>
    [SceneSet] public float MinDistance { get; set; } = 1;

    [SceneSet] public float MaxDistance { get; set; } = 500;

    /// <summary>How wide the sound seems, in degrees: at 0 it comes from its place, at 180 from all round.</summary>
    [SceneSet] public float Spread { get; set; }

    /// <summary>How strongly the pitch rises as the source nears the listener, and falls as it leaves.</summary>
    [SceneSet] public float DopplerLevel { get; set; }

    /// <summary>The share of the sound that is offered to reverb zones. Scenes hold none, so all sound is dry.</summary>
    [SceneSet] public float ReverbZoneMix { get; set; } = 1;

    float HeardPitch => Pitch * _dopplerShift;

    /// <summary>The factors for the left and the right ear.</summary>
    Vector2 StereoGain(Transform? ears)
    {
        float gain = Volume * (Output?.Gain ?? 1);
        float pan = Pan;
        if (SpatialBlend > 0 && ears is not null)
        {
            Vector3 offset = Transform.Position - ears.Position;
            float distance = offset.Length();
            float side = distance > 0 ? Vector3.Dot(offset, ears.Right) / distance : 0;
            gain *= Maths.Lerp(1, Attenuation(distance), SpatialBlend);
            pan = Maths.Lerp(pan, side * MathF.Cos(Spread / 2 * Maths.DegToRad), SpatialBlend);
        }

        // A sound is equally powerful wherever it stands between the ears.
        var shares = new Vector2(Within(1 - pan, 0, 2), Within(1 + pan, 0, 2)) / 2;
        return Vector2.SquareRoot(shares) * Within(gain, 0, float.MaxValue);
    }

    float Attenuation(float distance) =>
        distance <= MinDistance ? 1
        : Rolloff == AudioRolloff.Linear ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
        : Maths.Clamp01(MinDistance / MathF.Min(distance, MaxDistance));

    void ForgetMotion() => (_lastDistance, _dopplerShift) = (null, 1);

    void MeasureMotion(float seconds, Transform? ears)
    {
        if (DopplerLevel * SpatialBlend == 0 || ears is null || seconds <= 0)
        {
            ForgetMotion();
            return;
        }

        float distance = Vector3.Distance(Transform.Position, ears.Position);
        float leavingSpeed = (distance - (_lastDistance ?? distance)) / seconds;
        _dopplerShift = 1 / Within(1 + leavingSpeed * DopplerLevel * SpatialBlend / SpeedOfSound, 0.5f, 2);
        _lastDistance = distance;
    }
}
