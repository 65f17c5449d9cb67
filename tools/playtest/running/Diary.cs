using System.Text.Json;

namespace Playtest;

/// <summary>What outlasts a sitting, apart from the game's own save.</summary>
sealed class Diary
{
    const string FileName = "diary.json";

    /// <summary>How many times the game has been started.</summary>
    public int Sittings { get; set; }

    /// <summary>The game time of all sittings so far.</summary>
    public double Seconds { get; set; }

    public int Milestones { get; set; }

    public bool PlansToComeBack { get; set; }

    public string? Failure { get; set; }

    /// <summary>What the player wants to remember in the next sitting.</summary>
    public Dictionary<string, double> Notes { get; init; } = [];

    /// <summary>The figures for the summary.</summary>
    public List<string> Findings { get; init; } = [];

    public static Diary Read(string folder) =>
        JsonSerializer.Deserialize<Diary>(File.ReadAllText(Path.Combine(folder, FileName)))!;

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
}
