namespace TuvIsland.Content;

/// <summary>A square of the chunk grid, whether land or sea.</summary>
readonly record struct Cell(int X, int Z)
{
    public Vector2 Center => new Vector2(X, Z) * Land.ChunkSize;

    public static Cell At(Vector2 point) =>
        new(Maths.RoundToInt(point.X / Land.ChunkSize), Maths.RoundToInt(point.Y / Land.ChunkSize));

    /// <summary>The cells that a box reaches into.</summary>
    public static IEnumerable<Cell> Under(Bounds box)
    {
        (Cell first, Cell last) = (At(box.Min.XZ), At(box.Max.XZ));
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++) yield return new Cell(x, z);
        }
    }

    public Cell Moved(int x, int z) => new(X + x, Z + z);
}
