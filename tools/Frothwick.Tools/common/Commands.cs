/*
 * Matches the leading arguments to a command's name, runs it with the rest and returns the exit
 * code. That code is the command's own, 1 when the content has faults, or 2 when no command
 * matches or an argument is badly formed.
 */
namespace Frothwick.Tools;

/// <summary>Chooses the command that the arguments name.</summary>
internal static class Commands
{
    private const int MISUSED = 2;

    public static int Run(IReadOnlyList<ICommand> commands, string[] arguments)
    {
        // Longer names are tried first, or a command named "sheet" would take the arguments meant
        // for "sheet maps".
        foreach (ICommand command in commands.OrderByDescending(command => command.Name.Length))
        {
            string[] words = command.Name.Split(' ');
            // Whole words are compared, case included. With "sheet maps" matched, the arguments
            // sheet, maps, 3 leave only 3 for the command.
            if (arguments.AsSpan().StartsWith(words))
            {
                return Run(command, arguments[words.Length..]);
            }
        }

        foreach (ICommand command in commands.OrderBy(command => command.Name, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"{command.Name} {command.Usage}");
        }

        Console.Error.WriteLine(arguments.Length == 0 ? "Name one of these commands." : $"\"{string.Join(' ', arguments)}\" is none of these commands.");
        return MISUSED;
    }

    private static int Run(ICommand command, string[] arguments)
    {
        // An AggregateException that holds anything besides ContentException passes through
        // uncaught, so other failures keep their stack trace.
        try
        {
            return command.Run(arguments);
        }
        catch (AggregateException mistakes) when (mistakes.InnerExceptions.All(inner => inner is ContentException))
        {
            Console.Error.WriteLine(string.Join(Environment.NewLine, mistakes.InnerExceptions.Select(mistake => mistake.Message)));
            Console.WriteLine($"{command.Name}: the content does not bake, {Tally.Of(mistakes.InnerExceptions.Count, "fault")}");
            return 1;
        }
        catch (FormatException mistake)
        {
            // The mistake comes last, where the eye lands.
            Console.Error.WriteLine($"{command.Name} {command.Usage}{Environment.NewLine}{command.Name}: {mistake.Message}");
            return MISUSED;
        }
    }
}
