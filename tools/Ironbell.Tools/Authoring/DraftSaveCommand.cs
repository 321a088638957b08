using System.CommandLine;
using Ironbell.Content;

namespace Ironbell.Tools.Authoring;

/// <summary>Offers the <see cref="InitSaveProductor"/>: a school arranged by playing becomes the draft of an initial save.</summary>
public static class DraftSaveCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "Takes the campus of the game in this folder instead of a new game's." };
        var command = new Command("draft-save", "Writes the initial save with the campus as the scene shows it to resources/Config/newInitConfig.json.")
        {
            dataFolder,
        };
        command.SetAction(arguments => Draft(arguments.GetValue(dataFolder), Repository.ResourceFile("Config/newInitConfig")));
        return command;
    }

    /// <summary>Gives the exit code.</summary>
    public static int Draft(string? dataFolder, string targetFile)
    {
        var log = new MemoryLog();
        using var scratch = new TemporaryFolder();
        using var game = GameSession.StartWithoutScenes(new GameSetup { DataFolder = dataFolder ?? scratch.Path, Host = new HeadlessHost(), Log = log });
        game.Stage.Scenes.Open((int)Global.curMapID);

        var producer = new InitSaveProductor(targetFile);
        producer.LoadInitJson();
        producer.LoadSceneData();

        // The scene knows the buildings only; the rest of the map, and its staff, stay as they are shipped.
        var maps = producer.data.maps;
        var position = maps.FindIndex(map => map.id == Global.curMapID);
        var buildings = maps[^1].buildings.Zip(maps[position].buildings, (shown, shipped) => shown with { workers = shipped.workers });
        maps[position] = maps[position] with { buildings = [.. buildings] };
        maps.RemoveAt(maps.Count - 1);
        producer.SaveInitJson();

        log.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"wrote {targetFile}");
        return log.Errors.Count == 0 ? 0 : 1;
    }
}
