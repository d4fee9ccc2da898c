/*
 * Hands the arguments to CommandLine and returns its exit code.
 */
using Quorvan.Desktop;

return CommandLine.Run(args, DesktopHost.Play);
