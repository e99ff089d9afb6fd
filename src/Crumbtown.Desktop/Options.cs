/*
 * Turns the command line into an Options record and the program's exit code. Parse declares the
 * options, whose custom parsers turn raw text into values or record errors on the argument. The
 * first such error ends the parse with BadUsage; otherwise the invocation prints the help or
 * passes a finished record to run, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Crumbtown.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, CultureInfo Language, bool TestBuild)
{
    public const int BadUsage = 2;

    /// <summary>The system's own, whatever language is asked for.</summary>
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; an empty result would
    /// make this a relative path.
    /// </summary>
    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Platform.Title);

    /// <summary>Hands the options to <paramref name="run"/>, or prints the help or what is wrong; gives the exit code.</summary>
    public static int Parse(string[] args, TextWriter output, TextWriter error, Func<Options, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save and the log are kept",
            DefaultValueFactory = _ => UserDataFolder,
            CustomParser = ParseFolder,
        };
        var language = new Option<CultureInfo>("--language")
        {
            HelpName = "CODE",
            Description = "The device language, such as en, ja or zh-TW [default: the system's]",
            CustomParser = ParseLanguage,
        };
        var testBuild = new Option<bool>("--test-build") { Description = "Switch on the test controls and the full log" };
        var command = new RootCommand("Roll boxes, combine foods, fill orders and build a bakery town.")
        {
            dataFolder, language, testBuild,
        };
        // The record is built before run is entered, so Culture still holds the system's culture
        // when Program.Run sets the invariant one.
        command.SetAction(given => run(new Options(
            given.GetRequiredValue(dataFolder), given.GetValue(language) ?? CultureInfo.CurrentUICulture, given.GetValue(testBuild))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        // With the default handler off, an exception from run reaches the caller instead of being
        // printed here as an exit code.
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        // A relative folder is fixed against the working directory at this moment.
        if (!string.IsNullOrWhiteSpace(folder))
            return Path.GetFullPath(folder);
        argument.AddError("The data folder needs a name.");
        return null;
    }

    private static CultureInfo? ParseLanguage(ArgumentResult argument)
    {
        var code = argument.Tokens[0].Value;
        try
        {
            // Underscores are accepted, so zh_TW becomes zh-TW; predefinedOnly makes well-formed
            // but unknown codes throw too, rather than yield a made-up culture.
            return CultureInfo.GetCultureInfo(code.Replace('_', '-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            argument.AddError($"'{code}' is not a language code.");
            return null;
        }
    }
}
