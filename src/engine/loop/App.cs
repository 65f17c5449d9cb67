namespace Kiln;

/// <summary>The running program as the game sees it.</summary>
public static class App
{
    /// <inheritdoc cref="EngineOptions.DataFolder"/>
    public static string DataFolder => Engine.Current.Options.DataFolder;

    /// <inheritdoc cref="EngineOptions.PackagedFolder"/>
    public static string PackagedFolder => Engine.Current.Options.PackagedFolder;

    /// <summary>Whether the last calls are being made; nothing should be created any more.</summary>
    public static bool IsQuitting => Engine.Current.IsQuitting;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;
}
