using System.Reflection;

namespace TuvIsland.Content;

/// <summary>What the program may decide about the game.</summary>
/// <param name="TimeUrl">The web site that is asked for the date and time; null for the usual one.</param>
public sealed record GameOptions(string? TimeUrl = null);

/// <summary>Everything that the build holds: the scenes, and the resources that the code asks for by name.</summary>
public static class GameContent
{
    /// <summary>Registers the content with the running engine and starts the game.</summary>
    public static void Start(GameOptions options)
    {
        Layers.Install();
        Items.Register();
        DebugTools.RegisterResources();
        MainScene.Register(options);
        IslandScene.Register();
        Engine.Current.Boot(Assembly.Load("VelmorEngine"), typeof(GameContent).Assembly);
    }
}
