namespace Kiln;

/// <summary>The interface through which a host draws.</summary>
public enum GraphicsApi { None, OpenGL }

/// <summary>How far a device takes textures whose sides are not powers of two.</summary>
public enum NpotSupport { None, Full }

/// <summary>What draws the picture, as its driver describes it. A host without a window provides none.</summary>
public sealed record GraphicsDevice
{
    public static GraphicsDevice Current => Engine.Service<GraphicsDevice>();

    public GraphicsApi Api { get; init; }

    public string Name { get; init; } = "None";

    public string Vendor { get; init; } = "None";

    public string Version { get; init; } = "None";

    public int Id { get; init; }

    public int VendorId { get; init; }

    public int MemoryInMegabytes { get; init; }

    /// <summary>Ten times the version of the interface: 33 for 3.3.</summary>
    public int ShaderLevel { get; init; }

    public int MaxTextureSize { get; init; }

    public int RenderTargetCount { get; init; }

    public bool Has3DTextures { get; init; }

    public bool HasCubeMaps { get; init; }

    public bool HasComputeShaders { get; init; }

    public bool HasSparseTextures { get; init; }

    /// <summary>Whether the engine hands the picture over from several threads.</summary>
    public bool IsMultiThreaded { get; init; }

    /// <summary>Whether a picture can be drawn into a texture, which shadows and post effects rest on.</summary>
    public bool HasRenderTextures => RenderTargetCount > 0;

    public NpotSupport NpotSupport => Api == GraphicsApi.None ? NpotSupport.None : NpotSupport.Full;
}
