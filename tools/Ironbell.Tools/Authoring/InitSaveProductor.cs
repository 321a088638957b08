using Ironbell.Campus;
using Ironbell.Simulation;

namespace Ironbell.Tools.Authoring;

/// <summary>Drafts an initial save, from the shipped one or from the campus of the running game.</summary>
/// <param name="targetFile">Where the draft is written.</param>
public sealed class InitSaveProductor(string targetFile)
{
    public SaveStruct data { get; private set; } = new();

    public void LoadInitJson() => data = SaveStruct.From(GameJson.ReadResource<SaveData>(GameDataManager.InitialSaveFile));

    public void DelSceneData() => data = new();

    /// <summary>Appends the open campus as a map that has no id yet.</summary>
    public void LoadSceneData()
    {
        if (Stage.Current.Scenes.FindActive(GameManager.RootName) is { } campus)
        {
            data.maps.Add(new MapStruct { buildings = campus.AllBelow<Building>().ConvertAll(Describe) });
        }
    }

    public void SaveInitJson()
    {
        var json = GameJson.WriteIndented(data.ToData());
        File.WriteAllText(targetFile, json);
        Log.Info(json);
    }

    private static BuildingStruct Describe(Building building) =>
        new(building.id, building.IsBuilt, building.Node.AllBelow<Room>().ConvertAll(Describe), []);

    private static RoomStruct Describe(Room room)
    {
        foreach (var _ in room.items.Where(item => item is null))
        {
            Log.Error($"物品为空：{room.Parent.id}->{room.Parent.Index}->{room.id}->{room.index}");
        }

        return new(room.id, room.IsBuilt, [.. room.items.OfType<Item>().Select(item => new ItemStruct(item.id, item.Lv))]);
    }
}
