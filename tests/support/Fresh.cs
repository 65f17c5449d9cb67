using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

// There is one engine in a load context, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TestSupport;

/// <summary>
/// Runs part of a test in a load context of its own, where every static field of the engine, the toolkit and the game is new,
/// as in a new process. What the code captures is carried over: class-library values as they are, ours as copies. The
/// context is unloaded afterwards, so that a suite of games does not keep every one of them.
/// </summary>
public static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Twice the main thread's stack on Linux, so that no test runs out of room where the game itself would not.
    const int StackBytes = 16 << 20;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Runs the body with a new headless host, which quits after it.</summary>
    public static void Run(Action<HeadlessHost> body, string? dataFolder = null) => Run(() =>
    {
        using var host = new HeadlessHost(dataFolder);
        body(host);
    });

    /// <summary>
    /// Runs the body like <see cref="Run(Action)"/> and gives the type of the engine that it ran with, which lives as long
    /// as anything of its load context does.
    /// </summary>
    public static WeakReference RunAndLetGo(Action body) =>
        new(Invoke(body).Assemblies.Single(assembly => assembly.GetName().Name == "Kiln").GetType("Kiln.Engine"));

    // Not inlined, so that no local of this frame keeps the context or its copy of the body alive after the call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static AssemblyLoadContext Invoke(Action body)
    {
        var context = new OwnAssemblies();
        try
        {
            RunOnThreadOfItsOwn((Action)context.CarryOver(body)!);
        }
        finally
        {
            context.Unload();
        }

        return context;
    }

    /// <summary>
    /// Runs the body on a new thread and waits for it to end. Thread-static fields of the context's types, such as the class
    /// library's shared array pool of each of our types, from which a sequence of them is gathered into an array, are kept
    /// per thread. On the test runner's threads, which run test after test, they would outlive the context that they belong
    /// to, and a test host that frees such contexts falls over in the collector. The new thread has no synchronization
    /// context either: the runner's would wait for ever for an async method that the game leaves unfinished when it quits.
    /// </summary>
    static void RunOnThreadOfItsOwn(Action body)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(
            () =>
            {
                try
                {
                    body();
                }
                catch (Exception exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                }
            },
            StackBytes);
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    /// <summary>A context that goes, with all that it loaded, once it is unloaded and nothing refers to it any more.</summary>
    sealed class OwnAssemblies() : AssemblyLoadContext("fresh", isCollectible: true)
    {
        // The assertions are loaded anew too: shared, they would keep every type that they compared in a cache of their own,
        // and with it every context whose sequences they compared.
        static readonly string[] Prefixes = ["Kiln", "VelmorEngine", "TuvIsland", "Playtest", "xunit.assert"];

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
