using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>
/// The matrices of all the posed parts in a picture, for the vertex shader to look up: four texels each, 256 to a row.
/// </summary>
sealed unsafe class PartsTexture : IDisposable
{
    const int PartsPerRow = 256;
    const int Width = 4 * PartsPerRow;
    const PixelFormat Format = PixelFormat.UncompressedR32G32B32A32;

    Matrix4x4[] _transposed = [];

    public uint Id { get; private set; }

    public void Fill(ReadOnlySpan<Matrix4x4> parts)
    {
        if (parts.IsEmpty) return;

        int rows = (parts.Length + PartsPerRow - 1) / PartsPerRow;
        if (parts.Length > _transposed.Length)
        {
            Dispose();
            _transposed = new Matrix4x4[2 * rows * PartsPerRow];
            Id = Rlgl.LoadTexture(null, Width, 2 * rows, Format, mipmapCount: 1);
        }

        // Transposed, a matrix is all in its first three texels.
        for (int i = 0; i < parts.Length; i++) _transposed[i] = Matrix4x4.Transpose(parts[i]);
        fixed (Matrix4x4* data = _transposed) Rlgl.UpdateTexture(Id, 0, 0, Width, rows, Format, data);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
