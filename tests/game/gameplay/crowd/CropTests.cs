/*
 * Checks how crops become followers and what the count shows when one is lost. Plant lays a crop
 * on the shared Bed, and Visit brings the leader there to pick it. The crowd is read from
 * TuvMenSpawner, whose newest follower stands last in the list.
 */
namespace TuvIsland.Tests;

public class CropTests
{
    static readonly Vector3 Bed = new(4, 0, 0);

    static List<TuvMinAI> Crowd => TuvMenSpawner.GetGroup();

    [Fact]
    public void Crops_are_picked_one_at_a_time_give_their_own_strength_and_grow_again() => Sandbox.Play(box =>
    {
        TuvCrop[] crops = [.. Enum.GetValues<TuvCrop.CropType>().Select(type => Plant(box, type))];
        box.Start();

        box.Visit(Bed);
        // Half a second is enough for one crop only, though the leader stands on all three.
        box.Run(0.5);
        Assert.Single(Crowd);
        Assert.Single(crops, crop => !crop._flowerObj.IsActive);

        box.Run(2.5);
        // The leader steps off the bed so that crops that grow again are not picked at once.
        box.Visit(-Bed);
        Assert.Equal([2, 3, 4], Crowd.Select(follower => follower._health).Order());
        Assert.All(Crowd, follower => Assert.InRange(follower.Transform.Position.Y, -0.01f, 0.2f));

        // The crops are still bare after 16.5 s and all back 2.5 s later, which brackets the time
        // they need.
        box.Run(16.5);
        Assert.DoesNotContain(crops, crop => crop._flowerObj.IsActive);
        box.Run(2.5);
        Assert.All(crops, crop => Assert.True(crop._flowerObj.IsActive && crop.HasTag("TuvCropSquare")));
    });

    [Fact]
    public void A_follower_over_the_cap_is_seen_to_die_and_the_count_comes_back() => Sandbox.Play(box =>
    {
        Plant(box, TuvCrop.CropType.Herb);
        box.Start();
        box.Raise(Sandbox.FirstCap);

        box.Visit(Bed);
        // The crowd was full already, so the last in the list is the one over the cap. It has to
        // die above the ground, in sight, before it is removed.
        box.Await(() => Crowd[^1]._isDead);
        box.Run(0.2);
        Assert.True(Crowd[^1].Transform.Position.Y >= 0);

        box.Run(2);
        Assert.Equal((Sandbox.FirstCap, Sandbox.FirstCap), (Crowd.Count, CurrencyController._pCurrentTuvmin));
        Assert.False(TuvMenSpawner.BUSY_SPAWNING);
    });

    [Fact]
    public void A_follower_struck_down_on_its_way_up_leaves_the_count_right_and_the_crops_free() => Sandbox.Play(box =>
    {
        Plant(box, TuvCrop.CropType.Herb);
        box.Start();
        box.Raise(2);

        box.Visit(Bed);
        // Two were raised, so index 2 is the newcomer. A blow of 9 is more than the health of any
        // kind, 4 at most.
        Crowd[2].TakeDamage(9);
        box.Run(3);

        Assert.Equal((2, 2, false), (Crowd.Count, CurrencyController._pCurrentTuvmin, TuvMenSpawner.BUSY_SPAWNING));
    });

    static TuvCrop Plant(Sandbox box, TuvCrop.CropType type)
    {
        SceneObject tile = box.AddZone("Crop", Bed);
        tile.Tag = GlobalDefines.TAG_TUVCROP;
        return tile.Add(new TuvCrop { _cropType = type, _flowerObj = tile.AddChild("Plant") });
    }
}
