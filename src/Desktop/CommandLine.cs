using System.CommandLine;
using System.CommandLine.Parsing;
using Desktop.Windowing;

namespace Desktop;

/// <summary>What the command lines of the game and of its tools share.</summary>
public static class CommandLine
{
    const int Failure = 1;
    const int BadUsage = 2;

    public static Option<PixelSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (PixelSize.Parse(text) is { } size && GameWindow.CanBe(size))
                return size;
            result.AddError($"'{text}' is not a window size from {GameWindow.Smallest} to {GameWindow.Largest}");
            return null;
        },
    };

    /// <summary>
    /// A folder that may not exist yet, but not a file, nor below one. A name that begins with a dash is taken for an option
    /// put in the wrong place; a folder of that name is still reached by way of "./".
    /// </summary>
    public static Option<string> FolderOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "folder",
        Validators =
        {
            result =>
            {
                if (result.Tokens is not [{ Value: var path }])
                    return;
                if (path.Trim().Length == 0 || path.StartsWith('-'))
                {
                    result.AddError(path.Trim().Length == 0 ? $"{name} needs a folder, and was given an empty name"
                        : $"{name} needs a folder, and '{path}' begins with a dash: write './{path}' for a folder of that name");
                    return;
                }
                if (FileInTheWay(path) is not { } file)
                    return;
                result.AddError(file == Path.GetFullPath(path)
                    ? $"{name} needs a folder, and '{path}' is a file"
                    : $"{name} needs a folder, and '{path}' cannot be one: '{file}' is a file");
            },
        },
    };

    /// <summary>Runs the command. Bad usage and a failed launch each end in one sentence, without a page of help.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (FindMisuse(command, parsed) is { } misuse)
        {
            Console.Error.WriteLine($"{misuse.TrimEnd('.')}; see --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            return Report(failure.Message);
        }
    }

    /// <summary>
    /// What is wrong with the command line, if anything: an option whose value is missing, one that takes one value but is
    /// given twice, anything the parser refuses, and a word that it would otherwise pass over (as --version does).
    /// </summary>
    static string? FindMisuse(RootCommand command, ParseResult parsed)
    {
        var names = OptionNames(command).ToHashSet(StringComparer.Ordinal);
        var tokens = parsed.Tokens;
        for (var index = 1; index < tokens.Count; index++)
        {
            // An option that wants a value swallows the next word even when that is the name of another option.
            if (tokens[index - 1].Type == TokenType.Option && tokens[index].Type == TokenType.Argument
                && names.Contains(tokens[index].Value))
                return $"{tokens[index - 1].Value} needs a value, and {tokens[index].Value} is an option";
        }
        var options = OptionResults(parsed.RootCommandResult).ToList();
        if (options.Find(result => result is { IdentifierTokenCount: > 1, Option.Arity.MaximumNumberOfValues: 1 })
            is { } repeated)
            return $"{repeated.Option.Name} is given more than once";
        if (options.Find(result => result is { Implicit: false, Tokens: [], Option.Arity.MinimumNumberOfValues: > 0 })
            is { } empty)
            return $"{empty.Option.Name} needs a value";
        if (parsed.Errors is [var error, ..])
            return error.Message;
        return parsed.UnmatchedTokens is [var unknown, ..] ? $"Unrecognized command or argument '{unknown}'" : null;
    }

    static IEnumerable<string> OptionNames(Command command) =>
        command.Options.SelectMany(option => option.Aliases.Prepend(option.Name))
            .Concat(command.Subcommands.SelectMany(OptionNames));

    static IEnumerable<OptionResult> OptionResults(CommandResult command) =>
        command.Children.SelectMany(child => child switch
        {
            OptionResult option => [option],
            CommandResult inner => OptionResults(inner),
            _ => [],
        });

    // The nearest part of the path that exists, when that is a file.
    static string? FileInTheWay(string path)
    {
        try
        {
            for (var part = Path.GetFullPath(path); !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
            {
                if (File.Exists(part))
                    return part;
                if (Directory.Exists(part))
                    return null;
            }
        }
        catch (Exception failure) when (failure is ArgumentException or IOException or NotSupportedException)
        {
            // A path that cannot even be read as one is refused when the folder is claimed.
        }
        return null;
    }

    /// <returns>The exit code that goes with the sentence.</returns>
    public static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return Failure;
    }
}
