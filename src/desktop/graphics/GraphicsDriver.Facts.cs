/*
 * Asks the OpenGL driver about itself by calling its functions through raw pointers, looked up by
 * name at each question. Core functions come straight from the system's library through Export,
 * while newer or vendor-specific ones go through Extension, which asks the library's own finder.
 * Describe puts the answers together, and a function that can't be found yields an empty text, a 0
 * or an empty set instead of an exception. The questions need a current OpenGL context, so the
 * window must be open first.
 */
using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

static unsafe partial class GraphicsDriver
{
    const int KilobytesPerMegabyte = 1024;

    static readonly string Library =
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";

    enum Query
    {
        MaxTextureSize = 0x0D33, Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02, Extensions = 0x1F03,
        Max3DTextureSize = 0x8073, MajorVersion = 0x821B, MinorVersion = 0x821C, ExtensionCount = 0x821D,
        MaxCubeMapSize = 0x851C, MaxDrawBuffers = 0x8824, DedicatedKilobytes = 0x9047,
    }

    enum MesaQuery { VendorId = 0x8183, DeviceId = 0x8184, Megabytes = 0x8187 }

    /// <summary>Asks the driver about itself. A number that it does not tell is 0.</summary>
    public static GraphicsDevice Describe()
    {
        // Fetched once, because several facts below depend on it; if the set is empty, the
        // features read from it are false and the memory comes from the Mesa query.
        HashSet<string?> extensions = Extensions();
        // ShaderLevel packs the version into one number: major 4 and minor 5 give 10 * 4 + 5 = 45.
        return new GraphicsDevice
        {
            Api = GraphicsApi.OpenGL, Name = Name, Vendor = TextOf(Query.Vendor), Version = TextOf(Query.Version),
            Id = NumberOf(MesaQuery.DeviceId), VendorId = NumberOf(MesaQuery.VendorId),
            MemoryInMegabytes = extensions.Contains("GL_NVX_gpu_memory_info")
                ? NumberOf(Query.DedicatedKilobytes) / KilobytesPerMegabyte
                : NumberOf(MesaQuery.Megabytes),
            ShaderLevel = 10 * NumberOf(Query.MajorVersion) + NumberOf(Query.MinorVersion),
            MaxTextureSize = NumberOf(Query.MaxTextureSize), RenderTargetCount = NumberOf(Query.MaxDrawBuffers),
            Has3DTextures = NumberOf(Query.Max3DTextureSize) > 0, HasCubeMaps = NumberOf(Query.MaxCubeMapSize) > 0,
            HasComputeShaders = extensions.Contains("GL_ARB_compute_shader"),
            HasSparseTextures = extensions.Contains("GL_ARB_sparse_texture"),
        };
    }

    static string TextOf(Query query)
    {
        var get = (delegate* unmanaged<Query, nint>)Export(Library, "glGetString");
        // A null pointer from the driver becomes a null string, and then the empty text.
        return get is null ? "" : Marshal.PtrToStringUTF8(get(query)) ?? "";
    }

    static int NumberOf(Query query)
    {
        // Stays 0 if the function is missing or the driver rejects the query, since a rejected
        // query writes nothing.
        int number = 0;
        var get = (delegate* unmanaged<Query, int*, void>)Export(Library, "glGetIntegerv");
        if (get is not null) get(query, &number);
        return number;
    }

    // A software rasteriser answers -1 for the identifiers that it lacks.
    static int NumberOf(MesaQuery query)
    {
        int number = 0;
        var get = (delegate* unmanaged<MesaQuery, int*, int>)Extension("glXQueryCurrentRendererIntegerMESA\0"u8);
        // A result of 0 from the call means failure, so the number counts only after a nonzero
        // one.
        return get is not null && get(query, &number) != 0 ? Math.Max(0, number) : 0;
    }

    static HashSet<string?> Extensions()
    {
        HashSet<string?> names = [];
        var get = (delegate* unmanaged<Query, int, nint>)Extension("glGetStringi\0"u8);
        // Without glGetStringi the count is 0 and the loop never runs, so the null pointer isn't
        // called.
        int count = get is null ? 0 : NumberOf(Query.ExtensionCount);
        for (int i = 0; i < count; i++) names.Add(Marshal.PtrToStringUTF8(get(Query.Extensions, i)));
        return names;
    }

    /// <summary>
    /// The name must end in a zero byte, as the callers' literals do, because only its address is
    /// handed on, without a length.
    /// </summary>
    static nint Extension(ReadOnlySpan<byte> function)
    {
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var find = (delegate* unmanaged<byte*, nint>)Export(Library, finder);
        fixed (byte* name = function) return find is null ? 0 : find(name);
    }
}
