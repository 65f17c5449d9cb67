namespace Kiln;

/// <summary>A phone's control over when its screen goes to sleep. A host that leaves this to the system provides none.</summary>
public interface IScreenSleep
{
    /// <summary>The idle seconds after which the screen dims; -1 for never, -2 for the device's own setting.</summary>
    int Timeout { get; set; }
}
