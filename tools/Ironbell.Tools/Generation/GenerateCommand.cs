using System.CommandLine;
using Ironbell.Content;
using Ironbell.Content.Tables;

namespace Ironbell.Tools.Generation;

/// <summary>Writes the tables and the initial save that are derived from content.</summary>
public static class GenerateCommand
{
    public static Command Create()
    {
        var command = new Command("generate", "Writes the derived tables and the initial save to resources/Config.");
        command.SetAction(_ =>
        {
            foreach (var (path, json) in StaleFiles())
            {
                File.WriteAllText(Repository.ResourceFile(path), json);
                Console.WriteLine($"wrote {path}");
            }
        });
        return command;
    }

    /// <summary>The resources whose files differ from what the content gives, each with its right text.</summary>
    public static List<KeyValuePair<string, string>> StaleFiles() =>
        [.. Generate().Where(file => file.Value != Repository.ReadResource(file.Key))];

    private static Dictionary<string, string> Generate()
    {
        // Making a save record loads the tables. They are given empty, so that no output depends on the previous one.
        Statics.Reset(typeof(Global).Assembly);
        _ = new Stage(new StageSetup { Resources = Catalogue.Create(_ => "[]"), Log = new MemoryLog(), WallClock = () => default });

        return Discover.All<ITableSource>()
            .SelectMany(source => source.Tables())
            .ToDictionary(table => $"Config/{table.Name}", table => TableLayout.Write(table.Content));
    }
}
