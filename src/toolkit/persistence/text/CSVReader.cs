using System.Globalization;
using System.Text.RegularExpressions;

namespace VelmorEngine;

/// <summary>Reads a comma-separated text resource into rows, each a map from column name to an int, a float or a text.</summary>
public static class CSVReader
{
    /// <summary>A comma that is followed by an even number of quotes, and so stands outside them.</summary>
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    const char TRIM_CHARS = '"';

    public static List<Dictionary<string, object>> Read(string file)
    {
        if (Resources.LoadOptional<TextAsset>(file) is not { } table)
        {
            Log.Error($"[CSVReader] Read: No such text resource: {file}");
            return [];
        }

        string[][] lines = [.. Regex.Split(table.Text, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE))];
        return [.. lines.Skip(1).Where(cells => cells[0] != "").Select(cells => ToRow(lines[0], cells))];
    }

    static Dictionary<string, object> ToRow(string[] header, string[] cells)
    {
        Dictionary<string, object> row = [];
        foreach ((string column, string cell) in header.Zip(cells))
            row[column] = ToValue(cell.Trim(TRIM_CHARS).Replace("\\", ""));
        return row;
    }

    // The tables ship with the game, so the player's language has no say in how they read.
    static object ToValue(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole)) return whole;
        return float.TryParse(cell, CultureInfo.InvariantCulture, out float number) ? number : cell;
    }
}
