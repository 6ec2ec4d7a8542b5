namespace Frothwick.Tools;

/// <summary>One command of the tools. Every class that implements this is offered.</summary>
internal interface ICommand
{
    /// <summary>The word or words that choose it, such as "sheet maps".</summary>
    string Name { get; }

    /// <summary>Its arguments and what it does, in one line.</summary>
    string Usage { get; }

    /// <summary>Does the work, prints a summary as the last line and returns the exit code.</summary>
    int Run(string[] arguments);
}
