/*
 * Builds the scenery for physics tests: single colliders on objects of their own, a walled square
 * of ground, and a walker driven by a character controller. Objects are filled with their
 * components and children first and placed in the scene last, so they enter it complete.
 */
namespace Kiln.Tests;

/// <summary>Builds what the physics tests move about in.</summary>
static class Yard
{
    public const float HalfSide = 7.5f;

    /// <summary>
    /// Hands back the collider it was given, so callers can keep it or go on through its
    /// SceneObject to add a body.
    /// </summary>
    public static T Put<T>(T collider, Vector3 position, string name = "Thing", int layer = 0) where T : Collider
    {
        var holder = new SceneObject(name) { Layer = layer, Transform = { LocalPosition = position } };
        holder.Add(collider);
        holder.Place();
        return collider;
    }

    /// <summary>A square of ground with its top at height 0, and thin walls round it.</summary>
    public static SceneObject Walled(Vector3 center = default, float groundDepth = 1)
    {
        var yard = new SceneObject("Yard") { Transform = { LocalPosition = center } };
        // Lowering the box by half its depth keeps its top at 0 whatever the depth.
        yard.AddChild("Ground", Vector3.Down * groundDepth / 2).Add(new BoxCollider { Size = new Vector3(15, groundDepth, 15) });
        for (int side = 0; side < 4; side++)
        {
            // The same turn moves the wall to its side and swings its thin axis to face the
            // middle. A centre at height 10 makes the 20 high wall start at the ground.
            Quaternion turn = Quaternion.Euler(0, 90 * side, 0);
            SceneObject wall = yard.AddChild($"Wall{side}", turn * new Vector3(0, 10, HalfSide));
            wall.Transform.LocalRotation = turn;
            wall.Add(new BoxCollider { Size = new Vector3(15, 20, 0.1f) });
        }

        return yard.Place();
    }

    public static Walker AddWalker(Vector3 position = default) =>
        Put(new CharacterController { Center = Vector3.Up }, position, "Walker").SceneObject.Add<Walker>();

    /// <summary>Moves a controller in every physics step, falling as it goes.</summary>
    public sealed class Walker : Component
    {
        public Vector3 Velocity { get; set; }

        public float TurnSpeed { get; set; }

        protected override void PhysicsTick()
        {
            Transform.Rotation *= Quaternion.Euler(0, TurnSpeed * Time.Delta, 0);
            // Gravity is added as a steady velocity and does not build up, so the walker falls at
            // one speed.
            Require<CharacterController>().Move((Velocity + Physics.Gravity) * Time.Delta);
        }
    }
}
