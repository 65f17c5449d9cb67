/*
 * Plays the game from the command line until the window closes or a signal arrives, and returns 1
 * when the data folder or display fails.
 */
using TuvIsland.Content;
using TuvIsland.Desktop;

return CommandLine.Run(args, Play);

static int Play(HostOptions hostOptions, GameOptions gameOptions)
{
    using var console = new ConsoleLog();
    try
    {
        // Disposal runs in reverse, so signals are still caught and logged warnings still shown
        // while the host shuts down.
        using var signals = new QuitSignals();
        using var host = new DesktopHost(hostOptions);
        GameContent.Start(gameOptions);
        signals.BeginPlay();
        while (!host.IsClosing && !signals.HasArrived) host.RunFrame();
        return 0;
    }
    catch (Exception exception) when (exception is DataFolderException or NoDisplayException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
