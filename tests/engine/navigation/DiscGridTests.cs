namespace Kiln.Tests;

public class DiscGridTests
{
    /// <summary>
    /// Small discs and a few broad ones, whose middles lie in cells farther off than the small ones' reach, round places on
    /// and off the cells' edges, near the origin and where the cells repeat.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 1.25f)]
    [InlineData(0, 1.7f, 1.25f)]
    [InlineData(0, 1.7f, 0)]
    [InlineData(128, 1.7f, 2.5f)]
    [InlineData(-1000.5f, 1.2f, 0.75f)]
    public void A_search_finds_every_disc_whose_edge_is_within_reach_and_no_other(float offset, float broad, float distance)
    {
        var random = new Random(26);
        var grid = new DiscGrid();
        grid.Clear();
        var discs = new List<Disc>();
        for (int i = 0; i < 300; i++)
        {
            float radius = i % 7 == 0 ? broad : 0.3f;
            var place = new Vector2(offset + random.NextSingle() * 24 - 12, random.NextSingle() * 24 - 12);
            discs.Add(new Disc(place, Vector2.Zero, radius, 1));
            grid.Add(discs[^1]);
        }

        Span<int> buffer = stackalloc int[discs.Count];
        for (int probe = 0; probe < 200; probe++)
        {
            Vector2 place = probe % 2 == 0
                ? new Vector2(offset + random.NextSingle() * 20 - 10, random.NextSingle() * 20 - 10)
                : new Vector2(offset + 2 * random.Next(-5, 5), 2 * random.Next(-5, 5) + 1.999f);
            int except = random.Next(discs.Count);
            int[] found = [.. grid.Near(place, distance, except, buffer).ToArray().Where(i => !IsOnEdge(discs[i], place))];
            int[] within = [.. Enumerable.Range(0, discs.Count)
                .Where(i => i != except && !IsOnEdge(discs[i], place) && Gap(discs[i], place) < 0)];

            Assert.Equal(within, found.Order());
        }

        double Gap(Disc disc, Vector2 place) =>
            Math.Sqrt(Math.Pow(place.X - disc.Place.X, 2) + Math.Pow(place.Y - disc.Place.Y, 2)) - distance - disc.Radius;

        // Right on the edge, rounding decides.
        bool IsOnEdge(Disc disc, Vector2 place) => Math.Abs(Gap(disc, place)) < 1e-4;
    }
}
