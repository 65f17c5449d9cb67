namespace VelmorEngine;

// Throughout, lambda is a half-life: the seconds in which half of the remaining gap closes.
public static partial class MathHelper
{
    const float _halfToPowerGradient = -0.68520063f;

    /// <summary>The share of a gap that closes in a span of time; all of it without a positive half-life.</summary>
    public static float LambdaDecay(float lambda, float dt) => lambda <= 0 ? 1 : 1 - float.Exp2(-dt / lambda);

    public static float LambdaDecay(float value, float lambda, float dt) => value * LambdaDecay(lambda, dt);

    public static float LambdaApproach(float value, float target, float lambda, float dt) =>
        Maths.Lerp(value, target, LambdaDecay(lambda, dt));

    public static Vector2 LambdaApproach(Vector2 value, Vector2 target, float lambda, float dt) =>
        Vector2.Lerp(value, target, Maths.Clamp01(LambdaDecay(lambda, dt)));

    public static Vector3 LambdaApproach(Vector3 value, Vector3 target, float lambda, float dt) =>
        Vector3.LerpClamped(value, target, LambdaDecay(lambda, dt));

    public static Quaternion LambdaApproach(Quaternion value, Quaternion target, float lambda, float dt) =>
        Quaternion.LerpClamped(value, target, LambdaDecay(lambda, dt));

    public static float LambdaApproach(float value, float target, float lambda) =>
        LambdaApproach(value, target, lambda, Time.Delta);

    public static Vector2 LambdaApproach(Vector2 value, Vector2 target, float lambda) =>
        LambdaApproach(value, target, lambda, Time.Delta);

    public static Vector3 LambdaApproach(Vector3 value, Vector3 target, float lambda) =>
        LambdaApproach(value, target, lambda, Time.Delta);

    public static Quaternion LambdaApproach(Quaternion value, Quaternion target, float lambda) =>
        LambdaApproach(value, target, lambda, Time.Delta);

    /// <summary>
    /// A cheaper, linear approach. It overshoots in a step that is longer than about one and a half half-lives.
    /// </summary>
    public static float EaseTowards(float value, float to, float lambda, float dt) =>
        value + (to - value) * (1 - HalfToPowerApprox(dt / lambda));

    public static float EaseTowards(float value, float to, float lambda) => EaseTowards(value, to, lambda, Time.Delta);

    public static void EaseTowards(ref float value, float to, float lambda, float dt) =>
        value = EaseTowards(value, to, lambda, dt);

    public static void EaseTowards(ref float value, float to, float lambda) => value = EaseTowards(value, to, lambda);

    /// <summary>One explicit step of a damped spring about 0. Answers the energy that the step has added.</summary>
    public static float StepSpring(
        ref float pos, ref float vel, float spring, float damping, float extForce, float mass, float dt)
    {
        float energyBefore = Energy(pos, vel);
        float acceleration = (extForce - pos * spring - vel * damping) / mass;
        pos += vel * dt + 0.5f * acceleration * dt * dt;
        vel += acceleration * dt;
        return Energy(pos, vel) - energyBefore;

        float Energy(float stretch, float speed) => 0.5f * (spring * Square(stretch) + mass * Square(speed));
    }

    static float HalfToPowerApprox(float p) => 1 + _halfToPowerGradient * p;
}
