/*
 * Tests the formula parser, its evaluator and the polynomial that describes itself as text.
 * Formulas are checked for their value, for the exact message of their error, or for the place
 * where a scan stops. A handler can supply names that the parser does not know. Random texts then
 * check that nothing but the known errors comes out.
 */
using static VelmorEngine.SimpleMathParser;

namespace VelmorEngine.Tests;

public class ExpressionTests
{
    // Large enough that two of them overflow a float, so that the order of a chain shows.
    const string Big = "100000000000000000000", Huge = "300000000000000000000000000000000000000";

    /// <summary>
    /// Here x is 3. Powers group from the right, 2^(3^2) = 512, while quotients and differences go
    /// from the left. A leading minus binds tighter than a power, so -2^2 is 4. Capitals count as
    /// the same variable, xX = 9. The closing bracket of a function may be missing at the end.
    /// sign(0) is 1 and int cuts towards zero, so their sum is 1 - 2 = -1.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("(2 + 3)*4", 20)]
    [InlineData("2^3^2", 512)]
    [InlineData("8/4/2", 1)]
    [InlineData("2-3-4", -5)]
    [InlineData("-2^2", 4)]
    [InlineData("-x^2", 9)]
    [InlineData("2^-x", 0.125f)]
    [InlineData("3x^2+2x+1", 34)]
    [InlineData("2(x+1)", 8)]
    [InlineData("xX", 9)]
    [InlineData("x(2)", 6)]
    [InlineData("max(2,1+2)-min(2,3)", 1)]
    [InlineData("atan2(1,0)", MathF.PI / 2)]
    [InlineData("sign(0)+int(-2.7)", -1)]
    [InlineData("cos(0", 1)]
    [InlineData("1.5+.5", 2)]
    [InlineData("abs(-2)+sqrt(x+6)", 5)]
    [InlineData("sin(x)", 0.14112f)]
    [InlineData("tan(1)", 1.5574077f)]
    [InlineData("asin(1)-acos(0.5)", MathF.PI / 6)]
    [InlineData("atan(1)", MathF.PI / 4)]
    [InlineData(Big + "*" + Big + "/" + Big, float.PositiveInfinity)]
    [InlineData(Huge + "+" + Huge + "-" + Huge, float.PositiveInfinity)]
    public void A_formula_has_the_same_value_in_every_culture(string text, float value) =>
        Scribble.WithDecimalComma(() => Assert.Equal(value, SimpleMathExpression.EvaluateForX(text, 3), 5));

