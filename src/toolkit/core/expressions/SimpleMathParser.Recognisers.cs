/*
 * Tells what stands at one position of an expression, without moving on; ParseExpression advances
 * by the lengths reported here. Where an operand is due it tries a number, then a name or bracket,
 * then a prefix operator. StartsOperand repeats the operand tests to find out whether an implied
 * product begins.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace VelmorEngine;

public static partial class SimpleMathParser
{
    /// <summary>
    /// \G ties the match to the start index, so a number further along is not taken. The minus
    /// belongs to the number only where an operand is due: in "3-2" the scanner expects an infix
    /// operator after 3 and reads the minus as one.
    /// </summary>
    [GeneratedRegex(@"\G-?([0-9]+\.?[0-9]*|\.[0-9]+)")]
    private static partial Regex _sMatchNumber { get; }

    [GeneratedRegex(@"\G[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex _sMatchName { get; }

    /// <summary>A number has no exponent, and its decimal mark is a point in every culture.</summary>
    public static bool IsNumber(string text, int start, out int length, out float value)
    {
        Match number = _sMatchNumber.Match(text, start);
        length = number.Length;
        // A failed match has an empty span, which does not parse, so this one result also tells
        // whether there was a match.
        return float.TryParse(number.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    public static bool IsOperator(string text, int start, bool isExpectingInfix, out int length, out int arity)
    {
        // Where an operand is due only a minus counts, as a prefix; a leading plus is refused.
        bool isOperator = start < text.Length && (isExpectingInfix ? "%*+-/^" : "-").Contains(text[start]);
        (length, arity) = isOperator ? (1, isExpectingInfix ? INFIX : PREFIX) : (0, 0);
        return isOperator;
    }

    /// <summary>A name is a function when a bracket follows it. The length leaves that bracket out.</summary>
    public static bool IsName(
        string text, int start, out int length, [NotNullWhen(true)] out string? name, out bool isFunction, EParseOptions options)
    {
        (length, name, isFunction) = (0, null, false);
        bool hasSingleLetters = options.HasFlag(EParseOptions.SINGLE_LETTER_VARIABLES);
        Match word = _sMatchName.Match(text, start);
        if (!word.Success || (hasSingleLetters && text[start] == '_')) return false;

        // Under ALGEBRA a lone letter before a bracket is a factor, so "x(2)" is x times 2, while
        // "sin(2)" stays a call.
        bool isFactor = word.Length == 1 && options.HasFlag(EParseOptions.ALGEBRA);
        isFunction = !isFactor && text.AsSpan(start + word.Length).StartsWith('(');
        // "xy" yields x now and y on the next scan, but a function keeps its whole name.
        length = hasSingleLetters && !isFunction ? 1 : word.Length;
        name = text.Substring(start, length);
        return true;
    }

    /// <summary>
    /// The scanner asks this only after finding no infix operator, so the sign that IsNumber
    /// accepts cannot turn a subtraction into a product. The start must lie inside the text.
    /// </summary>
    static bool StartsOperand(string text, int start, EParseOptions options) =>
        text[start] == '(' || IsNumber(text, start, out _, out _) || IsName(text, start, out _, out _, out _, options);
}
