/*
 * Fills _rpnTokens, once per expression, by driving SimpleMathParser with callbacks. Numbers and
 * variables are written at once, while operators and open brackets wait on one stack; "1+2*3"
 * becomes 1 2 3 * +. A function travels as the name of its open bracket and is written when that
 * bracket closes, after its arguments. A missing operand is not noticed here but when the tokens
 * are evaluated.
 */
namespace VelmorEngine;

// The conversion to reverse Polish order, in which operators wait on a stack until their operands have been written.
public partial class SimpleMathExpression
{
    /// <summary>
    /// GoesBefore tests for this value by equality and never ranks it, so it only has to differ
    /// from the precedences of the real operators.
    /// </summary>
    const int OPERATOR_PRECEDENCE_OPEN_BRACKET = 10;
    const string NEGATION = "~";
    const string PLAIN_BRACKET = "(";

    /// <summary>
    /// The flag makes equal precedences group from the left: "8-3-2" is (8-3)-2, but "2^3^2" is
    /// 2^(3^2). Negation ranks above the power, so "-x^2" squares -x.
    /// </summary>
    static readonly Operator[] _sOperators =
        [new("+", 1, true), new("-", 1, true), new("*", 2, true), new("/", 2, true), new("^", 3, false), new(NEGATION, 4, false)];

    void CreateRpn(SimpleMathParser.EParseOptions options)
    {
        var waiting = new Stack<Operator>();
        bool isScanned = SimpleMathParser.ParseExpression(
            _expr,
            onNumber: (text, value) => _rpnTokens.Add(new RpnToken(text, value)),
            onOperator: AddOperator,
            onOpenBracket: function =>
                waiting.Push(new Operator(function ?? PLAIN_BRACKET, OPERATOR_PRECEDENCE_OPEN_BRACKET, false)),
            onCloseBracket: CloseBracket,
            onVariable: Append,
            onSeparator: () => Unwind(),
            onEnd: null,
            options);
        if (!isScanned) throw ParseFailure();
        // A stack is enumerated from its top, so the operator read last is written first.
        foreach (Operator left in waiting) Append(left._str);

        void AddOperator(string text, int arity)
        {
            Operator next = FindOperator(arity == SimpleMathParser.PREFIX ? NEGATION : text) ?? throw ParseFailure();
            // A prefix operator has no left operand to complete, so it releases nothing: in "2^-x"
            // the power must keep waiting, which gives 2 x ~ ^.
            if (arity == SimpleMathParser.INFIX) Unwind(next);
            waiting.Push(next);
        }

        void CloseBracket()
        {
            // Unwinding stops at the innermost open bracket, which is then popped; an empty stack
            // means that this closing bracket has no partner. A plain bracket leaves no token, but
            // "max(1,2)" writes 1 2 max.
            Unwind();
            if (!waiting.TryPop(out Operator? bracket)) throw ParseFailure();
            if (bracket._str != PLAIN_BRACKET) Append(bracket._str);
        }

        void Unwind(Operator? next = null)
        {
            while (waiting.TryPeek(out Operator? top) && top.GoesBefore(next)) Append(waiting.Pop()._str);
        }

        void Append(string name) => _rpnTokens.Add(new RpnToken(name, null));
    }

    static Operator? FindOperator(string text) => Array.Find(_sOperators, entry => entry._str == text);

    FormatException ParseFailure() => new("Failed to parse expression: " + _expr);

    sealed record Operator(string _str, int _prec, bool _left)
    {
        /// <summary>Without a next operator, everything but an open bracket goes.</summary>
        public bool GoesBefore(Operator? next) =>
            _prec != OPERATOR_PRECEDENCE_OPEN_BRACKET && (next is null || _prec > next._prec || (_prec == next._prec && _left));
    }

    /// <summary>
    /// A null value marks a name or an operator, which is how the evaluation tells it from a
    /// number.
    /// </summary>
    readonly record struct RpnToken(string _str, float? _value);
}
