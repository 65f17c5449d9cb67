namespace VelmorEngine;

/// <summary>Orders start-up participants by the dotted number that their names begin with: 1.2 before 1.10 before 2.</summary>
static class NumberPrefixOrder
{
    /// <summary>Sorts the participants, unnumbered ones first, and makes each numbered one wait for the one before it.</summary>
    public static void Chain(List<InitialisationObject> participants)
    {
        // A stable sort, since equal names that changed places between two sorts would end up waiting for each other.
        InitialisationObject[] sorted = [.. participants.OrderBy(each => each.Name, Comparer<string>.Create(Compare))];
        sorted.CloneTo(participants);

        for (int i = 1; i < sorted.Length; i++)
        {
            if (IsNumbered(sorted[i - 1].Name) && !sorted[i]._initDepends.Contains(sorted[i - 1]))
                sorted[i]._initDepends.Add(sorted[i - 1]);
        }
    }

    public static int Compare(string a, string b)
    {
        if (!IsNumbered(a) || !IsNumbered(b)) return IsNumbered(a).CompareTo(IsNumbered(b));

        ReadOnlySpan<char> restOfA = a, restOfB = b;
        while (true)
        {
            int order = ReadSegment(ref restOfA).CompareTo(ReadSegment(ref restOfB));
            if (order != 0 || !(SkipDot(ref restOfA) | SkipDot(ref restOfB))) return order;
        }
    }

    static bool IsNumbered(string name) => name is [>= '0' and <= '9', ..];

    static int ReadSegment(ref ReadOnlySpan<char> rest)
    {
        int value = 0;
        for (; rest is [>= '0' and <= '9', ..]; rest = rest[1..]) value = unchecked(value * 10 + (rest[0] - '0'));
        return value;
    }

    static bool SkipDot(ref ReadOnlySpan<char> rest)
    {
        if (rest is not ['.', ..]) return false;
        rest = rest[1..];
        return true;
    }
}
