/*
 * Hands the command line to the verb it names and returns the result as the exit code.
 */
using System.CommandLine;
using Quorvan.Workbench;
using Quorvan.Workbench.Bench;

var workbench = new RootCommand("Quorvan's tools for developers")
{
    new SheetVerb(),
    new TablesVerb(),
    new SoundSheetVerb(),
    new ShotVerb(),
    new PlayVerb(),
    new BenchVerb(),
    new KillVerb(),
    new BareWindowVerb(),
};
return workbench.Parse(args).Invoke();
