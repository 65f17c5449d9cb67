using System.Collections.Concurrent;

namespace Kiln;

/// <summary>
/// A piece of GLSL that the host completes to a program. The build holds every <c>.glsl</c> file of every project under its file
/// name, in which a dot stands for a slash. A surface shader defines <c>vec4 surface()</c>, and may also define
/// <c>vec3 displace(vec3 worldPoint)</c> under <c>#ifdef VERTEX</c>; a post shader defines <c>vec3 effect(vec3 color)</c>.
/// The host's <c>Surface.glsl</c> and <c>Post.glsl</c> say what each can use.
/// </summary>
public sealed class Shader(string source) : Asset
{
    static readonly ConcurrentDictionary<string, Shader> Found = new();

    /// <summary>Vertex colours under the sun and the sky.</summary>
    public static Shader Standard => Require("Standard");

    public string Source { get; } = source;

    public override long SizeInBytes => Source.Length * sizeof(char);

    public static Shader? Find(string name)
    {
        if (Found.TryGetValue(name, out Shader? known)) return known;
        return ReadSource(name) is { } source ? Found.GetOrAdd(name, new Shader(source) { Name = name }) : null;
    }

    public static Shader Require(string name) =>
        Find(name) ?? throw new ArgumentException($"The build holds no shader \"{name}\".");

    static string? ReadSource(string name)
    {
        string resource = "shaders/" + name.Replace('/', '.');
        using Stream? stream = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic)
            .Select(assembly => assembly.GetManifestResourceStream(resource)).FirstOrDefault(found => found is not null);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
