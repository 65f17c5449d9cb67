namespace TuvIsland.Desktop;

/// <summary>How the desktop host starts. The defaults are a player's; a tool brings its own clock and input.</summary>
public sealed record HostOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TuvIsland");

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>A clock in place of the system's. Frames then follow each other without waiting for the display.</summary>
    public IClock? Clock { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Whether the real mouse, keys and focus reach the game.</summary>
    public bool ReadsInput { get; init; } = true;
}
