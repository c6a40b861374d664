/*
 * Gathers the verbs into one root command and runs the one that the arguments name, turning an
 * uncaught exception into a failing verdict.
 */
using System.CommandLine;
using System.Runtime.Versioning;
using Crumbhollow.Playtest;

[assembly: SupportedOSPlatform("linux")]

var playtest = new RootCommand("Drives the real game from outside. The last line of output is one JSON object.");
foreach (IVerb verb in Discovery.All<IVerb>())
    playtest.Add(verb.Command());
try
{
    // With the library's own handler off, exceptions reach the catch below, which keeps the last
    // line JSON.
    return playtest.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception exception)
{
    Console.WriteLine(exception is CannotStartException ? exception.Message : exception);
    return Verdict.Give(new { Error = exception.Message, Exceptions = 1 }, isPassed: false);
}
