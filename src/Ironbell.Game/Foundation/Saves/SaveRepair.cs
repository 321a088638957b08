/*
 * Clamps the numbers of a save in place, working from the totals down to single items. Apply
 * handles the save's own values, cards and boxes, then passes the maps to the Repair overloads,
 * which descend through buildings and rooms. The initial save serves as the fallback for flags and
 * negative item levels; other numbers are forced into fixed limits.
 */
namespace Ironbell.Foundation.Saves;

/// <summary>
/// Brings the values of a merged save that no play could have written back into their range. One bad number must neither stop the
/// game nor cost the player the whole save.
/// </summary>
internal static class SaveRepair
{
    /// <summary>Beyond any play, and far enough from overflowing to count on.</summary>
    private const int MostCounted = 100_000_000;
    /// <summary>
    /// Far below the float limit of about 3.4e38, so adding or moderately multiplying such amounts
    /// stays finite.
    /// </summary>
    private const float MostOwned = 1e30f;

    private static GameConfigManager Tables => GameConfigManager.instance;

    public static void Apply(SaveData save, SaveData initial)
    {
        (save.money, save.diamond) = (Amount(save.money), Amount(save.diamond));
        save.loginDays = Count(save.loginDays);
        save.GotFirstAwardIdx = Count(save.GotFirstAwardIdx);
        (save.FreeFundGotChapter, save.ProFundGotChapter) = (Count(save.FreeFundGotChapter), Count(save.ProFundGotChapter));
        // freeCountdown must have an entry by now: with none the upper bound would be -1, and
        // Math.Clamp throws when the minimum exceeds the maximum.
        save.curCountdownIndex = Math.Clamp(save.curCountdownIndex, 0, save.freeCountdown.Count - 1);

        foreach (var card in save.CardSaveDic.Values)
        {
            (card.curLv, card.curChip) = (Count(card.curLv), Count(card.curChip));
        }

        foreach (var box in save.CardBoxSaveDic.Values)
        {
            (box.curAdCount, box.curTimer, box.curTimerIndex) = (Count(box.curAdCount), Count(box.curTimer), Count(box.curTimerIndex));
        }

        Merge.Existing(save.maps, initial.maps, Repair);
    }

    private static int Count(int count) => Math.Clamp(count, 0, MostCounted);

    /// <summary>
    /// NaN is tested first because Math.Clamp would return it unchanged. Infinity becomes 1e30, and
    /// an ordinary negative amount stays negative.
    /// </summary>
    private static float Amount(float amount) => float.IsNaN(amount) ? 0 : Math.Clamp(amount, -MostOwned, MostOwned);

    private static int Flag(int flag, int initial) => flag is 0 or 1 ? flag : initial;

    private static void Repair(MapData map, MapData initial)
    {
        (map.money, map.merit, map.population) = (Amount(map.money), Amount(map.merit), Amount(map.population));
        map.isUnLocked = Flag(map.isUnLocked, initial.isUnLocked);
        (map.graduationNum, map.soldierTrainingLv) = (Count(map.graduationNum), Count(map.soldierTrainingLv));
        (map.doubleIncomeTime, map.doubleIncomeAdTimes) = (Count(map.doubleIncomeTime), Count(map.doubleIncomeAdTimes));
        Merge.Existing(map.buildings, initial.buildings, Repair);

        // Keeps the first student of each bed point: identifiers 5, 9, 5 leave 5 and 9.
        map.students = [.. map.students.DistinctBy(student => student.registerUid)];
        foreach (var student in map.students)
        {
            student.property = student.property.ConvertAll(Amount);
        }
    }

    private static void Repair(BuildingData building, BuildingData initial)
    {
        building.isBuilt = Flag(building.isBuilt, initial.isBuilt);
        // A worker without a row in the role table would fail a later lookup by key.
        building.workers.RemoveAll(worker => !Tables.RoleConfig.ContainsKey((RoleID)worker));
        Merge.Existing(building.rooms, initial.rooms, Repair);
    }

    private static void Repair(RoomData room, RoomData initial)
    {
        room.isBuilt = Flag(room.isBuilt, initial.isBuilt);
        // With an initial level of 2, a stored -1 becomes 2, while 0 stays 0 and 150,000,000
        // becomes 100,000,000.
        Merge.Existing(room.items, initial.items, (item, initialItem) => item.Lv = item.Lv < 0 ? initialItem.Lv : Count(item.Lv));
    }
}
