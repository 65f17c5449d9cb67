using System.Text;

/// <summary>A polynomial of x, given as a list of terms.</summary>
[SceneSet]
public class FunctionOfX
{
    public FunctionSegment?[] _segments = [];

    [FunctionOfXDescription] public string _functionDescriptionString = "";

    /// <summary>The sum so far, and the power of x of the term at hand, left as the last run ended.</summary>
    public float returnValue, tempPow;

    /// <summary>The index of the term at hand, and how many times x has been multiplied in, left as the last run ended.</summary>
    public int x, y;

    /// <summary>Writes the terms as "3x^2 + 2x + 1", for which it sorts the array in place, highest power first.</summary>
    public static string MakeFunctionDescriptionString(FunctionSegment?[]? segments)
    {
        if (segments is null or []) return "0";

        Array.Sort(segments, sortSegmentByPower);
        var text = new StringBuilder();
        for (int i = 0; i < segments.Length && segments[i] is { } term; i++)
        {
            if (i > 0 && term._multiplier >= 0) text.Append("+ ");
            if (term._multiplier != 1 || term._pPower == 0) text.Append(term._multiplier);
            if (term._pPower != 0) text.Append(term._pPower == 1 ? "x" : $"x^{term._pPower}");
            if (i < segments.Length - 1) text.Append(' ');
        }

        return text.ToString();
    }

    public float Run(float x)
    {
        returnValue = 0;
        for (this.x = 0; this.x < _segments.Length; this.x++)
        {
            if (_segments[this.x] is not { } term) continue;
            tempPow = term._doUsePowerFloat ? MathF.Pow(x, term._powerFloat) : PowerOf(x, term._powerInt);
            returnValue += term._multiplier * tempPow;
        }

        return returnValue;
    }

    /// <summary>A whole power below 0 counts as 0.</summary>
    float PowerOf(float x, int power)
    {
        float raised = 1;
        for (y = 0; y < power; y++) raised *= x;
        return raised;
    }

    static int sortSegmentByPower(FunctionSegment? a, FunctionSegment? b) => Nullable.Compare(b?._pPower, a?._pPower);

    /// <summary>One term.</summary>
    [SceneSet]
    public class FunctionSegment
    {
        public float _multiplier;
        public int _powerInt;
        public bool _doUsePowerFloat;
        public float _powerFloat;

        internal float _pPower => _doUsePowerFloat ? _powerFloat : _powerInt;
    }

    /// <summary>Marks a text that shows a polynomial to whoever edits it.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class FunctionOfXDescriptionAttribute : Attribute;
}
