namespace Kiln;

public sealed partial class Animator
{
    ModelRenderer? _renderer;
    PartPose[] _fadeFrom = [];

    void Show()
    {
        if (_state is not { } state) return;

        float t = state.Loops ? Maths.Repeat(NormalizedTime, 1) : Maths.Clamp01(NormalizedTime);
        state.Motion?.Invoke(SceneObject, t);

        if (state.Pose is not null && !_renderer.Exists()) _renderer = GetInChildren<ModelRenderer>(includeInactive: true);
        if (_renderer is not { Model: { } model } || IsOutOfSight(_renderer)) return;

        Span<PartPose> parts = _renderer.Pose;
        parts.Fill(PartPose.Rest);
        state.Pose?.Invoke(new Pose(this, model, parts), t);
        if (_fadeLeft > 0 && _fadeFrom.Length == parts.Length) BlendIn(parts, Maths.SmoothStep(state.FadeSeconds, 0, _fadeLeft));
    }

    // The reach is wider than the figure, so one that comes into view has been posed for some frames already.
    static bool IsOutOfSight(Renderer renderer) =>
        Engine.Service<RenderWorld>().View is { } view && !view.Frustum.Touches(renderer.Reach);

    // Fading from the pose as it was shown needs only one state worked out, and stays smooth when a fade is interrupted.
    void KeepPoseToFadeFrom()
    {
        if (_renderer is null) return;
        Array.Resize(ref _fadeFrom, _renderer.Pose.Length);
        _renderer.Pose.CopyTo(_fadeFrom);
    }

    void BlendIn(Span<PartPose> parts, float share)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            (PartPose from, PartPose to) = (_fadeFrom[i], parts[i]);
            parts[i] = new PartPose(
                Vector3.Lerp(from.Offset, to.Offset, share),
                Quaternion.Lerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
        }
    }
}
