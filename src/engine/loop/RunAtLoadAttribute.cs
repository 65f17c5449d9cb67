using System.Reflection;

namespace Kiln;

/// <summary>Marks a static, parameterless method that the engine calls once, before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtLoadAttribute : Attribute
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    internal static IEnumerable<Action> HooksOf(Assembly assembly) => assembly.GetTypes()
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => type.GetMethods(Static))
        .Where(method => method.IsDefined(typeof(RunAtLoadAttribute)))
        .Select(method => method.CreateDelegate<Action>());
}
