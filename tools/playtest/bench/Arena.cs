using PVP;
using TuvIsland.Content;
using VelmorEngine;

namespace Playtest;

/// <summary>Sets up crowds and fights of any size, on land that no animal is near.</summary>
sealed class Arena
{
    const double LongestFight = 300;
    const double SecondsPerRecruit = 0.5;

    /// <summary>How near an animal may come to the crowd's road before the crowd sees it and hunts it.</summary>
    const float HuntingReach = 20;

    static readonly Vector3 Middle = CenterOf("fields");
    static readonly Vector3[] Promenade = [CenterOf("mill"), CenterOf("trophy")];
    static readonly Vector3 Camp = Middle + GlobalDefines.CHUNK_SIZE * Vector3.Forward;
    static readonly TuvCrop.CropType[] Kinds = Enum.GetValues<TuvCrop.CropType>();

    readonly Playtester _player;
    int _leg;

    /// <summary>Takes the leader there, and keeps the island's own rivals, crops and animals from changing the numbers.</summary>
    public Arena(Playtester player)
    {
        _player = player;
        foreach (PVPTeamSpawner spawner in Find.All<PVPTeamSpawner>()) spawner.Enabled = false;
        foreach (TuvCrop crop in Find.All<TuvCrop>()) crop.Enabled = false;
        ClearAnimalsNearTheRoads();
        player.WalkTo(Middle);
    }

    /// <summary>
    /// An animal that strays near enough to be hunted would bring a kill, its drops and its experience into some runs and not
    /// others. Each wanders anywhere in its chunk, so it goes where any corner of that chunk lies within reach.
    /// </summary>
    static void ClearAnimalsNearTheRoads()
    {
        (Vector3 From, Vector3 To)[] roads =
            [(Middle, Promenade[0]), (Middle, Promenade[1]), (Promenade[0], Promenade[1]), (Middle, Camp)];
        float reach = HuntingReach + GlobalDefines.CHUNK_SIZE * MathF.Sqrt(2);
        foreach (AnimalAI animal in Find.All<AnimalAI>().ToArray())
        {
            Vector2 place = animal.Transform.Position.XZ;
            float nearest = roads.Min(road =>
                Vector2.Distance(place, MathHelper.ClosestPointOnLineSegment2D(place, road.From.XZ, road.To.XZ)));
            if (nearest < reach) animal.SceneObject.Destroy();
        }
    }

    /// <summary>Brings the crowd to a size, whatever its cap.</summary>
    public void Muster(int size)
    {
        foreach (TuvMinAI follower in TuvMenSpawner.GetGroup().Skip(size)) follower.Die();

        // One a frame, as ever, so that the figures of the walk that follows stay comparable.
        double end = _player.Game.Seconds + size * SecondsPerRecruit;
        while (Island.Crowd < size)
        {
            Expect.That(_player.Game.Seconds < end, $"the crowd is mustered to {size} within {size * SecondsPerRecruit:F0} s");

            // The economy refuses a follower only by its own count.
            for (int count = CurrencyController._pCurrentTuvmin; count > 0; count--) CurrencyController.RemoveTuvMin();
            TuvMenSpawner.OnEnterCropSquare(Island.Leader + 3 * Vector3.Back, Kinds[Island.Crowd % Kinds.Length]);
            _player.Game.Step();
        }

        _player.Wait(3);
    }

    /// <summary>Leads the crowd up and down the road, and leaves the running of each frame to the caller.</summary>
    public void Stroll(int frames, Action runFrame)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (Island.DistanceTo(Promenade[_leg]) < 3) _leg = (_leg + 1) % Promenade.Length;
            _player.HeadFor(Promenade[_leg]);
            runFrame();
        }
    }

    /// <summary>Has two equal sides fight. The caller runs each frame, by its number, from the challenge to the result.</summary>
    public void Fight(int side, Action<int> runFrame)
    {
        _player.WalkTo(Middle);
        Muster(side);
        TuvMenSpawner.SpawnTuvMinEnemyGroup(Find.First<PVPTeamSpawner>()!, TeamOf(side), Camp, Camp);
        TuvMenSpawner.PVP_GROUP_SPAWNED = true;
        _player.Keep(_player.ApproachRival, () => Hud.Shows("PVPChallenge"), "the rival challenges", limit: 60);
        _player.Press("AcceptChallengeButton");

        double start = _player.Game.Seconds;
        for (int frame = 0; !Hud.Shows("PVPWin") && !Hud.Shows("PVPLose"); frame++)
        {
            Expect.That(_player.Game.Seconds - start < LongestFight, $"a fight of {side} against {side} ends");
            runFrame(frame);
        }

        _player.Game.Say($"{side} against {side} took {_player.Game.Seconds - start:F0} s");
        _player.WaitUntil(
            () => !TuvMenSpawner.PVP_LEADER_SPAWNED && TuvMenSpawner.GetPVPGroupSize() == 0, "the rivals are gone", limit: 30);
    }

    static Vector3 CenterOf(string chunk) => new(IslandMap.Named(chunk).Center.X, 0, IslandMap.Named(chunk).Center.Y);

    static FakePlayerData TeamOf(int size) => new()
    {
        playerName = "Sparring partner",
        playerColor = Palette.Rival,
        _TuvMinGroupComposition =
            [.. Enumerable.Range(0, size).Select(i => new FakePlayerData.TuvMinGroupComposition(Kinds[i % Kinds.Length]))],
    };
}
