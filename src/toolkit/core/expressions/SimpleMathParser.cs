using System.Text.RegularExpressions;

namespace VelmorEngine;

/// <summary>Scans an arithmetic expression and reports its pieces through callbacks.</summary>
public static partial class SimpleMathParser
{
    public const string LOG_TAG = "[SimpleMathParser] ";

    /// <summary>The arities that operators are reported with.</summary>
    public const int INFIX = 0, PREFIX = -1;

    /// <summary>Which shorthands of algebra are read, such as 2x and xy for products.</summary>
    [Flags]
    public enum EParseOptions
    {
        NONE = 0,
        IMPLICIT_MULTIPLICATION = 1,
        SINGLE_LETTER_VARIABLES = 2,
        ALGEBRA = IMPLICIT_MULTIPLICATION | SINGLE_LETTER_VARIABLES,
        PROGRAM = NONE,
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex _sMatchWhitespace { get; }

    /// <summary>
    /// False at the first character that fits nowhere; an expression that merely stops short is scanned to its end. An open
    /// bracket is reported with the name of its function, if it has one.
    /// </summary>
    public static bool ParseExpression(
        string text, Action<string, float>? onNumber, Action<string, int>? onOperator, Action<string?>? onOpenBracket,
        Action? onCloseBracket, Action<string>? onVariable, Action? onSeparator, Action<int>? onEnd, EParseOptions options)
    {
        if (text.Contains(' ')) text = _sMatchWhitespace.Replace(text, "");

        int at = 0;
        bool expectsInfix = false, fits = true;
        while (fits && at < text.Length) fits = expectsInfix ? ScanInfix() : ScanOperand();
        onEnd?.Invoke(at);
        return fits;

        bool ScanOperand()
        {
            if (IsNumber(text, at, out int length, out float value))
            {
                onNumber?.Invoke(text.Substring(at, length), value);
                return Advance(length, toInfix: true);
            }

            if (IsName(text, at, out length, out string? name, out bool isFunction, options) && !isFunction)
            {
                onVariable?.Invoke(name);
                return Advance(length, toInfix: true);
            }

            if (!isFunction && text[at] != '(') return ScanOperator();
            onOpenBracket?.Invoke(name);
            return Advance(length + 1, toInfix: false);
        }

        bool ScanInfix()
        {
            if (text[at] is ')' or ',')
            {
                bool closes = text[at] == ')';
                (closes ? onCloseBracket : onSeparator)?.Invoke();
                return Advance(1, toInfix: closes);
            }

            if (ScanOperator()) return true;
            if (!options.HasFlag(EParseOptions.IMPLICIT_MULTIPLICATION) || !StartsOperand(text, at, options)) return false;
            onOperator?.Invoke("*", INFIX);
            return Advance(0, toInfix: false);
        }

        bool ScanOperator()
        {
            if (!IsOperator(text, at, expectsInfix, out int length, out int arity)) return false;
            onOperator?.Invoke(text.Substring(at, length), arity);
            return Advance(length, toInfix: false);
        }

        bool Advance(int length, bool toInfix)
        {
            (at, expectsInfix) = (at + length, toInfix);
            return true;
        }
    }
}
