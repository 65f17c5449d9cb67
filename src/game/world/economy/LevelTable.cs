namespace TuvIsland;

/// <summary>
/// The levels, one row each, counted from 1. A table without rows counts as one level in which nothing is possible.
/// </summary>
public sealed class LevelTable(LevelTable.Row[] _rows)
{
    public const string RESOURCE = "CSV/xpLevels";

    const string LOG_TAG = "[LevelTable] ";

    public int _pTopLevel => Math.Max(1, _rows.Length);

    public Row this[int level] => _rows.Length == 0 ? default : _rows[level - 1];

    public static LevelTable Read()
    {
        Row[] rows = [.. CSVReader.Read(RESOURCE).Select(ToRow)];
        if (rows.Length == 0) Log.Error($"{LOG_TAG}Read: The table has no rows");
        return new LevelTable(rows);
    }

    static Row ToRow(Dictionary<string, object> row) =>
        new(Cell(row, "XP required"), Cell(row, "Money reward"), Cell(row, "Wispkin crowd size"));

    static int Cell(Dictionary<string, object> row, string column)
    {
        if (row.GetValueOrDefault(column) is int number) return number;
        Log.Error($"{LOG_TAG}Read: A cell of the column \"{column}\" is not a whole number");
        return 0;
    }

    /// <param name="XPRequired">What it takes to reach this level from the one before.</param>
    /// <param name="MoneyReward">What is paid on leaving it.</param>
    /// <param name="CrowdSize">The crowd's cap while it lasts.</param>
    public readonly record struct Row(int XPRequired, int MoneyReward, int CrowdSize);
}
