namespace Kiln;

/// <summary>What a host decides for a run.</summary>
/// <param name="DataFolder">Where the stored settings and every other file of the player's are kept.</param>
/// <param name="Clock">The source of all time.</param>
/// <param name="Seed">The start of all chance.</param>
public sealed record EngineOptions(string DataFolder, IClock Clock, int Seed)
{
    /// <summary>Where the files that come with the program lie.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Packaged");
}
