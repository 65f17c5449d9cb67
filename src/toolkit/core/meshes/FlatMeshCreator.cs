namespace VelmorEngine;

/// <summary>Builds a flat grid of quads round the origin.</summary>
public class FlatMeshCreator
{
    const int INDICES_PER_QUAD = 6;

    /// <summary>
    /// Quads are whole, so the grid may overhang its size to the right and below. The resolution counts vertices.
    /// </summary>
    public static Mesh CreateMesh(MeshParameters meshParams, out (int X, int Y) resOut)
    {
        Vector2 quads = meshParams._meshSize / meshParams._quadSize, uvStep = meshParams._quadSize / meshParams._textureSize;
        (int columns, int rows) = (Maths.CeilToInt(quads.X), Maths.CeilToInt(quads.Y));
        resOut = (columns + 1, rows + 1);

        var positions = new Vector3[checked(resOut.X * resOut.Y)];
        var uvs = new Vector2[positions.Length];
        var triangles = new int[checked(columns * rows * INDICES_PER_QUAD)];
        Vector2 topLeft = meshParams._meshSize * new Vector2(-0.5f, 0.5f);
        for (int v = 0; v < positions.Length; v++)
        {
            (int row, int column) = Math.DivRem(v, resOut.X);
            Vector2 place = topLeft + meshParams._quadSize * new Vector2(column, -row);
            positions[v] = meshParams._xAxis * place.X + meshParams._yAxis * place.Y;
            uvs[v] = uvStep * new Vector2(column, rows - row);
            if (row == rows || column == columns) continue;

            ReadOnlySpan<int> quad = [v, v + 1, v + resOut.X, v + 1, v + resOut.X + 1, v + resOut.X];
            quad.CopyTo(triangles.AsSpan((row * columns + column) * INDICES_PER_QUAD));
        }

        return new Mesh
        {
            Positions = positions,
            Normals = [.. Enumerable.Repeat(Vector3.Cross(meshParams._yAxis, meshParams._xAxis), positions.Length)],
            Colors = [.. Enumerable.Repeat(Color.White, positions.Length)],
            Uvs = uvs,
            Triangles = triangles,
        };
    }

    /// <summary>The sizes of a grid, all positive, and the plane that it lies in.</summary>
    [SceneSet]
    public class MeshParameters
    {
        public Vector2 _meshSize = Vector2.One;
        public Vector2 _quadSize = Vector2.One;

        /// <summary>The size in the world of one repeat of the texture.</summary>
        public Vector2 _textureSize = Vector2.One;
        public Vector3 _xAxis = Vector3.Right;
        public Vector3 _yAxis = Vector3.Up;
    }
}
