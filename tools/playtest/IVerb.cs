using System.CommandLine;

namespace Crumbhollow.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
internal interface IVerb
{
    Command Command();
}
