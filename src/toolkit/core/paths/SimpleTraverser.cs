namespace VelmorEngine;

/// <summary>Moves its object along a <see cref="SimplePath"/>, facing the path's forward direction.</summary>
public class SimpleTraverser : Component
{
    /// <summary>Which way the walk begins, and what it does at an end.</summary>
    public enum PlaybackMode { Manual, Single, Reverse, Loop, PingPong, PingPongLoop }

    [SceneSet] public PlaybackMode mode = PlaybackMode.Single;
    [SceneSet] public SimplePath path = null!;
    [SceneSet] public int pathIndex;
    [SceneSet] public float pathDist;
    [SceneSet] public float speed = 1;
    [SceneSet] public float rotationSpeed;
    [SceneSet] public bool autoPlay;

    /// <summary>Raised each time that an end is reached.</summary>
    [SceneSet] public Action? onComplete;

    bool isPlaying;
    bool reverse;

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    public void WarpToStart() => WarpTo(0, 0);

    public void WarpToEnd() => WarpTo(path.distances.Count - 1, path.distances.LastOrDefault());

    /// <summary>One frame of movement.</summary>
    public void Traverse()
    {
        float way = reverse ? -1 : 1;
        (bool ended, pathIndex, pathDist, Vector3 point) = path.Traverse(pathIndex, pathDist + way * speed * Time.Delta);

        Quaternion facing = Transform.Rotation.Facing(way * (point - Transform.Position).Normalized);
        Transform.Position = point;
        Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, facing, rotationSpeed * Time.Delta);
        if (ended) ReachEnd();
    }

    protected override void OnCreate()
    {
        isPlaying = autoPlay;
        reverse = mode == PlaybackMode.Reverse;
        if (reverse) WarpToEnd();
    }

    protected override void Tick()
    {
        if (isPlaying) Traverse();
    }

    void WarpTo(int segment, float along)
    {
        (pathIndex, pathDist) = (segment, along);
        Transform.Position = path.Traverse(segment, along).point;
    }

    void ReachEnd()
    {
        if (mode is PlaybackMode.Single or PlaybackMode.Reverse or PlaybackMode.PingPong) Stop();
        if (mode is PlaybackMode.PingPong or PlaybackMode.PingPongLoop) reverse = !reverse;
        if (mode is PlaybackMode.Loop) WarpToStart();
        onComplete?.Invoke();
    }
}
