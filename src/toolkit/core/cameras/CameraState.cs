/*
 * Holds a camera's position, rotation, clip distances and field of view apart from the camera
 * itself. CopyFrom reads them in, Lerp mixes two snapshots into this one, and CopyTo writes them
 * to a camera. CameraBlend keeps three of these, for start, target and current blend, and calls
 * Lerp and then CopyTo on each update.
 */
namespace VelmorEngine;

/// <summary>A snapshot of where a camera stands and how it sees.</summary>
public class CameraState
{
    public const string LOG_TAG = "[CameraState] ";

    public CameraState(Camera sourceCamera) => CopyFrom(sourceCamera);

    public CameraState(CameraState sourceState) => CopyFrom(sourceState);

    public Vector3 _pPosition { get; set; }
    public Quaternion _pRotation { get; set; }
    public float _pNearClip { get; set; }
    public float _pFarClip { get; set; }
    public float _pFieldOfView { get; set; }

    /// <summary>
    /// Lets a camera be passed where a snapshot is expected; each conversion creates a new one,
    /// which does not follow the camera's later moves.
    /// </summary>
    public static implicit operator CameraState(Camera camera) => new(camera);

    public void CopyFrom(Camera sourceCamera)
    {
        (_pPosition, _pRotation) = (sourceCamera.Transform.Position, sourceCamera.Transform.Rotation);
        (_pNearClip, _pFarClip, _pFieldOfView) = (sourceCamera.NearClip, sourceCamera.FarClip, sourceCamera.FieldOfView);
    }

    /// <summary>
    /// Overwrites this snapshot in place, so no new object is needed.
    /// </summary>
    public void CopyFrom(CameraState sourceState)
    {
        (_pPosition, _pRotation) = (sourceState._pPosition, sourceState._pRotation);
        (_pNearClip, _pFarClip, _pFieldOfView) = (sourceState._pNearClip, sourceState._pFarClip, sourceState._pFieldOfView);
    }

    public void CopyTo(Camera targetCamera)
    {
        (targetCamera.Transform.Position, targetCamera.Transform.Rotation) = (_pPosition, _pRotation);
        (targetCamera.NearClip, targetCamera.FarClip, targetCamera.FieldOfView) = (_pNearClip, _pFarClip, _pFieldOfView);
    }

    /// <summary>Becomes a blend of two snapshots, with t held between 0 and 1.</summary>
    public void Lerp(CameraState startState, CameraState endState, float t)
    {
        // Each property is read before it is written, so this snapshot may itself be the start or
        // the end. At t = 0.25, a field of view going from 60 to 40 becomes 55.
        _pPosition = Vector3.LerpClamped(startState._pPosition, endState._pPosition, t);
        _pRotation = Quaternion.SlerpClamped(startState._pRotation, endState._pRotation, t);
        _pNearClip = Maths.Lerp(startState._pNearClip, endState._pNearClip, t);
        _pFarClip = Maths.Lerp(startState._pFarClip, endState._pFarClip, t);
        _pFieldOfView = Maths.Lerp(startState._pFieldOfView, endState._pFieldOfView, t);
    }
}
