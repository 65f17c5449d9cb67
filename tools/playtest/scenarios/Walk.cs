/*
 * Takes a new game from its first second to the first purchase, then checks in a second process
 * that place, money and chunk were kept. Play ends with the leader standing on the chunk it
 * bought, and ComeBack depends on that when it looks at the chunk underfoot. The position and the
 * money travel between the two sittings in the diary's notes.
 */
namespace Playtest;

/// <summary>A new player moves, raises a crowd, buys the first chunk, and finds it all again after a restart.</summary>
sealed class Walk : Scenario
{
    const float FarthestFollower = 9;

    public override string Name => "walk";

    public override void Play(Playtester player)
    {
        Vector3 home = Island.Leader;
        player.Wait(1);
        player.Milestone("a new game");

        player.Push(Vector2.UnitX, seconds: 0.5);
        Expect.That(Island.Leader.X > home.X + 1, "a drag to the right moves the leader to the right");

        player.RaiseCrowd(Island.CrowdCap);
        // One crop more than the crowd has room for. Both the group and its counter must then
        // still be exactly at the cap.
        player.PickCrop();
        player.WalkTo(home);
        player.Wait(4);
        Expect.Equal(Island.CrowdCap, TuvMenSpawner.GetGroupSize(), "the crowd after a crop too many");
        Expect.Equal(Island.CrowdCap, CurrencyController._pCurrentTuvmin, "the crowd's counter");
        player.Milestone("a full crowd");

        LeadCrowdAbout(player, home);
        BuyFirstChunk(player);

        // Comes before the notes, so that they hold the state in which the player really leaves.
        player.GetReadyToQuit();
        player.Notes["x"] = Island.Leader.X;
        player.Notes["z"] = Island.Leader.Z;
        player.Notes["money"] = Island.Money;
        player.PlanToComeBack();
    }

    public override void ComeBack(Playtester player)
    {
        player.Wait(1);
        player.Milestone("back again");
        var place = new Vector3((float)player.Notes["x"], 0, (float)player.Notes["z"]);
        Expect.That(Island.DistanceTo(place) < 0.1f, $"the leader is back at {place:F1}");
        Expect.That(Island.Leader.Y is >= 0 and < 1, "the leader stands on the ground");
        Expect.Equal(player.Notes["money"], Island.Money, "the money");
        // The price above zero rules out the free chunk at home, which would be open without any
        // purchase.
        Expect.That(Island.ChunkOf(Player.GetInstance()) is { _pIsUnLocked: true, _costGold: > 0 }, "the chunk is still bought");
    }

    static void LeadCrowdAbout(Playtester player, Vector3 home)
    {
        // The leader walks a ring around the middle of the grid cell, 5 units out on each side, so
        // the crowd has to follow through several turns.
        Vector3 middle = LevelController.SnapToGrid(home);
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back])
        {
            player.WalkTo(middle + side * 5);
            Expect.That(Camera.Main!.Sees(Island.Leader), "the leader is in view");
        }

        player.Wait(4);
        // An empty group would pass unnoticed here; the check for a full crowd has to come first.
        foreach (TuvMinAI follower in TuvMenSpawner.GetGroup())
        {
            Expect.That(Island.DistanceTo(follower) < FarthestFollower, "every follower has come along");
            Expect.That(MathF.Abs(follower.Transform.Position.Y) < 0.5f, "every follower stands on the ground");
        }

        player.Milestone("the crowd has followed");
    }

    static void BuyFirstChunk(Playtester player)
    {
        // Fails with a readable goal before Single would throw on none or several.
        Expect.Equal(1, Island.ChunksForSale.Count(), "the number of chunks for sale");
        LevelChunk chunk = Island.ChunksForSale.Single();
        // What must be left, worked out before buying: 100 coins and a price of 40 make 60. The
        // match is exact, so coins earned on the way would fail it too.
        double change = Island.Money - chunk._costGold;

        player.Buy(chunk);
        Expect.Equal(change, Island.Money, "the money after the first chunk");
        player.Wait(0.5);
        player.WalkTo(chunk._pPosition);
        player.Wait(0.5);
        player.Milestone("on the first chunk");
    }
}
