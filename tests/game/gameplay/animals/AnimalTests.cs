/*
 * Plays out the life of an animal in a sandbox: strikes, death, experience and drops, the
 * successor that takes its place, and its wandering. The tests lay chunks, add an animal, start
 * the box, then strike through TakeDamage and let time run with Run, Await or single steps.
 * Distance to the leader matters to a successor, so Visit moves the leader away or near at chosen
 * moments. Chunks and most animals are added before Start.
 */
using Inventory;
using static TuvIsland.AnimalAI;

namespace TuvIsland.Tests;

public class AnimalTests
{
    /// <summary>A strike is of 3, so the bar keeps (health - 3) / health of its length after the first.</summary>
    [Theory]
    [InlineData(AnimalType.SNAKE, 2, 0.4f, 5, "SnakeEgg")]
    [InlineData(AnimalType.WOLF, 4, 0.7f, 10, "WolfFang")]
    [InlineData(AnimalType.RIHNO, 7, 0.85f, 15, "RihnoHorn")]
    public void A_kill_takes_its_strikes_shrinking_the_bar_and_leaves_experience_and_three_drops_on_the_land(
        AnimalType kind, int strikes, float barAfterFirst, int experience, string item) => Sandbox.Play(box =>
    {
        SaveDataFacade.SetInt("sklv", 3);
        box.AddChunk(1, 0);
        AnimalAI animal = box.AddAnimal(box.AddChunk(2, 0), kind);
        box.Start();

        Assert.True(animal.TakeDamage(3));
        HealthBar bar = animal._healthBarUI;
        // A snake has 5 health, so one strike leaves 2 of 5, or 0.4 of the bar. For the wolf it is
        // 7 of 10, and for the rhino 17 of 20.
        Assert.Equal((barAfterFirst, HealthBar.DisplayStatus.Showing), (bar._layoutPanel.LocalScale.X, bar.GetStatus()));
        box.Run(0.3);
        Near.Equal(-Camera.Main!.Transform.Forward, bar.Transform.Forward);

        // The count starts at one for the strike above. TakeDamage returns false once the animal
        // is dead, so the call that ends the loop is not counted: a snake goes 5, 2, 0 and takes
        // two.
        int landed = 1;
        while (animal.TakeDamage(3)) landed++;
        Assert.Equal((strikes, 0, false), (landed, animal._health, animal.IsAlive()));

        // At the top level each orb changes nothing but the experience.
        List<int> orbs = [];
        int before = CurrencyController._pCurrentProgress;
        // Each change is noted as its difference from the last, so the list tells fifteen orbs of
        // 1 from a single payment of 15.
        CurrencyController._OnCurrentProgressChanged += () =>
        {
            orbs.Add(CurrencyController._pCurrentProgress - before);
            before = CurrencyController._pCurrentProgress;
        };
        box.Run(6);
        Assert.Equal(Enumerable.Repeat(1, experience), orbs);
        Assert.Equal([item, item, item], Find.All<InventoryItemGameObject>().Select(drop => drop._itemData.id));
        // Each drop must lie where the leader can get at it: not sunk, and on a chunk that is
        // open.
        Assert.All(Find.All<InventoryItemGameObject>().Select(drop => drop.Transform.Position), place =>
            Assert.True(place.Y > -1 && LevelChunk.IsOpen(LevelController.GetChunkAt(place))));
    });

    [Fact]
    public void A_drop_that_slips_under_the_land_is_put_back_on_top_where_the_leader_can_pick_it_up() => Sandbox.Play(box =>
    {
        box.AddChunk(1, 0);
        AnimalAI animal = box.AddAnimal(box.AddChunk(2, 0));
        box.Start();
        while (animal.TakeDamage(3)) { }
        box.Run(6);

        // As if it had gone through the ground, or down the face of a cliff, while still over the land.
        InventoryItemGameObject drop = Find.All<InventoryItemGameObject>()[0];
        Vector3 lay = drop.Transform.Position;
        drop.Transform.Position = lay with { Y = -2 };
        // The downward speed keeps the drop falling, so it cannot come back up without being
        // moved.
        drop.Require<RigidBody>().Velocity = 12 * Vector3.Down;
        box.Run(2);

        Assert.True(drop.Exists(), "The drop was taken away as if it had gone into the sea.");
        Assert.InRange(drop.Transform.Position.Y, -0.5f, 1);
        // The drop may return only to the spot above where it sank, not to some other part of the
        // land.
        Assert.InRange(Vector2.Distance(drop.Transform.Position.XZ, lay.XZ), 0, 0.5f);
    });

