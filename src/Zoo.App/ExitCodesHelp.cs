/*
 * Wraps the standard help action: Attach puts the wrapper on the root command's help option, and
 * Invoke prints the usual help, then the exit code table.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Zoo.App;

// --help ends with what the exit codes mean, for scripts that run the game.
sealed class ExitCodesHelp(HelpAction standard) : SynchronousCommandLineAction
{
    public const string Text = """
        Exit codes:
          0  the run ended cleanly
          1  an error was logged (headless), the game stopped on an error, or the window could not be opened
          2  a bad command line (one line says why), or a recording that cannot be written or replayed
          3  a replay parted from its recording (the log says where)
        """;

    public static void Attach(RootCommand root)
    {
        // Single throws unless the root has exactly one help option, and the cast throws once the
        // wrapper is in place, so Attach works once per root.
        var help = root.Options.OfType<HelpOption>().Single();
        help.Action = new ExitCodesHelp((HelpAction)help.Action!);
    }

    public override int Invoke(ParseResult parseResult)
    {
        var code = standard.Invoke(parseResult);
        parseResult.InvocationConfiguration.Output.WriteLine(Text);
        return code;
    }
}
