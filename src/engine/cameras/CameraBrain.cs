namespace Kiln;

/// <summary>
/// Gives the <see cref="Camera"/> on its object the view of the foremost virtual camera, blending when that changes.
/// </summary>
public sealed class CameraBrain : PhasedComponent
{
    // Priorities are often put right in a scene's first frame, which the player should not see as a blend.
    const int CuttingFrames = 3;

    CameraView _shown;
    CameraView _blendFrom;
    VirtualCamera? _outgoing;
    float _blendLeft;
    int _framesShown;

    [SceneSet] public float BlendSeconds { get; set; } = 1;

    /// <summary>The camera that is shown, or that a running blend leads to.</summary>
    public VirtualCamera? ActiveCamera
    {
        get => field.OrNull() ?? Foremost(null);
        private set;
    }

    /// <summary>The camera that a running blend leads to; none outside a blend.</summary>
    public VirtualCamera? IncomingCamera => IsBlending ? ActiveCamera : null;

    public bool IsBlending => _blendLeft > 0;

    private protected override FramePhase Phase => FramePhase.Cameras;

    private protected override void Step()
    {
        IReadOnlyList<VirtualCamera> cameras = Find.All<VirtualCamera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsRunning) cameras[i].Step();
        }

        VirtualCamera? previous = ActiveCamera;
        VirtualCamera? active = ActiveCamera = Foremost(previous);
        if (active is null)
        {
            _blendLeft = 0;
            return;
        }

        if (_framesShown < CuttingFrames) _framesShown++;
        else if (active != previous) BeginBlendFrom(previous);
        Show(Blended(active.View));
    }

    static VirtualCamera? Foremost(VirtualCamera? holder)
    {
        VirtualCamera? best = holder is { IsRunning: true } ? holder : null;
        IReadOnlyList<VirtualCamera> cameras = Find.All<VirtualCamera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsRunning && (best is null || cameras[i].Priority > best.Priority)) best = cameras[i];
        }

        return best;
    }

    // A blend that interrupts another starts from the view as it stands, not from either camera.
    void BeginBlendFrom(VirtualCamera? previous) =>
        (_outgoing, _blendFrom, _blendLeft) = (IsBlending ? null : previous, _shown, BlendSeconds);

    CameraView Blended(CameraView view)
    {
        _blendLeft = MathF.Max(0, _blendLeft - Time.Delta);
        if (!IsBlending) return view;

        if (_outgoing is { IsRunning: true }) _blendFrom = _outgoing.View;
        return CameraView.Blend(_blendFrom, view, Maths.SmoothStep(BlendSeconds, 0, _blendLeft));
    }

    void Show(CameraView view)
    {
        _shown = view;
        Transform.Position = view.Position + view.Rotation * ImpulseSource.TotalShake();
        Transform.Rotation = view.Rotation;
        if (Get<Camera>() is { } camera) camera.FieldOfView = view.FieldOfView;
    }
}
