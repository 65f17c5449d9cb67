namespace TuvIsland.Content;

/// <summary>The three parts of the island, each with its own ground.</summary>
public enum Region { Meadow, PineWood, DryPlain }

/// <summary>A quarter of a chunk, clockwise from the north. North is +z and east is +x.</summary>
public enum Quadrant { NorthEast, SouthEast, SouthWest, NorthWest }

/// <summary>
/// Templates for the ground and the sea. A chunk's ground is one corner piece for each quadrant, standing at the chunk's centre,
/// and a <see cref="Coast"/>, which gives the ground its region's colours and the sea its shore.
/// </summary>
public static class Land
{
    public const float ChunkSize = GlobalDefines.CHUNK_SIZE;
    public const float HalfChunk = ChunkSize / 2;
    public const float SeaLevel = -1.7f;

    /// <summary>The rounding of a corner that juts into the sea.</summary>
    public const float CapeRadius = 3.2f;

    /// <summary>The rounding of a corner that the sea cuts into the land.</summary>
    public const float BayRadius = 3.2f;

    /// <summary>A rounded quarter of a chunk, with the sea on both its outer sides.</summary>
    public static SceneObject Corner(Quadrant quadrant) => Piece($"{quadrant} corner", quadrant, isRounded: true);

    /// <summary>A square quarter of a chunk. It has a cliff only where no <see cref="Coast"/> lies beside it.</summary>
    public static SceneObject FullCorner(Quadrant quadrant) => Piece($"{quadrant} full", quadrant, isRounded: false);

    /// <summary>
    /// A sandy path that curves through points of the ground plan. It may span chunks, and shows wherever there is land.
    /// </summary>
    public static SceneObject Path(params Vector2[] points) => With("Path", new SandyPath { Points = points });

    /// <summary>A path that peters out towards its last point.</summary>
    public static SceneObject Trail(params Vector2[] points) =>
        With("Trail", new SandyPath { Points = points, PetersOut = true });

    /// <summary>A round sandy place, which runs together with the paths that meet it.</summary>
    public static SceneObject Plaza(Vector2 center, float radius) =>
        With("Plaza", new SandyPath { Points = [center], HalfWidth = radius });

    /// <summary>Sand at sea level along the coast near it, about 2.4 wide out to half the radius and tapering beyond.</summary>
    public static SceneObject Beach(float radius) => With("Beach", new Beach { Radius = radius });

    /// <summary>Foam and shallows round something that stands in the sea.</summary>
    public static SceneObject Shoal(float radius) => With("Shoal", new Shoal { Radius = radius });

    /// <summary>
    /// The pale, dashed square that lies on the sea where a chunk is for sale. It stands at the chunk's centre.
    /// </summary>
    public static SceneObject Plot()
    {
        SceneObject plot = With("Plot", new MeshRenderer { Mesh = PlotMesh.Mesh, Material = PlotMesh.Material });
        plot.Add<OpenWater>();
        return plot;
    }

    /// <summary>All of the sea.</summary>
    public static SceneObject Sea()
    {
        SceneObject sea = With("Sea", new MeshRenderer());
        sea.Add<Sea>();
        return sea;
    }

    static SceneObject Piece(string name, Quadrant quadrant, bool isRounded)
    {
        SceneObject piece = With(name, new MeshRenderer());
        piece.Transform.LocalRotation = Quaternion.Euler(0, 90 * (int)quadrant, 0);
        piece.Add(new LandPiece { IsRounded = isRounded });
        return piece;
    }

    static SceneObject With(string name, Component component)
    {
        var template = new SceneObject(name);
        template.Add(component);
        return template;
    }
}
