namespace Kiln;

/// <summary>A host's way of gathering statistics on play. The desktop has none, and sends nothing anywhere.</summary>
public interface IAnalytics
{
    void Start();
}
