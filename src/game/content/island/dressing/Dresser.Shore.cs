namespace TuvIsland.Content;

public sealed partial class Dresser
{
    const int BeachFinds = 4;

    /// <summary>
    /// Every other southern shore has a beach, since that is the shore that the camera sees. A pond has no room for one.
    /// </summary>
    public static bool HasBeach(ChunkPlan chunk) =>
        chunk.Beside(-Vector2.UnitY) is null && chunk.Beside(-2 * Vector2.UnitY) is null
        && (chunk.Price == 0 || Noise.Hash(chunk.Seed, 3) < 0.5f);

    /// <summary>Whether a prop stands in the water, and so has foam round it.</summary>
    public static bool IsAwash(PlacedProp prop) => prop is { Height: < 0, Girth: > 0 };

    void DressShore()
    {
        foreach (Vector2 side in IslandMap.Sides.Except(_waysOut))
        {
            Vector2 water = _chunk.Center + side * Land.ChunkSize;
            int shores = IslandMap.Sides.Count(step => IslandMap.At(water + step * Land.ChunkSize) is not null);
            if (shores == IslandMap.Sides.Count) FloatLilies(side);

            // Rocks stand in open water only, and not behind anything that has to be read.
            if (shores > 1 || _chunk.Has<Counter>() || _chunk.Has<Giver>() || _chance.Next(3) == 0) continue;

            Vector2 place =
                side * (Land.HalfChunk + _chance.Around(5.2f, 1)) + new Vector2(side.Y, side.X) * _chance.Around(0, 3.5f);
            Prop rock = _chunk.Region == Region.DryPlain ? Prop.RedRock : Prop.Rock;
            Add(new PlacedProp(rock, place, _chance.Around(0.95f, 0.25f), Land.SeaLevel));
        }

        if (!HasBeach(_chunk)) return;
        for (int find = 0; find < BeachFinds; find++)
        {
            var place = new Vector2(_chance.Around(1.7f * find - 2.5f, 0.5f), -Land.HalfChunk - _chance.Around(1, 0.3f));
            Add(new PlacedProp(_chance.Next(3) == 0 ? Prop.Starfish : Prop.Shell, place, 0.85f, Land.SeaLevel));
        }
    }

    void FloatLilies(Vector2 side)
    {
        Vector2 place = side * (Land.HalfChunk + _chance.Around(3.6f, 0.3f)) + new Vector2(side.Y, -side.X) * 2.6f;
        Add(new PlacedProp(Prop.WaterLilies, place, Height: Land.SeaLevel));
    }
}
