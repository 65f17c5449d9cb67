namespace TuvIsland.Content;

/// <summary>
/// Keeps a shadow or a ring on the grass under a figure that rises or hops, and hides it while the figure is not there.
/// </summary>
public sealed class OnTheGround : Component
{
    const float Height = 0.06f;
    const float Buried = -0.8f;

    Renderer _look = null!;

    [SceneSet] public Renderer? Figure { get; set; }

    [SceneSet] public bool TakesFigureColor { get; set; }

    protected override void OnCreate() => (_look = Require<Renderer>()).Enabled = false;

    protected override void LateTick()
    {
        Vector3 feet = Transform.Parent!.Position;
        Transform.Position = feet with { Y = Height };
        _look.Enabled = feet.Y > Buried && Figure is not { Enabled: false };
        if (TakesFigureColor && Figure is not null) _look.Color = Figure.Color;
    }
}
