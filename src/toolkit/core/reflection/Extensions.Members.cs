/*
 * Reads, writes and tests an object's members through reflection. GetFieldInfo and GetPropertyInfo
 * climb to the root of the hierarchy and search back down one class at a time, so a field found
 * anywhere wins over a property of the same name. Writes pass the found member to SetMember, which
 * decides between storing, copying and refilling. Nothing is cached, so each call repeats the
 * search.
 */
using System.Reflection;

namespace VelmorEngine;

// Instance members by name, public or not. A field comes before a property, and a base class before a derived one.
public static partial class Extensions
{
    /// <summary>
    /// Static members are left out, so a static name counts as missing.
    /// </summary>
    const BindingFlags INSTANCE_MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A null test accepts any member. A field that fails its test still leaves the property of
    /// that name to be tried.
    /// </summary>
    public static bool HasFieldOrProperty(
        this Type type, string name, Predicate<FieldInfo>? fieldTest, Predicate<PropertyInfo>? propertyTest) =>
        (GetFieldInfo(type, name) is { } field && (fieldTest?.Invoke(field) ?? true))
        || (type.GetPropertyInfo(name) is { } property && (propertyTest?.Invoke(property) ?? true));

    public static bool HasFieldOrProperty(
        this object obj, string name, Predicate<FieldInfo>? fieldTest, Predicate<PropertyInfo>? propertyTest) =>
        obj.GetType().HasFieldOrProperty(name, fieldTest, propertyTest);

    /// <summary>With a member type, only a member declared as exactly that type counts.</summary>
    public static bool HasFieldOrProperty(this Type type, string name, Type? memberType = null) => type.HasFieldOrProperty(
        name,
        field => memberType is null || field.FieldType == memberType,
        property => memberType is null || property.PropertyType == memberType);

    public static bool HasFieldOrProperty(this object obj, string name, Type? memberType = null) =>
        obj.GetType().HasFieldOrProperty(name, memberType);

    public static object? GetFieldOrProperty(this object obj, string name, bool logErrors = true)
    {
        // A null result can mean a missing member or one that holds null; only the log tells them
        // apart.
        if (GetFieldInfo(obj.GetType(), name) is { } field) return field.GetValue(obj);
        if (obj.GetType().GetPropertyInfo(name) is { } property) return property.GetValue(obj);
        if (logErrors) LogMissingMember(name, obj);
        return null;
    }

    public static Type? GetFieldOrPropertyType(this Type type, string name, bool logErrors = true)
    {
        Type? declared = GetFieldInfo(type, name)?.FieldType ?? type.GetPropertyInfo(name)?.PropertyType;
        if (declared is null && logErrors) LogMissingMember(name, $"type {type}");
        return declared;
    }

    public static Type? GetFieldOrPropertyType(this object obj, string name, bool logErrors = true) =>
        obj.GetType().GetFieldOrPropertyType(name, logErrors);

    /// <inheritdoc cref="SetMember"/>
    public static void SetFieldOrProperty(this object obj, string name, object? value, bool logErrors = true)
    {
        // Reports only a list meant for a member that is no list; another value of the wrong type
        // still throws from the setter.
        Action<string>? onError = logErrors ? error => Log.Error($"{error}, Field={name}, Target={obj}") : null;
        if (GetFieldInfo(obj.GetType(), name) is { } field)
        {
            // The current value goes along so that an existing list can be refilled in place, in
            // which case the setter is not called.
            SetMember(field.FieldType, field.GetValue(obj), stored => field.SetValue(obj, stored), value, onError);
        }
        else if (obj.GetType().GetPropertyInfo(name) is { } property)
        {
            // A property without a getter passes null, so a list property then gets a new list
            // through its setter.
            object? current = property.CanRead ? property.GetValue(obj) : null;
            SetMember(property.PropertyType, current, stored => property.SetValue(obj, stored), value, onError);
        }
        else if (logErrors)
        {
            LogMissingMember(name, obj);
        }
    }

    /// <summary>Indexers are passed over: they have no value without an index.</summary>
    public static PropertyInfo? GetPropertyInfo(this Type type, string name, BindingFlags kinds = INSTANCE_MEMBERS) =>
        type.BaseType?.GetPropertyInfo(name, kinds)
        ?? Array.Find(type.GetProperties(kinds | BindingFlags.DeclaredOnly), p => p.Name == name && p.GetIndexParameters() is []);

    /// <summary>Whether a type derives from another. No type is its own ancestor, and every line ends in null.</summary>
    public static bool Is(this Type type, Type? ancestor) => ancestor is null || type.IsSubclassOf(ancestor);

    /// <summary>
    /// DeclaredOnly with the climb also reaches private fields of base classes, which a plain
    /// lookup on the derived type does not return.
    /// </summary>
    static FieldInfo? GetFieldInfo(Type? type, string name) =>
        type is null
            ? null
            : GetFieldInfo(type.BaseType, name) ?? type.GetField(name, INSTANCE_MEMBERS | BindingFlags.DeclaredOnly);

    static void LogMissingMember(string name, object owner) => Log.Error($"Property \"{name}\" not found on {owner}!");
}
