namespace TuvIsland.Content;

/// <summary>Keeps a canvas in the world square to the camera, whichever way its owner turns.</summary>
public sealed class Billboard : Component
{
    /// <summary>Makes a unit of the canvas about a pixel at the camera's usual distance.</summary>
    public const float UnitSize = 0.039f;

    [SceneSet] public Transform Face { get; set; } = null!;

    [SceneSet] public float Scale { get; set; } = 1;

    /// <summary>A widget from which alone the face takes its size, so that it is not squashed with its owner.</summary>
    [SceneSet] public Transform? GrowsWith { get; set; }

    protected override void LateTick()
    {
        float growth = GrowsWith is null ? 1 : Easings.Evaluate(Ease.OutBack, GrowsWith.LocalScale.X);
        if (GrowsWith?.LocalScale.X == 0) growth = 0;
        Face.LocalScale = new Vector3(UnitSize * Scale * growth);
        if (growth == 0 || Camera.Main is not { } camera) return;

        if (GrowsWith is not null && Vector3.One / Transform.Parent!.WorldScale is { AllFinite: true } undone)
            Transform.LocalScale = undone;
        Face.Rotation = camera.Transform.Rotation;
    }
}