    [Fact]
    public void A_successor_waits_unseen_for_its_time_and_for_the_leader_and_is_as_good_as_new() => Sandbox.Play(box =>
    {
        box.AddChunk(1, 0);
        AnimalAI animal = box.AddAnimal(box.AddChunk(2, 0));
        animal.Transform.LocalScale = new Vector3(1.3f);
        box.Start();
        // The colour is read before the first strike, because a strike tints the body.
        Color hide = animal.GetInChildren<ModelRenderer>()!.Color;

        for (int life = 0; life < 2; life++)
        {
            // The second strike falls while the animal is still red and swollen from the first.
            box.Visit(Vector3.Zero);
            animal.TakeDamage(3);
            box.Run(0.1);
            animal.TakeDamage(3);
            // The two lives part the two conditions. In the first, 30 s pass with the leader away,
            // so only the leader is lacking. In the second, the leader comes after 3 s and waits
            // 15 more, so only the time is lacking.
            box.Run(life == 0 ? 30 : 3);
            // Single also proves that the dead animal is gone and has left just one successor.
            animal = Assert.Single(Find.All<AnimalAI>());
            ModelRenderer body = animal.GetInChildren<ModelRenderer>()!;
            Assert.False(animal.IsAlive() || body.Enabled);

            box.Visit(Sandbox.Cell(1, 0));
            box.Run(life == 0 ? 0 : 15);
            Assert.False(animal.IsAlive());
            box.Await(animal.IsAlive, timeLimit: 1.5);

            Near.Equal(Sandbox.Cell(2, 0), animal.Transform.Position.Flat, tolerance: 1);
            // The scale of 1.3 was set on the first animal alone, so finding it here shows that it
            // passes from one life to the next, without the swelling of the strike.
            Assert.Equal((5, new Vector3(1.3f), hide), (animal._health, animal.Transform.LocalScale, body.Color));
            Assert.True(body.Enabled && animal._navMeshAgent.UpdatesRotation);
        }
    });

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_successor_that_waits_for_the_leader_takes_no_room_until_it_comes_out(int framesPerSecond) =>
        Sandbox.Play(box =>
    {
        box.AddChunk(1, 0);
        AnimalAI animal = box.AddAnimal(box.AddChunk(2, 0));
        box.Start();
        box.Host.FrameTime = 1.0 / framesPerSecond;
        box.Visit(Vector3.Zero);
        while (animal.TakeDamage(3)) { }
        box.Run(3);

        // Its time is up after 18 s; from then on it waits for the leader, who is too far off to see it come out.
        AnimalAI successor = Assert.Single(Find.All<AnimalAI>());
        NavigationAgent agent = successor._navMeshAgent;
        double tookRoom = 0;
        // The loop starts about 3 s after the death, so some 15 s of it fall before the time is up
        // and 25 s after. Both stretches must leave the agent idle.
        for (double waited = 0; waited < 40; waited += box.Host.FrameTime)
        {
            box.Host.Step();
            // The agent is looked at after every single frame, as one that ran for just a frame
            // now and then would slip past a check at the end. The sum is in seconds.
            if (agent.IsRunning) tookRoom += box.Host.FrameTime;
        }

        Assert.Equal(0, tookRoom);
        box.Visit(Sandbox.Cell(1, 0));
        box.Await(successor.IsAlive, timeLimit: 1.5);
        Vector3 appeared = successor.Transform.Position;
        // Being alive is not enough: the successor has to move off by more than one unit, which
        // shows that its agent was started again.
        box.Await(() => Vector3.Distance(appeared, successor.Transform.Position) > 1);
        Assert.True(agent.IsRunning);
    });

    [Fact]
    public void A_strike_holds_the_next_back_until_its_flash_has_faded_and_the_camera_returns_later() => Sandbox.Play(box =>
    {
        box.AddChunk(1, 0);
        AnimalAI animal = box.AddAnimal(box.AddChunk(2, 0));
        box.Start();
        float zoom = box.Zoom;

        // The flag is set from the result of the strike, which is true when it lands. It has to
        // hold at 0.9 s and be clear at 1.1 s, while the zoom is still drawn out to 1.182 times
        // its start.
        TuvMenSpawner.ANIMAL_ATTACK = animal.TakeDamage(1);
        box.Run(0.9);
        Assert.True(TuvMenSpawner.ANIMAL_ATTACK);
        box.Run(0.2);
        Assert.Equal((false, zoom * 1.182f), (TuvMenSpawner.ANIMAL_ATTACK, box.Zoom));
        box.Run(3);
        Assert.Equal(zoom, box.Zoom);
    });

    [Fact]
    public void An_animal_wanders_all_over_its_own_chunk_and_never_moves_to_another() => Sandbox.Play(box =>
    {
        AnimalAI animal = box.AddAnimal(box.AddChunk(1, 0), AnimalType.WOLF);
        foreach ((int east, int north) in new[] { (2, 0), (1, 1), (1, -1) }) box.AddChunk(east, north);
        box.Start();
        // Long frames of 0.05 s keep ten minutes of play down to 12,000 steps.
        box.Host.FrameTime = 0.05;

        HashSet<(bool, bool)> quarters = [];
        for (int second = 0; second < 600; second++)
        {
            box.Run(1);
            Vector3 offset = animal.Transform.Position - Sandbox.Cell(1, 0);
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)), 0, 8);
            // The signs of the two offsets name the quarter of the chunk, so a set of four means
            // that the animal has been in all of them.
            quarters.Add((offset.X > 0, offset.Z > 0));
        }

        Assert.Equal(4, quarters.Count);
    });
}
