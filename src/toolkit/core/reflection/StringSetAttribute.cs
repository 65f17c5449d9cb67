/*
 * Finds the listing method once, when the attribute is constructed, and calls it again at each
 * read of the set.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace VelmorEngine;

/// <summary>Names the static method that lists the texts which a field may hold.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StringSetAttribute : Attribute
{
    const string LOG_TAG = "[StringSetAttribute] ";

    readonly MethodInfo _getStringSetMethodInfo;

    /// <summary>
    /// GetMethods returns public methods only, so a private one is refused with the exception.
    /// Overloads that take arguments are passed over.
    /// </summary>
    public StringSetAttribute(Type classType, string methodName) =>
        _getStringSetMethodInfo = Array.Find(classType.GetMethods(), m => m.Name == methodName && IsValidGetStringSetMethod(m))
            ?? throw new ArgumentException($"{LOG_TAG}Invalid getStringSetMethod '{methodName}' in type '{classType}'");

    public string[]? _pStringSet => (string[]?)_getStringSetMethodInfo.Invoke(null, null);

    /// <summary>
    /// Invoking with neither target nor arguments relies on these checks.
    /// </summary>
    public static bool IsValidGetStringSetMethod([NotNullWhen(true)] MethodInfo? method) =>
        method is { IsStatic: true } && method.ReturnType == typeof(string[]) && method.GetParameters() is [];
}
