namespace Playtest;

/// <summary>What the command line decides about a run.</summary>
/// <param name="ShotsFolder">Where the pictures of the milestones go; null for a run without a window.</param>
sealed record RunOptions(int Seed, int FramesPerSecond, string? ShotsFolder, (int Width, int Height) Size);
