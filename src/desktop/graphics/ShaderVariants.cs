using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;
using Raylib_cs;
using Shader = Kiln.Shader;

namespace TuvIsland.Desktop;

/// <summary>
/// What one program of a shader is compiled for. Each is defined in the GLSL under its name in capitals: DEPTH_ONLY.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Shadows = 1 << 0,
    Textured = 1 << 1,
    Unlit = 1 << 2,
    Sways = 1 << 3,
    Posed = 1 << 4,
    Displaced = 1 << 5,
    DepthOnly = 1 << 6,
    Post = 1 << 7,
    EdgeFilter = 1 << 8,
}

/// <summary>The programs of one shader, each compiled when it is first wanted.</summary>
sealed unsafe class ShaderVariants(Shader shader) : IDisposable
{
    static readonly List<string> Complaints = [];

    readonly string _name = shader.Name;
    readonly string _source = shader.Source;
    readonly Dictionary<ShaderFeatures, GpuProgram?> _programs = [];
    bool _wasReported;

    /// <summary>None if the shader does not compile, which is reported once.</summary>
    public GpuProgram? this[ShaderFeatures features] =>
        _programs.TryGetValue(features, out GpuProgram? program) ? program : _programs[features] = Compile(features);

    public void Dispose()
    {
        foreach (GpuProgram? program in _programs.Values) program?.Dispose();
    }

    GpuProgram? Compile(ShaderFeatures features)
    {
        if (_source.Contains("vec3 displace(")) features |= ShaderFeatures.Displaced;
        using Utf8Buffer vertex = Complete("VERTEX", features).ToUtf8Buffer();
        using Utf8Buffer fragment = Complete("FRAGMENT", features).ToUtf8Buffer();

        // The compiler's messages can only be had from Raylib's log.
        Complaints.Clear();
        Raylib.SetTraceLogCallback(&NoteComplaint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        uint id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);
        if (id != 0 && id != Rlgl.GetShaderIdDefault()) return new GpuProgram(id);

        if (!_wasReported) Log.Error($"The shader \"{_name}\" does not compile:\n{string.Join('\n', Complaints)}");
        _wasReported = true;
        return null;
    }

    string Complete(string stage, ShaderFeatures features)
    {
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName($"{feature}")).Append(stage);
        string frame = Shader.Require(features.HasFlag(ShaderFeatures.Post) ? "Post" : "Surface").Source;
        return $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{frame}\n#line 1\n{_source}";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void NoteComplaint(int level, sbyte* format, sbyte* arguments) =>
        Complaints.Add(Logging.GetLogMessage((nint)format, (nint)arguments).Trim());
}
