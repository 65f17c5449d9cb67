/*
 * Declares the program's options, parses the arguments and passes the result to the play delegate,
 * whose return value becomes the exit code. Run builds a root command whose action turns the
 * parsed values into HostOptions and GameOptions. The custom parsers ParseSize and ParseUrl report
 * bad text as parse errors, and with any such error Run prints the first one and returns without
 * playing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using TuvIsland.Content;

namespace TuvIsland.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    const int UsageError = 2;
    const int LargestSide = 16384;

    public static int Run(string[] args, Func<HostOptions, GameOptions, int> play)
    {
        // One instance supplies both the default data folder and what the options do not set, such
        // as the seed.
        var defaults = new HostOptions();
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder that holds the saved game.",
            DefaultValueFactory = _ => defaults.DataFolder,
        };
        Option<(int Width, int Height)?> size = SizeOption();
        var timeUrl = new Option<string?>("--time-url")
        {
            HelpName = "URL", Description = "The web site that is asked for the date and time.", CustomParser = ParseUrl,
        };

        var command = new RootCommand("Tuv Island: raise a crowd, hunt, trade and grow your island.")
        {
            dataFolder, size, timeUrl,
        };
        // Without directives such as "[suggest]", which the parser would otherwise take at any place among the arguments.
        command.Directives.Clear();
        command.SetAction(given => play(
            defaults with { DataFolder = given.GetRequiredValue(dataFolder), Size = given.GetValue(size) ?? defaults.Size },
            new GameOptions(given.GetValue(timeUrl))));

        // An argument such as "@name" is an argument like any other: none is ever read from a file.
        ParseResult parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Without a termination timeout the library does not handle Ctrl+C or SIGTERM itself,
        // which leaves them to the handlers that play registers.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

        Console.Error.WriteLine($"{OneLine(parsed.Errors[0].Message)} See --help.");
        return UsageError;
    }

    /// <summary>A message that quotes an argument, with the line breaks and other controls in it written out.</summary>
    static string OneLine(string message) => string.Concat(
        message.Select(character => char.IsControl(character) ? $"\\u{(int)character:X4}" : character.ToString()));

    /// <summary>
    /// The default in the description is plain text, so it must change together with
    /// HostOptions.Size. An absent option yields null, which Run replaces with that size.
    /// </summary>
    public static Option<(int Width, int Height)?> SizeOption() => new("--size")
    {
        HelpName = "WxH", Description = "The window's size at the start. [default: 1280x720]", CustomParser = ParseSize,
    };

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "1280x720" splits into two sides and gives (1280, 720). "1280" and "1x2x3" give one and
        // three pieces, and "x720" has an empty side, so they end in the error below.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h) return (w, h);

        argument.AddError($"'{text}' is not a size such as 1280x720.");
        return null;

        // NumberStyles.None refuses signs and spaces, so "+80" gives null, as do 0, 16385 and a
        // number too large for an int.
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LargestSide
                ? side
                : null;
    }

    static string? ParseUrl(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out Uri? url) || url.Scheme is not ("http" or "https"))
            argument.AddError($"'{text}' is not an http or https address.");
        return text;
    }
}
