/*
 * Runs the token list that the constructor built, on a stack of floats. A number is pushed, and a
 * name is sought among the functions of one value, then those of two, and only then offered to the
 * caller's handler, so a handler cannot replace a built-in name. Operators and functions share
 * these tables because both arrive as names after their operands. TryEvaluate makes a new stack
 * for each run and accepts only a single value left on it.
 */
namespace VelmorEngine;

public partial class SimpleMathExpression
{
    /// <summary>
    /// Keys match by exact case, so "Sin" is not found here and goes to the handler. The cast in
    /// "int" cuts towards zero: -2.7 gives -2.
    /// </summary>
    static readonly Dictionary<string, Func<float, float>> _sOfOneValue = new()
    {
        [NEGATION] = a => -a,
        ["abs"] = MathF.Abs,
        ["sign"] = Maths.Sign,
        ["int"] = a => (int)a,
        ["sqrt"] = MathF.Sqrt,
        ["sin"] = MathF.Sin,
        ["cos"] = MathF.Cos,
        ["tan"] = MathF.Tan,
        ["asin"] = MathF.Asin,
        ["acos"] = MathF.Acos,
        ["atan"] = MathF.Atan,
    };

    static readonly Dictionary<string, Func<float, float, float>> _sOfTwoValues = new()
    {
        ["+"] = (a, b) => a + b,
        ["-"] = (a, b) => a - b,
        ["*"] = (a, b) => a * b,
        ["/"] = (a, b) => a / b,
        ["^"] = MathF.Pow,
        ["min"] = MathF.Min,
        ["max"] = MathF.Max,
        ["atan2"] = MathF.Atan2,
    };

    bool EvaluateRpn(ValueStack stack, DNamedTokenHandler? handler)
    {
        var args = new float[2];
        foreach ((string name, float? number) in _rpnTokens)
        {
            if (number is not null)
            {
                stack.Push(number.Value);
            }
            else if (_sOfOneValue.TryGetValue(name, out Func<float, float>? ofOne))
            {
                if (!stack.PopValues(1, args)) return false;
                stack.Push(ofOne(args[0]));
            }
            else if (_sOfTwoValues.TryGetValue(name, out Func<float, float, float>? ofTwo))
            {
                if (!stack.PopValues(2, args)) return false;
                // The left operand was pushed first and comes back in args[0]: "7-2" runs as 7 2
                // -, which gives 7 - 2 = 5.
                stack.Push(ofTwo(args[0], args[1]));
            }
            else if (handler?.Invoke(name, stack) != true)
            {
                // A missing handler and one that answers false both end in this exception, whereas
                // too few operands only make the result false.
                throw new InvalidOperationException("Unhandled token: " + name);
            }
        }

        return true;
    }

    sealed class ValueStack(int capacity) : Stack<float>(capacity), IValueStack
    {
        public void PushValues(params float[] values)
        {
            foreach (float value in values) Push(value);
        }

        public bool PopValues(int count, float[] values)
        {
            if (count > Count || count > values.Length) return false;
            // The top of the stack is the value pushed last, so the array is filled from its end.
            for (int i = count - 1; i >= 0; i--) values[i] = Pop();
            return true;
        }
    }
}
