namespace TuvIsland.Content;

/// <summary>
/// Keeps a loose item over walkable land, where the leader can reach it: an animal on a spit of land throws its drops from
/// beyond the far shore. One that slips under the land it lies over is put back on top, and one that ends up in the sea
/// all the same is removed.
/// </summary>
public sealed class StaysAshore : Component
{
    const float Slack = 0.05f;
    const float LandRange = GlobalDefines.CHUNK_SIZE;
    const float SeaBed = -4;

    /// <summary>How far under the land an item may sink, as it settles, before it is put back on top.</summary>
    const float Sinking = 1;

    RigidBody? _body;

    protected override void OnFirstFrame() => _body = Get<RigidBody>();

    protected override void PhysicsTick()
    {
        if (_body is not { IsKinematic: false, IsSleeping: false }) return;

        Vector3 position = Transform.Position;
        bool isAshore = Navigation.TrySample(position.Flat, LandRange, out Vector3 ashore);
        if (isAshore && position.Y < ashore.Y - Sinking)
        {
            Transform.Position = ashore + Vector3.Up * Slack;
            _body.Velocity = Vector3.Zero;
        }
        else if (position.Y < SeaBed)
        {
            SceneObject.Destroy();
        }
        else if (isAshore && (ashore - position).Flat.Length() > Slack)
        {
            Transform.Position = ashore with { Y = position.Y };
            _body.Velocity = Vector3.Up * _body.Velocity.Y;
        }
    }
}
