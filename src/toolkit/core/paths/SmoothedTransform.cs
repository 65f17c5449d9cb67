namespace VelmorEngine;

/// <summary>Makes its object follow another, with a smoothing of its own for each axis of position and rotation.</summary>
public class SmoothedTransform : Component
{
    public const string LOG_TAG = "[SmoothedTransform] ";

    /// <summary>EXP closes a share of the gap in each update; LAMBDA takes a half-life in seconds.</summary>
    public enum ESmoothingType { IGNORE, NO_SMOOTH, EXP, LAMBDA }

    /// <summary>How one axis follows its target.</summary>
    public struct SmoothingSpec
    {
        public ESmoothingType _type;
        public float _param;
    }

    [SceneSet] public Transform? _targetTransform;
    [SceneSet] public EUpdateType _updateType;
    [SceneSet] public SmoothingSpec _smoothingSpecPosX, _smoothingSpecPosY, _smoothingSpecPosZ;
    [SceneSet] public SmoothingSpec _smoothingSpecRotX, _smoothingSpecRotY, _smoothingSpecRotZ;

    public void SetTarget(Transform? newTarget) => _targetTransform = newTarget;

    protected override void Tick() => SmoothIn(EUpdateType.UPDATE);

    protected override void PhysicsTick() => SmoothIn(EUpdateType.FIXED_UPDATE);

    protected override void LateTick() => SmoothIn(EUpdateType.LATE_UPDATE);

    static float SmoothLinear(float valueCurrent, float valueTarget, SmoothingSpec spec, float dt) => spec._type switch
    {
        ESmoothingType.NO_SMOOTH => valueTarget,
        ESmoothingType.EXP => Maths.LerpUnclamped(valueCurrent, valueTarget, spec._param),
        ESmoothingType.LAMBDA => MathHelper.LambdaApproach(valueCurrent, valueTarget, spec._param, dt),
        _ => valueCurrent,
    };

    static float SmoothAngular(float valueCurrent, float valueTarget, SmoothingSpec spec, float dt) =>
        SmoothLinear(MathF.IEEERemainder(valueCurrent - valueTarget, 360), 0, spec, dt) + valueTarget;

    void SmoothIn(EUpdateType update)
    {
        if (update == _updateType) DoSmoothing(Time.Delta);
    }

    void DoSmoothing(float dt)
    {
        if (!_targetTransform.Exists()) return;

        (Vector3 place, Vector3 targetPlace) = (Transform.Position, _targetTransform.Position);
        (Vector3 angles, Vector3 targetAngles) = (Transform.Rotation.EulerAngles, _targetTransform.Rotation.EulerAngles);
        Transform.Position = new Vector3(
            SmoothLinear(place.X, targetPlace.X, _smoothingSpecPosX, dt),
            SmoothLinear(place.Y, targetPlace.Y, _smoothingSpecPosY, dt),
            SmoothLinear(place.Z, targetPlace.Z, _smoothingSpecPosZ, dt));
        Transform.Rotation = Quaternion.Euler(
            SmoothAngular(angles.X, targetAngles.X, _smoothingSpecRotX, dt),
            SmoothAngular(angles.Y, targetAngles.Y, _smoothingSpecRotY, dt),
            SmoothAngular(angles.Z, targetAngles.Z, _smoothingSpecRotZ, dt));
    }
}
