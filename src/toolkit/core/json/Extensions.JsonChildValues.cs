/*
 * Looks up a member by its key and hands it to the matching value reader, which does the
 * conversion and sets the result. The allow flags are passed through and are off by default, so a
 * caller opts in to each conversion. TryGet turns a null parent into a null member, which is
 * passed on without a check.
 */
namespace VelmorEngine;

// The converting reads, for an object's member.
public static partial class Extensions
{
    public static bool TryGetStringChildValue(
        this JsonData? parent, string key, out string? result, bool allowNonString = false) =>
        parent.TryGet(key).TryGetStringValue(out result, allowNonString);

    public static bool TryGetBoolChildValue(
        this JsonData? parent, string key, out bool result, bool allowString = false, bool allowInt = false) =>
        parent.TryGet(key).TryGetBoolValue(out result, allowString, allowInt);

    /// <summary>
    /// The flags are all bool and go on by position, so a swapped pair would still compile. Keep
    /// the order double, string, bool on both sides.
    /// </summary>
    public static bool TryGetIntChildValue(
        this JsonData? parent, string key, out int result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        parent.TryGet(key).TryGetIntValue(out result, allowDouble, allowString, allowBool);

    public static bool TryGetLongChildValue(
        this JsonData? parent, string key, out long result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        parent.TryGet(key).TryGetLongValue(out result, allowDouble, allowString, allowBool);

    public static bool TryGetULongChildValue(
        this JsonData? parent, string key, out ulong result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        parent.TryGet(key).TryGetULongValue(out result, allowDouble, allowString, allowBool);

    /// <summary>
    /// Takes no allowDouble or allowBool, unlike the whole-number reads.
    /// </summary>
    public static bool TryGetFloatChildValue(this JsonData? parent, string key, out float result, bool allowString = false) =>
        parent.TryGet(key).TryGetFloatValue(out result, allowString);

    public static bool TryGetDoubleChildValue(this JsonData? parent, string key, out double result, bool allowString = false) =>
        parent.TryGet(key).TryGetDoubleValue(out result, allowString);
}