    /// <summary>
    /// Three stages can fail. The scan rejects unknown signs, misplaced operators and tabs; a
    /// missing operand or a stray comma shows only in the evaluation; an unknown name is reported
    /// as a variable, and so is a group's bracket that was never closed.
    /// </summary>
    [Theory]
    [InlineData("2)", "Failed to parse expression: 2)")]
    [InlineData("4%2", "Failed to parse expression: 4%2")]
    [InlineData("*2", "Failed to parse expression: *2")]
    [InlineData("1\t+2", "Failed to parse expression: 1\t+2")]
    [InlineData("5-", "Failed to evaluate expression: 5-")]
    [InlineData("-", "Failed to evaluate expression: -")]
    [InlineData("1,2", "Failed to evaluate expression: 1,2")]
    [InlineData("y+1", "Unexpected variable: y")]
    [InlineData("(2+3", "Unexpected variable: (")]
    public void A_bad_formula_says_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Record.Exception(() => SimpleMathExpression.EvaluateForX(text, 3)).Message);

    [Fact]
    public void Without_implicit_multiplication_a_number_next_to_a_name_does_not_parse() =>
        Assert.Equal(
            "Failed to parse expression: 2x",
            Record.Exception(() => SimpleMathExpression.Evaluate("2x", EParseOptions.PROGRAM)).Message);

    /// <summary>
    /// The end is an index into the text: 3 is the whole of 2*x, and 1 is the place of the # that
    /// stopped the scan. An empty text fits, with end 0.
    /// </summary>
    [Theory]
    [InlineData("2*x", true, 3)]
    [InlineData("2#1", false, 1)]
    [InlineData("", true, 0)]
    public void A_scan_tells_where_it_stopped(string text, bool fits, int end)
    {
        List<int> ends = [];
        // The handlers are null, so this scans the text without computing anything.
        Assert.Equal(fits, ParseExpression(text, null, null, null, null, null, null, ends.Add, EParseOptions.PROGRAM));
        Assert.Equal([end], ends);
    }

    [Fact]
    public void A_handler_supplies_variables_and_functions()
    {
        // The handler gets top_speed first and pushes 10. For less it then pops 10 and 1, in the
        // order written, and pushes 9.
        Assert.Equal(9, SimpleMathExpression.Evaluate("less(top_speed, 1)", EParseOptions.PROGRAM, Handle));
        Exception unknown =
            Record.Exception(() => SimpleMathExpression.TryEvaluate("other", EParseOptions.PROGRAM, Handle, out _));
        // For other the stack is empty, so the pop fails and the handler declines. Even
        // TryEvaluate then throws.
        Assert.Equal("Unhandled token: other", unknown.Message);

        static bool Handle(string name, SimpleMathExpression.IValueStack stack)
        {
            var args = new float[2];
            if (name == "top_speed") stack.PushValues(10);
            else if (stack.PopValues(2, args)) stack.PushValues(args[0] - args[1]);
            else return false;
            return true;
        }
    }

    [Theory]
    [InlineData(EParseOptions.PROGRAM)]
    [InlineData(EParseOptions.IMPLICIT_MULTIPLICATION)]
    [InlineData(EParseOptions.SINGLE_LETTER_VARIABLES)]
    [InlineData(EParseOptions.ALGEBRA)]
    public void Any_text_gives_a_value_or_a_known_error(EParseOptions options)
    {
        // The last piece is a digit to char.IsDigit but not to the number parser, a trap for code
        // that relies on the first alone.
        string[] pieces = ["1", "2.5", ".", "x", "_", "-", "+", "^", "%", "(", ")", ",", "max(", "sin", " ", "\t", "٣"];
        foreach (string text in Scribble.Texts(pieces))
        {
            // A text that evaluates is fine whatever its value; only an exception is examined.
            if (Record.Exception(() => new SimpleMathExpression(text, options).EvaluateForX(2)) is { } error)
                Assert.Matches("^(Failed to (parse|evaluate) expression|Unexpected variable): ", error.Message);
        }
    }

    /// <summary>
    /// At 2 the first case is 3 * 4 + 2 * 2 + 1 = 17. In the text a factor of 1 is left out and a
    /// factor of 0 is kept, while a negative one brings its own sign in place of the plus.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "3x^2 + 2x + 1", 17)]
    [InlineData(-2, 1, "3x^2 -2x + 1", 9)]
    [InlineData(1, 1, "3x^2 + x + 1", 15)]
    [InlineData(5, -1, "3x^2 + 1 + 5x^-1", 18)]
    [InlineData(0, 1, "3x^2 + 0x + 1", 13)]
    public void A_polynomial_sums_its_terms_and_shows_the_highest_first(float multiplier, int power, string text, float atTwo)
    {
        // The terms stand out of order on purpose of the text check, which expects the highest
        // power first.
        var function = new FunctionOfX
        {
            _segments =
            [
                new() { _multiplier = 1 },
                new() { _multiplier = multiplier, _powerInt = power },
                new() { _multiplier = 3, _doUsePowerFloat = true, _powerFloat = 2 },
            ],
        };
        Assert.Equal(atTwo, function.Run(2));
        // The last term is a square, so the power left over is 2 * 2 = 4.
        Assert.Equal((atTwo, 4, 3), (function.returnValue, function.tempPow, function.x));
        Assert.Equal(text, FunctionOfX.MakeFunctionDescriptionString(function._segments));
    }

    [Fact]
    public void A_polynomial_without_terms_shows_as_nought() =>
        Assert.Equal(
            ("0", "0"), (FunctionOfX.MakeFunctionDescriptionString([]), FunctionOfX.MakeFunctionDescriptionString(null)));
}
