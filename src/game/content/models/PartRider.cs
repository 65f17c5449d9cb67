namespace TuvIsland.Content;

/// <summary>Makes its object ride on one part of an animated model, wherever it stands in the hierarchy.</summary>
public sealed class PartRider : Component
{
    int _partIndex;

    /// <summary>The model to ride. If none is set, it is the nearest one under the objects above this one.</summary>
    [SceneSet] public ModelRenderer? Figure { get; set; }

    [SceneSet] public string Part { get; set; } = Rig.Body;

    /// <summary>The point of the model at rest where the object sits.</summary>
    [SceneSet] public Vector3 Seat { get; set; }

    /// <summary>Whether the object also takes the model's size, and squashes with the part.</summary>
    [SceneSet] public bool TakesScale { get; set; }

    protected override void OnFirstFrame()
    {
        for (Transform? above = Transform.Parent; Figure is null && above is not null; above = above.Parent)
            Figure = above.GetInChildren<ModelRenderer>(includeInactive: true);

        if (Figure?.Model is { } model) _partIndex = model.IndexOf(Part);
        else Enabled = false;
    }

    protected override void LateTick()
    {
        Matrix4x4 carried = Figure!.PartToLocal(_partIndex) * Figure.Transform.LocalToWorld;
        Vector3 right = carried.X.AsVector3(), up = carried.Y.AsVector3(), forward = carried.Z.AsVector3();
        Transform.Position = Vector3.Transform(Seat, carried);
        Transform.Rotation = Transform.Rotation.Facing(forward, up);
        if (!TakesScale) return;

        Vector3 scale =
            new Vector3(right.Length(), up.Length(), forward.Length()) / (Transform.Parent?.WorldScale ?? Vector3.One);
        if (scale.AllFinite) Transform.LocalScale = scale;
    }
}
