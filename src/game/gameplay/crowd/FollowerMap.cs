namespace TuvIsland;

/// <summary>
/// Finds the nearest follower of one side without looking at them all. Followers move once a frame, after every brain has
/// run, so the side is sorted along x once a frame and each asker's answer is kept until the next.
/// </summary>
public sealed class FollowerMap(bool holdsRivals)
{
    readonly List<Entry> _byX = [];
    readonly Dictionary<TuvMinAI, (TuvMinAI? Follower, float RangeSquared)> _answers = [];
    int _frame = -1;

    public TuvMinAI? Nearest(TuvMinAI asker, float rangeSquared)
    {
        if (_frame != Time.FrameCount) Rebuild();
        if (_answers.TryGetValue(asker, out var known) && known.RangeSquared == rangeSquared) return known.Follower;

        var search = new Search(asker.Transform.Position, rangeSquared);
        int found = _byX.BinarySearch(new Entry(search.From, asker));
        int start = found < 0 ? ~found : found;
        for (int i = start; i < _byX.Count && search.Considers(_byX[i]);) i++;
        for (int i = start - 1; i >= 0 && search.Considers(_byX[i]);) i--;

        _answers[asker] = (search.Best, rangeSquared);
        return search.Best;
    }

    void Rebuild()
    {
        _frame = Time.FrameCount;
        _answers.Clear();
        _byX.Clear();

        IReadOnlyList<TuvMinAI> followers = Find.All<TuvMinAI>();
        for (int i = 0; i < followers.Count; i++)
        {
            if (followers[i]._isPartOfAiGroup == holdsRivals) _byX.Add(new Entry(followers[i].Transform.Position, followers[i]));
        }

        _byX.Sort();
    }

    readonly record struct Entry(Vector3 Position, TuvMinAI Follower) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Position.X.CompareTo(other.Position.X);
    }

    struct Search(Vector3 from, float rangeSquared)
    {
        public readonly Vector3 From = from;
        public TuvMinAI? Best;

        float _bestSquared = rangeSquared;

        /// <summary>Keeps the entry if it is the best so far. False once none farther along x can be better.</summary>
        public bool Considers(Entry entry)
        {
            Vector3 offset = entry.Position - From;
            if (offset.LengthSquared() < _bestSquared) (Best, _bestSquared) = (entry.Follower, offset.LengthSquared());
            return offset.X * offset.X <= _bestSquared;
        }
    }
}
