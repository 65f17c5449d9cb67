namespace TuvIsland;

/// <summary>The follow offsets of the camera-edit mode, by camera state id.</summary>
public class CameraEdits : Component
{
    [SceneSet] public List<Vector3> _camFollowOffsetForState = [];
}
