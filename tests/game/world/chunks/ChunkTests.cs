/*
 * Checks how plots of land are paid for, unlocked, revealed and stored. Each test lays out its
 * chunks and their links in a Sandbox before the start, then pays by calling Buy directly or by
 * walking the leader against the edge of a locked plot. Cells are 15 units wide, so the edge
 * between columns 0 and 1 lies at x = 7.5, and a chunk's save key is made from its position, as in
 * "chunk_-15-0". Money and the popup flag are static, so the tests measure changes in the purse
 * and put the flag back.
 */
namespace TuvIsland.Tests;

public class ChunkTests
{
    static double Money => CurrencyController._pMoney;

    [Fact]
    public void A_payment_is_the_whole_speed_limited_by_the_purse_and_by_what_is_left() => Sandbox.Play(box =>
    {
        LevelChunk chunk = box.AddChunk(-1, 0, price: 15);
        box.Start();
        int alerts = 0;
        CurrencyController._OnNoMoney += () => alerts++;

        // The price of 15 goes down round by round: 7 paid leaves 8, a purse of 3 leaves 5, an
        // empty purse changes nothing, and the last 5 are taken out of 100.
        foreach ((double purse, double paid, double left) in new[] { (100, 7, 8), (3, 3, 5), (0, 0, 5), (100, 5, 0) })
        {
            // Sets the purse to an exact sum by adding the difference, which may be negative:
            // after the first round it holds 93, so -90 brings it to 3.
            CurrencyController.AddMoney(purse - Money);
            box.Run(0.05);
            // Two calls without time between them make one payment: the first round takes 7, not
            // 14. The short run at the top of the loop lets the next round pay again.
            chunk.Buy(7.9f);
            chunk.Buy(7.9f);

            Assert.Equal((purse - paid, left, left == 0), (Money, SaveDataFacade.GetDouble("chunk_-15-0"), chunk._pIsUnLocked));
            Assert.Equal($"{left}", chunk._lockedChunk!._costText!.Text);
        }

        // The purse runs out in two rounds, with two calls in each, and still there is a single
        // alert.
        Assert.Equal(1, alerts);
    });

