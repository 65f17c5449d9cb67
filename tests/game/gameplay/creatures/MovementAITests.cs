/*
 * Walks a mover over a link between two islets to check which destinations it takes and how it
 * stops. The order matters: it is refused the sea first, then sent across, stopped midway and sent
 * on.
 */
namespace TuvIsland.Tests;

public class MovementAITests
{
    [Fact]
    public void A_mover_refuses_the_open_sea_and_crosses_a_link_on_which_it_can_be_stopped() => Sandbox.Play(box =>
    {
        Vector3 farShore = 20 * Vector3.Right;
        var land = SceneObject.Create("Land");
        land.Add(new NavigationLand { Size = new Vector2(10) });
        land.AddChild("Islet", farShore).Add(new NavigationLand { Size = new Vector2(10) });
        // The lands end at 5 and begin again at 15, so the link from 4 to 16 has both its ends on
        // firm ground.
        SceneObject.Create("Bridge").Add(new NavigationLink { Start = 4 * Vector3.Right, End = 16 * Vector3.Right });
        var walker = SceneObject.Create("Walker");
        MovementAI mover = walker.Add(new MovementAI { _navAgent = walker.Add(new NavigationAgent { Speed = 6 }) });
        box.Host.Step();

        Assert.False(mover.SetDestination(21 * Vector3.Forward) || mover.SetDestination(new Vector3(float.NaN)));
        Assert.True(mover.SetDestination(farShore));
        // Past 10 the walker is in the middle of the gap, with only the link under it.
        box.Await(() => walker.Transform.Position.X > 10);

        mover.Stop();
        Vector3 halfway = walker.Transform.Position;
        box.Run(1);
        Assert.Equal(halfway, walker.Transform.Position);

        // A destination that is given on a link only resumes the crossing.
        Assert.False(mover.SetDestination(Vector3.Zero));
        box.Run(4);
        Near.Equal(farShore, walker.Transform.Position, 0.6f);
        Assert.True(mover.HasReachedDestination());
    });
}
