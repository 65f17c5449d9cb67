namespace TuvIsland.Content;

/// <summary>What lies over what on the screen, from the back to the front.</summary>
static class SortingOrders
{
    public const int Stick = 1;
    public const int Counters = 2;
    public const int Panels = 3;
    public const int Inventory = 4;
    public const int Items = 5;
    public const int Effects = 6;
    public const int FlyingLabels = 7;
    public const int Loading = 20;
}