    [Fact]
    public void A_leader_pushes_through_a_price_ever_faster_and_walks_onto_the_land() => Sandbox.Play(box =>
    {
        LevelChunk chunk = box.AddChunk(1, 0, price: 90);
        box.Start();
        // One unit short of the edge at 7.5, so that the walk soon meets the locked plot.
        box.Visit(6.5f * Vector3.Right);

        box.Walk(Vector3.Right, 1);
        double paidAtFirst = Sandbox.StartMoney - Money;
        Assert.InRange(paidAtFirst, 20, 30);
        Assert.InRange(box.Leader.Transform.Position.X, 6, 7.5f);

        // While the popup is up the push must cost nothing. The flag is static and has to be
        // cleared again for the walk that follows.
        ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE = true;
        box.Walk(Vector3.Right, 1);
        ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE = false;
        Assert.Equal(paidAtFirst, Sandbox.StartMoney - Money);

        // At one coin a payment, the rest would take more than two and a half seconds.
        box.Walk(Vector3.Right, 2.4);
        // The starting purse of 100 less the price of 90.
        Assert.Equal((10, true), (Money, chunk._pIsUnLocked));
        Assert.True(box.Leader.Transform.Position.X > 7.5f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_push_starts_again_at_one_coin_a_payment_after_a_bought_plot_or_a_level_up(bool levelsUp) =>
        Sandbox.Play(box =>
    {
        LevelChunk first = box.AddChunk(1, 0, price: 90), next = box.AddChunk(1, 1, price: 500);
        box.Start();
        // Enough for both plots, so that the purse cannot be what limits a payment.
        CurrencyController.AddMoney(1000);
        box.Visit(6.5f * Vector3.Right);

        // Ninety coins take some eighty steps of pushing, by when a step is worth two coins.
        Player._moveDirection = Vector3.Right;
        box.Await(() => first._pIsUnLocked);
        box.Walk(Vector3.Right, 0.2);
        // On the bought plot, one unit short of its northern edge, facing the next one.
        box.Visit(Sandbox.Cell(1, 0) + new Vector3(0, 0, 6.5f));
        if (levelsUp)
        {
            // The push north carries on at the speed that it had before the popup came, until the popup resets it.
            box.Walk(Vector3.Forward, 1.5);
            ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE = true;
            box.Walk(Vector3.Forward, 0.1);
            ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE = false;
        }

        // Listening starts after the preparations, so earlier payments are left out. Each payment
        // is the fall in money since the last change.
        List<double> payments = [];
        double last = Money;
        CurrencyController._OnCurrencyValueChanged += () =>
        {
            payments.Add(last - Money);
            last = Money;
        };
        box.Walk(Vector3.Forward, 1);

        // The speed grows by a hundredth a step, and reaches two only after seventy steps, 1.4 s.
        Assert.InRange(payments.Count, 20, 30);
        Assert.All(payments, paid => Assert.Equal(1, paid));
        Assert.False(next._pIsUnLocked);
    });

    /// <summary>
    /// The starting 100 coins go into the plot first, which leaves 900 to pay, and the push then
    /// goes on with nothing in the purse. However fast it has become, the new 5000 must lose
    /// exactly 900, which leaves 4100.
    /// </summary>
    [Fact]
    public void A_long_push_with_an_empty_purse_leaves_the_next_payment_exact() => Sandbox.Play(box =>
    {
        LevelChunk chunk = box.AddChunk(1, 0, price: 1000);
        box.Start();
        box.Host.FrameTime = 0.3;
        box.Walk(Vector3.Right, 200);

        CurrencyController.AddMoney(5000);
        box.Walk(Vector3.Right, 0.3);

        Assert.Equal((4100, true), (Money, chunk._pIsUnLocked));
    });

    [Fact]
    public void Unlocking_opens_walls_squares_corners_and_shows_the_plots_beyond() => Sandbox.Play(box =>
    {
        LevelChunk north = box.AddChunk(0, 1), next = box.AddChunk(1, 1, price: 5), beyond = box.AddChunk(2, 1, price: 5);
        SceneObject corner = north.SceneObject.AddChild("Corner"), full = north.SceneObject.AddChild("Full");
        north._groundManager = north.SceneObject.Add(new GroundManager { _northEastCorner = corner, _northEastFull = full });
        SceneObject landmark = north.SceneObject.AddChild("Landmark");
        // The landmark waits for both chunks. North is open from the start, so buying next is what
        // reveals it.
        north.SceneObject.Add(new ShowOnUnlock { _show = [landmark], _unlockChunks = [north, next] });
        // Puts the chunk off the grid on purpose: the start must bring it back to the centre of
        // its cell.
        next.Transform.Position += new Vector3(1, 3, -7);
        box.Start();

        Assert.Equal(Sandbox.Cell(1, 1), next._pPosition);
        Assert.Equal([true, true, false, true], Walls());
        Assert.Equal([true, false, false, false, false], Shown());

        int reveals = 0;
        next._OnUnlock += () => reveals++;
        // The second call finds the chunk unlocked and must not raise _OnUnlock again.
        next.BuyFree();
        next.BuyFree();
        box.Run(1);

        // Only the second wall has changed, and the full ground has taken the place of the corner.
        Assert.Equal([true, false, false, true], Walls());
        Assert.Equal([false, true, true, true, true], Shown());
        Assert.Equal((1, Vector3.One), (reveals, next.Transform.LocalScale));

        bool[] Walls() => [.. north._boundry!._boundingColliders.Select(wall => wall!.IsRunning)];
        bool[] Shown() => [corner.IsActive, full.IsActive, landmark.IsActive, next._unlocked!.IsActive, beyond.IsRunning];
    });

    [Fact]
    public void Dependents_follow_their_master_in_play_and_after_a_restart_as_does_a_part_payment()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            LevelChunk[] chunks = LayOut(box);
            // The two chunks with a master show no price of their own while they are locked.
            Assert.Equal([false, false, true, true], chunks.Select(chunk => chunk._lockedChunk!.SceneObject.IsActive));

            // Pays 30 of 500, which leaves 470. The next line offers 30 for a price of 20 and is
            // charged 20, so 50 of the 100 coins remain.
            chunks[3].Buy(30);
            chunks[2].Buy(30);
            box.Run(0.1);
            // The chain opens link by link: after a tenth of a second the middle chunk has
            // followed its master, but the end has not yet.
            Assert.Equal([false, true, true, false], chunks.Select(chunk => chunk._pIsUnLocked));
            box.Run(1);
            Assert.Equal([true, true, true, false], chunks.Select(chunk => chunk._unlocked!.IsActive));
        }, folder.Path);

        Sandbox.Play(box =>
        {
            // The same layout gives the same positions and so the same save keys, which is how the
            // chunks find their state again.
            LevelChunk[] chunks = LayOut(box);
            Assert.Equal([true, true, true, false], chunks.Select(chunk => chunk._unlocked!.IsActive));
            Assert.Equal((50, "470"), (Money, chunks[3]._lockedChunk!._costText!.Text));
        }, folder.Path);

        // The end of the chain comes first, which is the order that takes longest to settle.
        static LevelChunk[] LayOut(Sandbox box)
        {
            LevelChunk[] chunks = [box.AddChunk(3, 0), box.AddChunk(2, 0), box.AddChunk(1, 0, 20), box.AddChunk(0, -1, 500)];
            (chunks[0]._masterLevelChunk, chunks[1]._masterLevelChunk) = (chunks[1], chunks[2]);
            box.Start();
            return chunks;
        }
    }

    [Fact]
    public void A_stored_cost_is_never_dearer_than_the_price() => Sandbox.Play(box =>
    {
        (double Stored, double Cost)[] cases = [(0, 0), (12, 12), (1e300, 50), (double.NaN, 50)];
        LevelChunk[] chunks = [.. cases.Select((_, i) => box.AddChunk(i, 1, price: 50))];
        // Stored before the start, when the chunks read their cost. The key follows the cell:
        // column 2 in row 1 is "chunk_30-15".
        for (int i = 0; i < cases.Length; i++) SaveDataFacade.SetDouble($"chunk_{15 * i}-15", cases[i].Stored);

        box.Start();

        Assert.Equal(cases.Select(row => row.Cost), chunks.Select(chunk => chunk.GetCost()));
        Assert.Equal([true, false, false, false], chunks.Select(chunk => chunk._pIsUnLocked));
    });
}
