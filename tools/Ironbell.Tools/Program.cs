using System.CommandLine;
using System.Globalization;
using Ironbell.Tools.Checks;
using Ironbell.Tools.Generation;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var commands = new RootCommand("The commands that Ironbell's makers use.")
{
    GenerateCommand.Create(),
    CheckCommand.Create(),
};
return commands.Parse(args).Invoke();
