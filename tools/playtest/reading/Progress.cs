/*
 * Quest events queue news as they fire, while each glance of the player adds new levels and
 * chunks, measures the lull, then empties the queue into milestones.
 */
namespace Playtest;

/// <summary>Reports each level, chunk and quest as it comes, and measures the longest time without one.</summary>
sealed class Progress
{
    readonly Game _game;
    readonly HashSet<LevelChunk> _opened = [.. Island.Chunks.Where(LevelChunk.IsOpen)];
    readonly Queue<string> _news = [];
    int _level = Island.Level;
    /// <summary>
    /// Starts at zero, so the first lull counts from second 0 of the game's clock.
    /// </summary>
    double _lastNewsAt;

    public Progress(Playtester player)
    {
        _game = player.Game;
        player.Glanced += Look;
        foreach (QuestLine line in Island.Everywhere<QuestGiver>().Select(giver => giver._questLine))
            line._ponQuestComplete += index => _news.Enqueue($"quest {index + 1} of {line._id}");
    }

    public double LongestLull { get; private set; }

    public double LongestLullEnd { get; private set; }

    public double Lull => _game.Seconds - _lastNewsAt;

    void Look()
    {
        while (_level < Island.Level) _news.Enqueue($"level {++_level}");
        // Add lets each chunk through once and runs before the count is read: with three open at
        // the start, the next is "chunk 4".
        foreach (LevelChunk chunk in Island.Chunks.Where(chunk => chunk._unlocked!.IsActive).Where(_opened.Add))
            _news.Enqueue($"chunk {_opened.Count} at {Island.NameOf(chunk)}, priced {chunk._costGold}");

        // Must come before the queue is emptied, which restarts the lull.
        if (Lull > LongestLull) (LongestLull, LongestLullEnd) = (Lull, _game.Seconds);
        while (_news.TryDequeue(out string? news))
        {
            _lastNewsAt = _game.Seconds;
            _game.Milestone(news);
        }
    }
}
