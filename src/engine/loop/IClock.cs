namespace Kiln;

/// <summary>A host's two clocks.</summary>
public interface IClock
{
    /// <summary>Real seconds since the run began. It never goes back.</summary>
    double Seconds { get; }

    /// <summary>The date and time that the device shows.</summary>
    DateTime UtcNow { get; }
}
