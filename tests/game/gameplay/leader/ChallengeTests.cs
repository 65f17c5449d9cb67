/*
 * Finds the distance at which a rival leader's approach brings up the challenge panel. A rival
 * group is spawned directly, without waiting for a spawner's delay, and once its leader exists it
 * is pinned at the tested distance frame by frame until the panel shows or four seconds have
 * passed.
 */
using PVP;

namespace TuvIsland.Tests;

public class ChallengeTests
{
    [Theory]
    [InlineData(7.49f, true)]
    [InlineData(7.5f, false)]
    [InlineData(9.5f, false)]
    public void A_rival_leader_challenges_only_from_nearer_than_seven_and_a_half_units(float distance, bool challenges) =>
        Sandbox.Play(box =>
        {
            // The chunk has to be added before the start, which is when the scene takes it in.
            box.AddChunk(0, 1);
            box.Start();
            box.Raise(1);
            var team = new FakePlayerData
            {
                playerName = "Ann", _TuvMinGroupComposition = [new(TuvCrop.CropType.Cactus)],
            };
            var spawner = new PVPTeamSpawner { teamData = team };
            TuvMenSpawner.SpawnTuvMinEnemyGroup(spawner, team, Sandbox.Cell(0, 1), Sandbox.Cell(0, 1));
            Assert.True(box.Host.RunUntil(() => TuvMenSpawner.GetFakePVPLeaderPlayer() is not null));
            FakePVPLeaderAI rival = TuvMenSpawner.GetFakePVPLeaderPlayer()!;

            // Well past the cooldown, with the rival held where it is put before every frame, on the land to the north.
            Transform leader = box.Leader.Transform;
            Vector3 north = Vector3.Normalize(Sandbox.Cell(0, 1));
            for (int frame = 0; frame < 4 / box.Host.FrameTime && !box.Shows("PVPChallenge"); frame++)
            {
                rival._navMeshAgent.Warp(leader.Position + distance * north);
                rival._navMeshAgent.IsStopped = true;
                box.Host.Step();
            }

            Assert.Equal(challenges, box.Shows("PVPChallenge"));
            // Proves that the rival really was where the case says. The tolerance must stay well
            // below the 0.01 that separates 7.49 from 7.5.
            Assert.Equal(distance, Vector3.Distance(rival.Transform.Position, leader.Position), 0.002f);
        });
}
