/*
 * Turns the command line into one playtest and returns the outcome as the exit code. Parsing
 * checks the scenario's name and the frame rate, and the action runs only if they pass. The action
 * then sets the culture, gathers the options and has a Runner either resume from a folder or start
 * with the raw arguments.
 */
using System.CommandLine;
using System.Globalization;
using Playtest;
using TuvIsland.Desktop;

Scenario[] scenarios =
[
    new Walk(), new Trade(), new FirstSteps(), new InterruptedFirstSteps(), new Rivals(), new WholeIsland(),
    new Soak("soak", minutes: 240), new Soak("soak-short", minutes: 20), new Bench(),
];

var name = new Argument<string>("scenario") { Description = "What the player sets out to do." };
name.AcceptOnlyFromAmong([.. scenarios.Select(scenario => scenario.Name)]);
var seed = new Option<int>("--seed") { HelpName = "N", Description = "The start of all chance.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { HelpName = "N", Description = "Frames a game second.", DefaultValueFactory = _ => 60 };
fps.Validators.Add(given =>
{
    if (given.GetValueOrDefault<int>() < 1) given.AddError("The frame rate must be at least 1.");
});
var shots = new Option<string?>("--shots") { HelpName = "DIR", Description = "Use the real window, and save pictures here." };
Option<(int Width, int Height)?> size = CommandLine.SizeOption();
var culture = new Option<string?>("--culture") { HelpName = "NAME", Description = "Play as in another country, such as de-DE." };
var resume = new Option<string?>(Runner.ResumeOption) { Hidden = true };

var command = new RootCommand("Plays Tuv Island by touches, and says whether the game did what it should.")
{
    name, seed, fps, shots, size, culture, resume,
};
command.SetAction(given =>
{
    // Comes before the runner is built, so that its work sees the new culture. With
    // predefinedOnly, an unknown name throws instead of yielding a made-up culture.
    if (given.GetValue(culture) is { } country)
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(country, predefinedOnly: true);

    var options = new RunOptions(
        given.GetValue(seed), given.GetValue(fps), given.GetValue(shots), given.GetValue(size) ?? new HostOptions().Size);
    // Single throws on a duplicate, so each scenario needs its own name, as the two soaks have.
    var runner = new Runner(scenarios.Single(scenario => scenario.Name == given.GetValue(name)), options);
    return given.GetValue(resume) is { } folder ? runner.Resume(folder) : runner.Run(args);
});
// Without a timeout the library does not handle Ctrl+C or termination signals, and they end the
// process at once.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
