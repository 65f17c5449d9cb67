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
        foreach (Vector2 side in IslandMap.Sides.Except(_waysOut).Where(_ => _chance.Next(2) == 0))
        {
            Vector2 place =
                side * (Land.HalfChunk + _chance.Around(5.2f, 1)) + new Vector2(side.Y, side.X) * _chance.Around(0, 3.5f);
            bool isBehindCounter = IslandMap.At(_chunk.Center + place - Vector2.UnitY * Land.ChunkSize)?.Has<Counter>() ?? false;
            if (isBehindCounter) continue;

            Prop rock = _chunk.Region == Region.DryPlain ? Prop.RedRock : Prop.Rock;
            _props.Add(new PlacedProp(rock, place, _chance.Around(0.95f, 0.25f), Land.SeaLevel));
        }

        if (!HasBeach(_chunk)) return;
        for (int find = 0; find < BeachFinds; find++)
        {
            var place = new Vector2(_chance.Around(1.7f * find - 2.5f, 0.5f), -Land.HalfChunk - _chance.Around(1, 0.3f));
            _props.Add(new PlacedProp(_chance.Next(3) == 0 ? Prop.Starfish : Prop.Shell, place, 0.85f, Land.SeaLevel));
        }
    }
}
