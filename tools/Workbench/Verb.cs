using System.CommandLine;

namespace Quorvan.Workbench;

/// <summary>One thing the Workbench does. It ends with one line of result, and exits non-zero when it fails.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) => SetAction(Execute);

    /// <summary>Does the work and answers with the line of result, or throws a <see cref="VerbException"/>.</summary>
    protected abstract string Run(ParseResult arguments);

    private int Execute(ParseResult arguments)
    {
        try
        {
            Console.WriteLine(Run(arguments));
            return 0;
        }
        catch (Exception error)
            when (error is VerbException or ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{Name} failed: {error.Message}");
            return 1;
        }
    }
}
