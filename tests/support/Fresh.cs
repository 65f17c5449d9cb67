using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

// There is one engine in a load context, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TestSupport;

/// <summary>
/// Runs part of a test in a load context of its own, where every static field of the engine, the toolkit and the game is new,
/// as in a new process. What the code captures is carried over: class-library values as they are, ours as copies.
/// </summary>
public static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Runs the body with a new headless host, which quits after it.</summary>
    public static void Run(Action<HeadlessHost> body, string? dataFolder = null) => Run(() =>
    {
        using var host = new HeadlessHost(dataFolder);
        body(host);
    });

    static void Invoke(Action body)
    {
        // The test runner's context would wait for ever for an async method that the game leaves unfinished when it quits.
        SynchronizationContext? runner = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            ((Action)new OwnAssemblies().CarryOver(body)!)();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(runner);
        }
    }

    sealed class OwnAssemblies() : AssemblyLoadContext("fresh")
    {
        static readonly string[] Prefixes = ["Kiln", "VelmorEngine", "TuvIsland", "Playtest"];

        public object? CarryOver(object? value)
        {
            if (value is Delegate callback)
            {
                Type owner = Twin(callback.Method.DeclaringType!);
                MethodBase definition = owner.Module.ResolveMethod(callback.Method.MetadataToken)!;
                var method = (MethodInfo)owner.GetMemberWithSameMetadataDefinitionAs(definition);
                return Delegate.CreateDelegate(Twin(callback.GetType()), CarryOver(callback.Target), method);
            }

            if (value is null || Twin(value.GetType()) is var twin && twin == value.GetType()) return value;
            if (twin.IsEnum) return Enum.ToObject(twin, Convert.ToInt64(value));
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(twin, items.Length);
                for (int i = 0; i < items.Length; i++) array.SetValue(CarryOver(items.GetValue(i)), i);
                return array;
            }

            object copy = RuntimeHelpers.GetUninitializedObject(twin);
            foreach (FieldInfo field in value.GetType().GetFields(Fields))
            {
                // The compiler caches a closure's own lambdas in it, and makes them again when they are missing.
                if (!field.Name.StartsWith("<>9__", StringComparison.Ordinal))
                    twin.GetField(field.Name, Fields)!.SetValue(copy, CarryOver(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) => Prefixes.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal));

        Type Twin(Type type)
        {
            if (type.IsArray) return Twin(type.GetElementType()!).MakeArrayType();
            if (type.IsConstructedGenericType)
                return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

            AssemblyName home = type.Assembly.GetName();
            return IsOurs(home) ? LoadFromAssemblyName(home).GetType(type.FullName!, throwOnError: true)! : type;
        }
    }
}
