/*
 * Builds land, obstacles and agents at ground height, and walks agents to their destinations. The
 * makers end in Put, which returns the component so that a test can go on changing it. The tests
 * start a HeadlessHost first, as the objects go into the scene that it runs.
 */
namespace Kiln.Tests;

/// <summary>Builds what the navigation tests walk about in.</summary>
static class Field
{
    public static NavigationLand Land(float x = 0, float z = 0, float side = 15) =>
        Put(new NavigationLand { Size = new Vector2(side) }, x, z);

    public static NavigationObstacle Tree(float x, float z, float radius = 1) =>
        Put(new NavigationObstacle { Radius = radius }, x, z);

    public static NavigationObstacle Fence(float x, float z, float width, float depth) =>
        Put(new NavigationObstacle { Size = new Vector2(width, depth) }, x, z);

    public static NavigationAgent Agent(float x = 0, float z = 0, float radius = 0.5f) =>
        Put(new NavigationAgent { Radius = radius, Speed = 10, Acceleration = 30, TurnSpeed = 720 }, x, z);

    public static NavigationAgent[] Crowd(int count, float x, float z, float radius) =>
        [.. Enumerable.Range(0, count).Select(_ => Agent(x + Chance.Range(-5f, 5f), z + Chance.Range(-5f, 5f), radius))];

    public static T Put<T>(T component, float x, float z) where T : Component
    {
        // The holder has its position and its component before it is placed, so the component
        // starts out where it belongs and not at the origin.
        var holder = new SceneObject(typeof(T).Name) { Transform = { LocalPosition = new Vector3(x, 0, z) } };
        holder.Add(component);
        holder.Place();
        return component;
    }

    /// <summary>Sends an agent off, and returns how far it walked until it stood still.</summary>
    public static float Walk(HeadlessHost host, NavigationAgent agent, Vector3 destination)
    {
        Assert.True(agent.SetDestination(destination));
        float walked = 0;
        Vector3 last = agent.Transform.Position;
        Assert.True(host.RunUntil(() =>
        {
            // Adds up the steps of each frame, so a detour counts in full.
            walked += Vector3.Distance(last, agent.Transform.Position);
            last = agent.Transform.Position;
            // An agent that has yet to set off stands still too, so a pending path must not count
            // as arrival.
            return !agent.IsPathPending && agent.RemainingDistance < 0.05f && agent.Velocity == Vector3.Zero;
        }), $"Stuck at {last}.");
        return walked;
    }
}
