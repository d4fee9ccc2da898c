using System.CommandLine;
using Quorvan.Workbench;

var workbench = new RootCommand("Quorvan's tools for developers")
{
    new SheetVerb(),
    new TablesVerb(),
    new ShotVerb(),
    new PlayVerb(),
};
return workbench.Parse(args).Invoke();
