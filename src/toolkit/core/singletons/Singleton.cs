/*
 * Guards one reference so that a second object cannot replace the first. As a mutable struct it
 * must be used in place, since a copy has a slot of its own.
 */
namespace VelmorEngine;

/// <summary>A slot that takes one object and gives it up only to that same object.</summary>
public struct Singleton<T> where T : class
{
    T? _instance;

    public T? _pInstance
    {
        readonly get => _instance;
        // Null empties the slot whoever holds it; another object is silently ignored while it is
        // taken.
        set => _ = value is null ? Unset(_instance) : Set(value);
    }

    public readonly bool _pExists => _instance is not null;

    public static bool Set(ref T? instanceRef, T? inst)
    {
        if (inst is null || instanceRef is not null) return false;
        instanceRef = inst;
        return true;
    }

    public static bool Unset(ref T? instanceRef, T? inst)
    {
        if (inst is null || instanceRef != inst) return false;
        instanceRef = null;
        return true;
    }

    public bool Set(T? inst) => Set(ref _instance, inst);

    public bool Unset(T? inst) => Unset(ref _instance, inst);
}
