namespace TuvIsland.Content;

/// <summary>The main camera, and the two virtual cameras that steer it.</summary>
public static class CameraRig
{
    const float FieldOfView = 25;
    const float Pitch = 50;
    const float Distance = 63;

    /// <summary>The focus changes sides with every shore and animal; with more room than this, the view lurches.</summary>
    const float LeaderRoom = 0.34f;

    /// <param name="focus">What the map camera follows.</param>
    /// <param name="leader">Whom it keeps in view, however far the focus leans away.</param>
    public static SceneObject Build(Transform focus, Transform leader)
    {
        var rig = new SceneObject("Cameras");
        Quaternion tilt = Quaternion.Euler(Pitch, 0, 0);

        SceneObject main = rig.AddChild(new SceneObject("Main camera") { Tag = Camera.MainTag });
        (main.Transform.Position, main.Transform.Rotation) = (leader.Position + tilt * Vector3.Back * Distance, tilt);
        main.Add(new Camera { FieldOfView = FieldOfView, NearClip = 10, FarClip = 220 });
        main.Add(new SSAO_GI_VIBRANCE());
        main.Add(new MakeAudioListenerFollowThisOnAwake());

        SceneObject map = rig.AddChild(new SceneObject("Map camera") { Transform = { Rotation = tilt } });
        map.Add(new FramingBody { CameraDistance = Distance, KeepInView = leader, KeptShare = LeaderRoom });

        SceneObject close = rig.AddChild("Third-person camera");
        close.Add(new FollowOffsetBody { FollowOffset = new Vector3(0, 12, -22) });

        rig.Add(new CameraManager
        {
            _brain = main.Add(new CameraBrain()),
            _mapCamera = map.Add(new VirtualCamera { Priority = 1, Follow = focus, FieldOfView = FieldOfView }),
            _thirdPersonCamera = close.Add(new VirtualCamera { FieldOfView = 40 }),
            _impulse = rig.Add(new ImpulseSource()),
            _edits = rig.Add(new CameraEdits()),
        });
        return rig;
    }
}
