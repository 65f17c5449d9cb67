namespace TuvIsland;

/// <summary>The arrow at the leader's feet, which points level at a target.</summary>
public class Arrow : Component
{
    [SceneSet] public Transform? target;

    public void SetTarget(Transform newTarget)
    {
        target = newTarget;
        Aim();
    }

    public void Show()
    {
        SceneObject.IsActive = true;
        Aim();
    }

    public void Hide() => SceneObject.IsActive = false;

    protected override void LateTick() => Aim();

    void Aim()
    {
        if (target.Exists()) Transform.LookAt(target.Position with { Y = Transform.Position.Y });
    }
}
