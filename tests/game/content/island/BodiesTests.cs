using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The real animals and followers on the built island, looked at as solid bodies.</summary>
public class BodiesTests
{
    /// <summary>Half the side of the flat top of a tile's soil, less a little for its rounded rim.</summary>
    const float SoilTop = 0.95f;

    [Fact]
    public void Followers_standing_on_crop_tiles_stand_on_the_soil() => Fresh.Run(host =>
    {
        IslandSceneTests.Start(host);
        ChunkPlan fields = IslandMap.Named("fields");
        IslandSceneTests.Open(host, fields);
        CurrencyController.AddXP(1_000_000);

        Player.GetTransform().Position = fields.Center.AtHeight(TeamCreature.GROUND_CLEARANCE);
        host.Run(1);
        for (int i = 0; i < 50; i++) TuvMenSpawner.SpawnTuvMan(Player.GetTransform().Position + new Vector3(2, 0, 0.2f * i));
        Assert.True(host.RunUntil(() => TuvMenSpawner.GetGroup().TrueForAll(follower => follower._spawned)));
        host.Run(4);

        Vector2[] tiles = [.. fields.Fixtures.OfType<Crops>().SelectMany(crops => crops.Tiles)];
        List<Vector3> onSoil = [.. TuvMenSpawner.GetGroup().Select(follower => follower.Transform.Position)
            .Where(feet => tiles.Any(tile => IsWithin(feet.XZ - fields.Center - tile, SoilTop)))];
        Assert.True(onSoil.Count >= 10, $"Only {onSoil.Count} followers stand on the tiles.");
        Assert.All(onSoil, feet => Assert.InRange(feet.Y, CropShapes.SoilHeight - 0.03f, CropShapes.SoilHeight + 0.1f));
        Assert.Empty(host.Errors);
    });

    static bool IsWithin(Vector2 offset, float halfSide) => MathF.Abs(offset.X) < halfSide && MathF.Abs(offset.Y) < halfSide;
}
