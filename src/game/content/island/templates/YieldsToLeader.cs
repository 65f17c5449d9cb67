namespace TuvIsland.Content;

/// <summary>Shrinks a sign away while the leader stands where it would be in the way.</summary>
public sealed class YieldsToLeader : Component
{
    const float ShrinkTime = 0.15f;

    /// <summary>The middle of that ground, from the sign's own place.</summary>
    [SceneSet] public Vector2 Spot { get; set; } = Vector2.UnitY;

    [SceneSet] public Vector2 Reach { get; set; } = new(2.6f, 3);

    protected override void LateTick()
    {
        if (Player.GetTransform() is not { } leader) return;
        bool covers = Vector2.LessThanAll(Vector2.Abs(leader.Position.XZ - Transform.Position.XZ - Spot), Reach);
        Transform.LocalScale = new Vector3(Maths.MoveTowards(Transform.LocalScale.X, covers ? 0 : 1, Time.Delta / ShrinkTime));
    }
}
