namespace Frothwick.Tools;

/// <summary>Chooses the command that the arguments name.</summary>
internal static class Commands
{
    public static int Run(IReadOnlyList<ICommand> commands, string[] arguments)
    {
        foreach (ICommand command in commands.OrderByDescending(command => command.Name.Length))
        {
            string[] words = command.Name.Split(' ');
            if (arguments.AsSpan().StartsWith(words))
            {
                return command.Run(arguments[words.Length..]);
            }
        }

        foreach (ICommand command in commands.OrderBy(command => command.Name, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"{command.Name} {command.Usage}");
        }

        return 2;
    }
}
