namespace TuvIsland.Content;

/// <summary>
/// Keeps a loose item over walkable land, where the leader can reach it: an animal on a spit of land throws its drops from
/// beyond the far shore. One that ends up in the sea all the same is removed.
/// </summary>
public sealed class StaysAshore : Component
{
    const float Slack = 0.05f;
    const float LandRange = GlobalDefines.CHUNK_SIZE;
    const float SeaBed = -4;

    RigidBody? _body;

    protected override void OnFirstFrame() => _body = Get<RigidBody>();

    protected override void PhysicsTick()
    {
        if (_body is not { IsKinematic: false, IsSleeping: false }) return;

        Vector3 position = Transform.Position;
        if (position.Y < SeaBed)
        {
            SceneObject.Destroy();
        }
        else if (Navigation.TrySample(position.Flat, LandRange, out Vector3 ashore) && (ashore - position).Flat.Length() > Slack)
        {
            Transform.Position = ashore with { Y = position.Y };
            _body.Velocity = Vector3.Up * _body.Velocity.Y;
        }
    }
}
