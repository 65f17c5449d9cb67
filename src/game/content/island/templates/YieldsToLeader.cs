namespace TuvIsland.Content;

/// <summary>Shrinks a marker away while the leader stands under it or just behind it.</summary>
public sealed class YieldsToLeader : Component
{
    const float Radius = 3;
    const float ShrinkTime = 0.15f;

    protected override void LateTick()
    {
        if (Player.GetTransform() is not { } leader) return;
        bool covers = Vector2.Distance(leader.Position.XZ, Transform.Position.XZ + Vector2.UnitY) < Radius;
        Transform.LocalScale = new Vector3(Maths.MoveTowards(Transform.LocalScale.X, covers ? 0 : 1, Time.Delta / ShrinkTime));
    }
}
