/*
 * Places the two transforms that the cameras use. UpdateCameraFollowPos sets _CamTargetTransform
 * directly from the leader's pose and water side. UpdateCamOffsetForState eases
 * _groupTargetFollowTransform towards _groupTransform, or towards the leader if there is none, and
 * adds a lean to water or animals. FindIslandLocation supplies the directions of those leans.
 * SetGroupCamTarget changes what is framed, and CheckGroupTransformValid returns to the leader
 * when that lies too far off.
 */
namespace TuvIsland;

public partial class Player
{
    const float LARGEST_PAN = 220;
    const float GROUP_TARGET_RANGE = GlobalDefines.CHUNK_SIZE * Golden.Major;
    const float WATER_LEAN = GlobalDefines.CHUNK_SIZE * Golden.Major;
    const float ANIMAL_LEAN = GlobalDefines.CHUNK_SIZE * Golden.Ratio;
    const float WATER_LEAN_TIME = 0.5f;
    const float ANIMAL_LEAN_TIME = 1;
    const float FOLLOW_TIME = Golden.Minor;
    const float PAN_TIME = 0.25f;

    [SceneSet] public Transform _CamTargetTransform = null!;

    /// <summary>What the map camera is asked to frame.</summary>
    [SceneSet] public Transform? _groupTransform;

    /// <summary>What the map camera follows; it trails <see cref="_groupTransform"/>.</summary>
    [SceneSet] public Transform _groupTargetFollowTransform = null!;

    Vector3 _baseCamTargetTransformPos;
    /// <summary>
    /// SmoothDamp keeps its speed here between frames. Each eased vector needs its own, or their
    /// motions would mix.
    /// </summary>
    Vector3 groupCamVel;
    Vector3 _smoothIslandDir;
    Vector3 _smoothIslandDirVel;
    Vector3 _smoothAnimalDir;
    Vector3 _animalIslandDirVel;

    public static Transform GetCamTargetTransform() => _instance._CamTargetTransform;

    public static void SetGroupCamTarget(Transform newGroupTargetTransform, bool filterLargePans)
    {
        // With the filter on, a target 220 or more units away is ignored and the present one
        // stays.
        if (filterLargePans && _instance.Transform.DistanceTo(newGroupTargetTransform) >= LARGEST_PAN) return;
        _instance._groupTransform = newGroupTargetTransform;
    }

    /// <summary>Puts the camera target behind and above the leader, on the landward side.</summary>
    public void UpdateCameraFollowPos()
    {
        // Two heights up and twelve radii back. With height 2, radius 0.5 and the leader facing +z
        // this is (0, 4, -6); Right turns it to (6, 4, 0), Bottom to (0, 4, 6), and TopRight
        // lowers it to (0, 2, -6). Top and Unknown use it unchanged.
        Vector3 offset = 2 * _characterController.Height * Vector3.Up - 12 * _characterController.Radius * Transform.Forward.Flat;
        _CamTargetTransform.Position = Transform.Position + _playerIslandLocation switch
        {
            PlayerIslandLocation.Right => new Vector3(-offset.Z, offset.Y, offset.X),
            PlayerIslandLocation.Bottom => new Vector3(-offset.X, offset.Y, -offset.Z),
            PlayerIslandLocation.Left => new Vector3(offset.Z, offset.Y, -offset.X),
            PlayerIslandLocation.TopRight or PlayerIslandLocation.TopLeft => new Vector3(0, offset.Y / 2, offset.Z),
            PlayerIslandLocation.BottomRight or PlayerIslandLocation.BottomLeft => new Vector3(0, offset.Y / 2, -offset.Z),
            _ => offset,
        };
    }

    void StartFraming()
    {
        _playerIslandLocation = PlayerIslandLocation.Unknown;
        if (DebugFacingChunkEdge) CreateEdgeMarker();
        _baseCamTargetTransformPos = _CamTargetTransform.Position;
    }

    void CheckGroupTransformValid()
    {
        // A target that is missing or destroyed is left alone here, because
        // UpdateCamOffsetForState falls back to the leader by itself.
        if (_groupTransform.Exists() && Transform.DistanceTo(_groupTransform) > GROUP_TARGET_RANGE) _groupTransform = Transform;
    }

    void UpdateCamOffsetForState()
    {
        Transform player = GetTransform();
        Transform? group = _groupTransform.OrNull();
        Vector3 target = (group ?? player).Position;

        // Both leans are eased in every call, even when they are not added below, so they carry on
        // smoothly when they are needed again.
        _smoothAnimalDir =
            Vector3.SmoothDamp(_smoothAnimalDir, _animalIslandDir, ref _animalIslandDirVel, ANIMAL_LEAN_TIME, Time.Delta);
        _smoothIslandDir =
            Vector3.SmoothDamp(_smoothIslandDir, _snapIslandDir, ref _smoothIslandDirVel, WATER_LEAN_TIME, Time.Delta);
        // Only water due east or west shifts the view: a direction of (1, 0, 0) passes and (0, 0,
        // 1) does not. When the lean drops out at once, the easing of the follow position softens
        // the jump.
        if (_snapIslandDir is { X: not 0, Z: 0 }) target += _smoothIslandDir * WATER_LEAN;
        // While another object such as a chunk is framed, animals must not pull the view off it.
        if (group is null || group == Transform) target += _smoothAnimalDir * ANIMAL_LEAN;

        float smoothTime = group == player ? FOLLOW_TIME : PAN_TIME;
        _groupTargetFollowTransform.Position =
            Vector3.SmoothDamp(_groupTargetFollowTransform.Position, target, ref groupCamVel, smoothTime, Time.Delta);
    }
}
