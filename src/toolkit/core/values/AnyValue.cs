namespace VelmorEngine;

/// <summary>A node of a tree of untyped values.</summary>
public class AnyValue : AnyValueBase<AnyValue>;

/// <summary>What a node of a value tree holds.</summary>
public enum EAnyValueType { NULL, SIMPLE, ARRAY, OBJECT }

/// <summary>Tests for the kinds of node.</summary>
public static class AnyValueExtensions
{
    public static bool IsSimple(this EAnyValueType type) => type == EAnyValueType.SIMPLE;

    public static bool IsArray(this EAnyValueType type) => type == EAnyValueType.ARRAY;

    public static bool IsObject(this EAnyValueType type) => type == EAnyValueType.OBJECT;
}
