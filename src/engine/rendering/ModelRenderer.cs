namespace Kiln;

/// <summary>Shows a model in the pose that an animator gives it.</summary>
public sealed class ModelRenderer : Renderer
{
    PartPose[]? _pose;

    [SceneSet]
    public Model? Model
    {
        get;
        set => (field, _pose) = (value, null);
    }

    /// <summary>One entry for each part of the model.</summary>
    public Span<PartPose> Pose => _pose ??= [.. Enumerable.Repeat(PartPose.Rest, Model?.Parts.Count ?? 0)];

    private protected override Bounds LocalBounds => Model?.Bounds ?? default;

    // A pose may carry parts well beyond the model at rest.
    internal override Bounds Reach => new(Bounds.Center, Bounds.Size + new Vector3(Bounds.Size.Length() / 2));

    /// <summary>Takes a point of the model at rest to where a part now carries it, in the renderer's own space.</summary>
    public Matrix4x4 PartToLocal(int partIndex)
    {
        int parent = Model!.Parts[partIndex].Parent;
        return parent < 0 ? PartToParent(partIndex) : PartToParent(partIndex) * PartToLocal(parent);
    }

    internal override void Submit(in DrawRequest request)
    {
        if (Model is not { Parts: var parts }) return;

        Span<Matrix4x4> partToWorld = Engine.Service<RenderWorld>().AddParts(parts.Count, out int firstPart);
        for (int i = 0; i < parts.Count; i++)
        {
            int parent = parts[i].Parent;
            partToWorld[i] = PartToParent(i) * (parent < 0 ? Transform.LocalToWorld : partToWorld[parent]);
        }

        request.Add(Model.Joined, Transform.LocalToWorld, firstPart);
    }

    internal Matrix4x4 PartToParent(int partIndex)
    {
        ref readonly PartPose pose = ref Pose[partIndex];
        Vector3 pivot = Model!.Parts[partIndex].Pivot;
        Matrix4x4 matrix = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
        matrix.Translation = pivot + pose.Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
