using System.CommandLine;
using Crumbhollow.Playtest;

var playtest = new RootCommand("Drives the real game from outside. The last line of output is one JSON object.");
foreach (IVerb verb in Discovery.All<IVerb>())
    playtest.Add(verb.Command());
return playtest.Parse(args).Invoke();
