using EParseOptions = VelmorEngine.SimpleMathParser.EParseOptions;

namespace VelmorEngine;

/// <summary>An arithmetic formula, parsed once and evaluated as often as wanted.</summary>
public partial class SimpleMathExpression
{
    public const string LOG_TAG = "[SimpleMathExpression] ";

    readonly string _expr;
    readonly List<RpnToken> _rpnTokens = [];

    /// <exception cref="FormatException">The text does not parse.</exception>
    public SimpleMathExpression(string expr, EParseOptions parseOptions = EParseOptions.NONE)
    {
        _expr = expr;
        CreateRpn(parseOptions);
    }

    /// <summary>Takes a name that is not built in: pops its arguments, pushes its result and answers true.</summary>
    public delegate bool DNamedTokenHandler(string name, IValueStack stack);

    public delegate bool DGetNextToken(string token);

    /// <summary>The values of an evaluation under way.</summary>
    public interface IValueStack
    {
        void PushValues(params float[] values);

        /// <summary>
        /// Pops values so that the deepest comes first. False, popping nothing, when stack or array is too short.
        /// </summary>
        bool PopValues(int count, float[] values);
    }

    public static bool TryEvaluate(string expr, EParseOptions options, DNamedTokenHandler? handler, out float result) =>
        new SimpleMathExpression(expr, options).TryEvaluate(handler, out result);

    public static float Evaluate(string expr, EParseOptions options, DNamedTokenHandler? handler = null) =>
        new SimpleMathExpression(expr, options).Evaluate(handler);

    public static float EvaluateForX(string expr, float x) =>
        new SimpleMathExpression(expr, EParseOptions.ALGEBRA).EvaluateForX(x);

    /// <summary>False when the formula does not come to exactly one value.</summary>
    /// <exception cref="InvalidOperationException">A name is neither built in nor taken by the handler.</exception>
    public bool TryEvaluate(DNamedTokenHandler? handler, out float result)
    {
        var stack = new ValueStack(_rpnTokens.Count);
        bool hasResult = EvaluateRpn(stack, handler) && stack.Count == 1;
        result = hasResult ? stack.Pop() : 0;
        return hasResult;
    }

    public float Evaluate(DNamedTokenHandler? handler = null) => TryEvaluate(handler, out float result)
        ? result
        : throw new InvalidOperationException("Failed to evaluate expression: " + _expr);

    public float EvaluateForX(float x) => Evaluate((name, stack) =>
    {
        if (name is not ("x" or "X")) throw new InvalidOperationException("Unexpected variable: " + name);
        stack.PushValues(x);
        return true;
    });
}
