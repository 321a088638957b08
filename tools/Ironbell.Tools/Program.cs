/*
 * Gathers the tools' commands under one root, parses the arguments against them, and returns the
 * invoked command's result as the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Ironbell.Tools.Authoring;
using Ironbell.Tools.Checks;
using Ironbell.Tools.Generation;
using Ironbell.Tools.Pictures;
using Ironbell.Tools.Playing;
using Ironbell.Tools.Stress;

// Set before the commands are created, so that numbers are formatted alike under any system
// locale.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var commands = new RootCommand("The commands that Ironbell's makers use.")
{
    GenerateCommand.Create(),
    CheckCommand.Create(),
    DraftSaveCommand.Create(),
    PicturesCommand.Create(),
    PlayCommand.Create(),
    BenchCommand.Create(),
    StressCommand.Create(),
};
return commands.Parse(args).Invoke();
