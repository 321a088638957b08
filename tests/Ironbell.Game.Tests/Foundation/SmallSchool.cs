/*
 * Supplies the game tables that the foundation tests share, as literal JSON that can be checked by
 * eye. Game only fills in the tables and does not start anything, so a test can still replace a
 * table before it calls StartWithoutScenes or StartFrom.
 */
namespace Ironbell.Game.Tests.Foundation;

/// <summary>A school small enough to count by hand: an office, two dormitories and a teaching building.</summary>
public static class SmallSchool
{
    /// <summary>
    /// Item ids as used in the tables below: the desk stands in room 101 of building 1, the bed and
    /// the locker in room 301 of building 3.
    /// </summary>
    public const int Desk = 10101, Bed = 30101, Locker = 30102;

    /// <summary>
    /// Building 3 and its room 301 are listed twice, so an id alone does not single one out. The
    /// bed's rows give times 10, 8 and 6 in that order, between rows of other items, and the locker
    /// names the bed in interactID.
    /// </summary>
    public static TestGame Game(HeadlessHost? host = null) => new()
    {
        Host = host ?? new HeadlessHost(),
        Tables =
        {
            ["initSaveConfig"] = """
                { "money": 100, "diamond": 20, "guideStepId": 1, "IsPayFund": true, "maps": [
                  { "id": 1, "money": 0, "merit": 5, "population": 0, "isUnLocked": 1, "graduationNum": 0, "doubleIncomeTime": 0, "buildings": [
                    { "id": 1, "isBuilt": 1, "rooms": [{ "id": 101, "isBuilt": 1, "items": [{ "id": 10101, "Lv": 1 }] }] },
                    { "id": 3, "isBuilt": 1, "rooms": [
                      { "id": 301, "isBuilt": 1, "items": [{ "id": 30101, "Lv": 2 }, { "id": 30102, "Lv": 0 }] },
                      { "id": 301, "isBuilt": 0, "items": [{ "id": 30101, "Lv": 1 }] }] },
                    { "id": 3, "isBuilt": 0, "rooms": [{ "id": 301, "isBuilt": 1, "items": [{ "id": 30101, "Lv": 1 }] }] },
                    { "id": 5, "isBuilt": 1, "rooms": [{ "isBuilt": 1 }, { "isBuilt": 1 }, { "isBuilt": 0 }, { "isBuilt": 1 }] }] }] }
                """,
            ["itemDataConfig"] = """
                [{ "itemID": 30101, "time": 10 }, { "itemID": 10101 }, { "itemID": 30101, "time": 8 }, { "itemID": 30102, "time": -1 },
                 { "itemID": 30101, "time": 6 }]
                """,
            ["itemConfig"] = """
                [{ "id": 10101 }, { "id": 30101, "points": [{ "RoleId": 1 }, { "RoleId": 8 }] }, { "id": 30102, "interactID": [30101] }]
                """,
            ["dailyTask"] = """[{ "type": 1 }, { "type": 2 }]""",
        },
    };

    public static string SaveFile(this TestGame game) => Path.Combine(game.Folder, "SaveData.json");

    /// <summary>Starts on a data folder that already holds this save.</summary>
    public static TestGame StartFrom(this TestGame game, string storedSave)
    {
        // The save has to be on disk before the start, which is when it is read.
        File.WriteAllText(game.SaveFile(), storedSave);
        return game.StartWithoutScenes();
    }
}
