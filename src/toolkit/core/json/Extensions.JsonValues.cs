/*
 * Reads a node's value as text, a boolean or a number; a missing node fails like a missing value.
 * The numeric reads pass their flags to ToWhole or ToReal, which choose a conversion by the
 * value's runtime type and answer null where none applies. Unwrap splits that nullable into the
 * success flag and the result.
 */
using System.Globalization;

namespace VelmorEngine;

// Reads that convert between kinds as far as their flags allow. One that fails gives false and the type's zero.
public static partial class Extensions
{
    public static bool TryGetStringValue(this JsonData? node, out string? result, bool allowNonString = false)
    {
        // Only null fails, so an empty string counts as found.
        result = allowNonString ? node?.ToString() : node?.Value as string;
        return result is not null;
    }

    /// <summary>
    /// With both flags, text that is no boolean is tried as a whole number: "2" gives true and "0"
    /// false. A double fails, as allowDouble is not passed on.
    /// </summary>
    public static bool TryGetBoolValue(this JsonData? node, out bool result, bool allowString = false, bool allowInt = false) =>
        Unwrap(out result, node?.Value switch
        {
            bool flag => flag,
            string text when allowString && bool.TryParse(text, out bool flag) => flag,
            _ when allowInt && node.TryGetLongValue(out long number, allowString: allowString) => number != 0,
            _ => null,
        });

    /// <summary>
    /// The range check has to come before ToWhole, which keeps only the low 32 bits of a long:
    /// 4294967297 would read as 1.
    /// </summary>
    public static bool TryGetIntValue(
        this JsonData? node, out int result, bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        Unwrap(out result, node?.Value is long and (< int.MinValue or > int.MaxValue)
            ? null
            : ToWhole<int>(node, allowDouble, allowString, allowBool));

    public static bool TryGetLongValue(
        this JsonData? node, out long result, bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        Unwrap(out result, ToWhole<long>(node, allowDouble, allowString, allowBool));

    /// <summary>A negative whole number wraps round.</summary>
    public static bool TryGetULongValue(
        this JsonData? node, out ulong result, bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        Unwrap(out result, ToWhole<ulong>(node, allowDouble, allowString, allowBool));

    /// <summary>
    /// NaN and the infinities fail Fits and are refused here, while TryGetDoubleValue returns them.
    /// </summary>
    public static bool TryGetFloatValue(this JsonData? node, out float result, bool allowString = false) =>
        Unwrap(out result, node?.Value is double real && !Fits<float>(real) ? null : ToReal<float>(node, allowString));

    public static bool TryGetDoubleValue(this JsonData? node, out double result, bool allowString = false) =>
        Unwrap(out result, ToReal<double>(node, allowString));

    /// <summary>
    /// Doubles lose their fraction, so -2.9 gives -2. As a double, long.MaxValue rounds up to 2^63,
    /// which therefore passes Fits; saturating then holds it to long.MaxValue.
    /// </summary>
    static T? ToWhole<T>(JsonData? node, bool allowDouble, bool allowString, bool allowBool)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T> => node?.Value switch
        {
            int number => T.CreateTruncating(number),
            long number => T.CreateTruncating(number),
            double real when allowDouble && Fits<T>(real) => T.CreateSaturating(real),
            bool flag when allowBool => flag ? T.One : T.Zero,
            string text when allowString => ParseNumber<T>(text, NumberStyles.Integer),
            _ => null,
        };

    static T? ToReal<T>(JsonData? node, bool allowString) where T : struct, IFloatingPoint<T> => node?.Value switch
    {
        int number => T.CreateTruncating(number),
        long number => T.CreateTruncating(number),
        double real => T.CreateTruncating(real),
        string text when allowString => ParseNumber<T>(text, NumberStyles.Float),
        _ => null,
    };

    static bool Fits<T>(double real) where T : INumber<T>, IMinMaxValue<T> =>
        real >= double.CreateTruncating(T.MinValue) && real <= double.CreateTruncating(T.MaxValue);

    /// <summary>
    /// The invariant culture keeps the dot as decimal point on every machine. Whole-number text
    /// fails when it has a fraction, as "2.0", or exceeds T.
    /// </summary>
    static T? ParseNumber<T>(string text, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out T number) ? number : null;

    static bool Unwrap<T>(out T result, T? value) where T : struct
    {
        result = value.GetValueOrDefault();
        return value.HasValue;
    }
}
