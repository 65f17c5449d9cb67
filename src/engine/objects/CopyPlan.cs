/*
 * Builds and caches a delegate for each component class that assigns the marked members of an
 * original to its copy. HierarchyCopier runs it once the bare copies exist and passes itself in,
 * because members that may refer into the hierarchy go through its Translate. Records get no
 * delegate: their fields are listed here by reflection and copied by HierarchyCopier.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Kiln;

/// <summary>For each class of component, one compiled routine that carries its scene-set members over to a copy.</summary>
static class CopyPlan
{
    static readonly ConcurrentDictionary<Type, Action<object, object, HierarchyCopier>> Plans = new();
    static readonly ConcurrentDictionary<Type, FieldInfo[]?> Records = new();

    public static Action<object, object, HierarchyCopier> For(Type type) => Plans.GetOrAdd(type, Compile);

    /// <summary>Whether a type is plain data that is marked to be copied with its holder.</summary>
    public static bool IsRecord(Type type) => Records.GetOrAdd(type, FieldsOfRecord) is not null;

    /// <summary>
    /// Works only after IsRecord has been asked about the type, which fills the entry; otherwise
    /// the lookup throws.
    /// </summary>
    public static FieldInfo[] RecordFields(Type type) => Records[type]!;

    /// <summary>Whether a value of this type can hold no reference into a hierarchy.</summary>
    public static bool IsTakenAsItIs(Type type) =>
        type == typeof(string) || typeof(Asset).IsAssignableFrom(type) || (type.IsValueType && !IsRecord(type));

    static FieldInfo[]? FieldsOfRecord(Type type) => type.IsDefined(typeof(SceneSetAttribute))
        ? [.. ComponentType.Lineage(type).SelectMany(level => level.GetFields(ComponentType.Declared))]
        : null;

    static Action<object, object, HierarchyCopier> Compile(Type type)
    {
        ParameterExpression original = Expression.Parameter(typeof(object));
        ParameterExpression copy = Expression.Parameter(typeof(object));
        ParameterExpression copier = Expression.Parameter(typeof(HierarchyCopier));

        // Reflection does not show a base class's private members on a derived type, so each level
        // is read by itself, base classes first.
        IEnumerable<Expression> assignments = ComponentType.Lineage(type).Reverse()
            .SelectMany(level => level.GetMembers(ComponentType.Declared))
            .Where(member => member is FieldInfo or PropertyInfo && member.IsDefined(typeof(SceneSetAttribute), inherit: false))
            .Select(Assign);
        return Expression.Lambda<Action<object, object, HierarchyCopier>>(Expression.Block(assignments), original, copy, copier)
            .Compile();

        Expression Assign(MemberInfo member)
        {
            // The declared type decides, when the plan is compiled: an int or an asset is assigned
            // directly, while a component or a list is translated at each copy.
            Expression value = Expression.MakeMemberAccess(Expression.Convert(original, type), member);
            if (!IsTakenAsItIs(value.Type))
            {
                Expression boxed = Expression.Convert(value, typeof(object));
                value = Expression.Convert(Expression.Call(copier, nameof(HierarchyCopier.Translate), null, boxed), value.Type);
            }

            return Expression.Assign(Expression.MakeMemberAccess(Expression.Convert(copy, type), member), value);
        }
    }
}
