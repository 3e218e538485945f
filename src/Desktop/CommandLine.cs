using System.CommandLine;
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

    /// <summary>Runs the command. Bad usage and a failed launch each end in one sentence, without a page of help.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; see --help.");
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

    /// <returns>The exit code that goes with the sentence.</returns>
    public static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return Failure;
    }
}
