/*
 * Defines the shared start options, attaches them to a command, runs it and turns its parse result
 * into an Options record. AddOptions has to come before Run, since the parser accepts just the
 * options that the command holds. Read finds each value through the same static option objects, so
 * it works for whichever command they were added to.
 */
using System.CommandLine;

namespace Pastime.App;

/// <summary>The options that the game and the pilot share.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    private static readonly Option<string> hall = new Option<string>("--hall") { Description = "The hall to open." }
        .AcceptOnlyFromAmong("girl", "mini");

    private static readonly Option<string> scene =
        new("--scene") { Description = "Open this scene, such as a level editor.", HelpName = "NAME" };

    private static readonly Option<string> language = new Option<string>("--language") { Description = "The language of the halls." }
        .AcceptOnlyFromAmong("zh", "en");

    private static readonly Option<string> data = new("--data") { Description = "The folder for saves and settings.", HelpName = "DIR" };
    private static readonly Option<bool> noHost = new("--no-host") { Description = "Run without the desktop host." };
    private static readonly Option<bool> developer = new("--developer") { Description = "Turn on the games' test keys." };

    public static void AddOptions(Command command)
    {
        foreach (var option in (Option[])[hall, scene, language, data, noHost, developer])
        {
            // A recursive option is also accepted after the name of a subcommand, not just on the
            // command that holds it.
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    /// <summary>
    /// An option that was not given reads as null, or false for a switch. The hall words must match
    /// the enum's names apart from case: "mini" becomes Hall.Mini.
    /// </summary>
    public static Options Read(ParseResult result) => new()
    {
        Hall = result.GetValue(hall) is { } name ? Enum.Parse<Hall>(name, ignoreCase: true) : null,
        Scene = result.GetValue(scene),
        Language = result.GetValue(language),
        Data = result.GetValue(data),
        NoHost = result.GetValue(noHost),
        Developer = result.GetValue(developer),
    };

    /// <summary>Runs the command, or says in one line what is wrong with the arguments.</summary>
    public static int Run(RootCommand root, string[] arguments)
    {
        var result = root.Parse(arguments);
        // The pattern matches at least one error and takes the first. Without errors the action
        // runs with the library's exception handler turned off, so its exceptions reach the
        // caller.
        if (result.Errors is not [var error, ..])
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        // A null separator splits on white space, line breaks included, so a message of several
        // lines is printed as one.
        var words = error.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Console.Error.WriteLine($"{string.Join(' ', words)} (--help lists the options)");
        return UsageError;
    }
}
