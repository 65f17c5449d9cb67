using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>The engine's calls on a component, named as its methods are. Those made every frame come first.</summary>
enum Call
{
    PhysicsTick, Tick, LateTick, OnOverlayGui,
    OnCreate, OnEnabled, OnFirstFrame, OnDisabled, OnRemove,
    OnContactEnter, OnContactStay, OnContactExit,
    OnAppPause, OnAppFocus, OnAppQuit,
}

/// <summary>One number for each of the calls that are made every frame.</summary>
[InlineArray(Count)]
struct CallSlots
{
    public const int Count = (int)Call.OnOverlayGui + 1;

    int _first;
}

/// <summary>What reflection says about one class of component, asked once.</summary>
sealed class ComponentType
{
    /// <summary>The instance members that one level of a lineage declares itself.</summary>
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    readonly ILookup<string, MethodInfo> _methods;
    readonly ConcurrentDictionary<(string Name, Type Argument), Message> _messages = new();
    readonly int _overridden;

    ComponentType(Type type)
    {
        _methods = Lineage(type).TakeWhile(level => level != typeof(Component))
            .SelectMany(level => level.GetMethods(Declared)).ToLookup(method => method.Name);
        foreach (Call call in Enum.GetValues<Call>())
        {
            if (_methods[call.ToString()].Any(method => method.GetBaseDefinition().DeclaringType == typeof(Component)))
                _overridden |= 1 << (int)call;
        }
    }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>A type and its base classes, most derived first.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? level = type; level is not null; level = level.BaseType) yield return level;
    }

    public bool Overrides(Call call) => (_overridden & 1 << (int)call) != 0;

    public MethodInfo? FindMethod(string name) => _methods[name].FirstOrDefault(method => method.GetParameters().Length == 0);

    /// <summary>
    /// How a message of a name with an argument of a class is taken. It is worked out once, since zones send one every
    /// physics step.
    /// </summary>
    public Message FindMessage(string name, Type argumentClass) =>
        _messages.GetOrAdd((name, argumentClass), static (key, type) => type.Resolve(key.Name, key.Argument), this);

    Message Resolve(string name, Type argumentClass)
    {
        MethodInfo? taking = _methods[name].FirstOrDefault(
            method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argumentClass));
        MethodInfo? plain = taking is null ? FindMethod(name) : null;
        return new Message(
            taking is null ? null : MethodInvoker.Create(taking), plain is null ? null : MethodInvoker.Create(plain));
    }

    /// <summary>Calls a method found by name; a failure is logged, as in any other call from the engine.</summary>
    public static void Invoke(Component target, MethodInfo method, object?[]? arguments = null)
    {
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    /// <summary>The method that takes a message with its argument, else the one that takes it without, else none.</summary>
    public readonly record struct Message(MethodInvoker? Taking, MethodInvoker? Plain)
    {
        /// <summary>Passes the message to a component; a failure is logged, as in any other call from the engine.</summary>
        public void Deliver(Component target, object argument)
        {
            try
            {
                if (Taking is { } taking) taking.Invoke(target, argument);
                else Plain?.Invoke(target);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
