namespace TuvIsland.Content;

/// <summary>Puts a chunk's fixtures into its unlocked part. All chunks exist by then, since quests refer to others.</summary>
static class Furnisher
{
    const float PreyRing = 3.4f;

    public static void Furnish(ChunkPlan plan, Func<string, LevelChunk> chunkNamed)
    {
        LevelChunk chunk = chunkNamed(plan.Name);
        SceneObject land = chunk._unlocked!;
        SceneObject? windmill = plan.Has<Windmill>() ? SightTemplates.Windmill() : null;
        if (plan.Master is { } master) chunk._masterLevelChunk = chunkNamed(master);

        foreach (Fixture fixture in plan.Fixtures)
        {
            Vector3 place = fixture.Place.AtHeight(0);
            switch (fixture)
            {
                case Crops crops:
                    land.AddAt(FarmTemplates.Patch(crops), place);
                    break;
                case Fence fence:
                    land.AddAt(FarmTemplates.Fence(fence), place);
                    break;
                case Prey prey:
                    for (int i = 0; i < prey.Count; i++) AddAnimal(land, prey, turns: (i + 0.3f) / prey.Count);
                    break;
                case Rivals rivals:
                    land.AddChild("Rival spawner", place)
                        .Add(new PVPTeamSpawner { teamData = rivals.Team, _respawnTime = RivalTeams.RespawnTime });
                    break;
                case Stall:
                    land.AddAt(TradeTemplates.Stall(plan.Region), place);
                    break;
                case TrophyStand:
                    land.AddAt(TradeTemplates.TrophyStand(), place);
                    break;
                case Giver giver:
                    land.AddAt(QuestTemplates.Giver(giver.Line, plan.Region, chunkNamed, windmill), place);
                    break;
                case Windmill:
                    land.AddAt(SightTemplates.WindmillFooting(), place).AddChild(windmill!);
                    land.Add(new Unveiling { Sight = windmill!, Effect = Effects.BuildingRises() });
                    break;
                case Crystal:
                    chunk._chunkItem = SightTemplates.Crystal();
                    land.AddAt(chunk._chunkItem.SceneObject, place);
                    break;
            }
        }
    }

    /// <summary>They start in a ring, nose to tail.</summary>
    static void AddAnimal(SceneObject land, Prey prey, float turns) =>
        land.AddAt(Actors.Animal(prey.Kind), MeshBuilder.Round(turns, PreyRing))
            .Transform.LocalRotation = Quaternion.Euler(0, 360 * turns + 90, 0);
}
