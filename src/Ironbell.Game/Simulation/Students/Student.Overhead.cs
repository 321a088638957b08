/*
 * Shows a student's state above its head. Bars start at the present value and end at that value
 * plus the effects, after PropertyAddition has raised them for the target room. A bubble takes the
 * remark for the room type if there is one, else the plain one, and then has to pass a chance
 * roll. The hourly fall of the properties enters through CheckStateToShowDialog, which speaks at
 * once for a zero and after a short wait for a merely low value.
 */
using Ironbell.UI.Overhead;
using Bar = Ironbell.UI.Overhead.PropertyProgressParameter.PropertyProgressDomain;

namespace Ironbell.Simulation.Students;

// The bars, faces and speech bubbles over a student's head.
public sealed partial class Student
{
    private const int NoRoomType = -1;

    /// <param name="checkTime">0 for the work time of the target item.</param>
    /// <param name="isRoom">Shows what the whole room gives, rather than the target item.</param>
    public void ShowMyPropertyUI(float checkTime, bool isRoom) =>
        ShowBars(GetPropertyUIDomain(isRoom ? Data.GetRoomTotalItemValue(TargetUid) : Data.GetItemRealValue(TargetUid)), checkTime);

    public void ShowMyPropertyUIByItems(IEnumerable<uint> itemUids, float checkTime) =>
        ShowBars(GetPropertyUIDomain(Data.GetItemsRealValue(itemUids)), checkTime);

    public void ShowDialogBubble(DialogBubbleType dialogBubbleType)
    {
        // Giving up the bed ends the registration, so a farewell must be shown before GiveUpBed.
        if (!IsRegistered || (RoomRemark(dialogBubbleType) ?? PlainRemark(dialogBubbleType)) is not var (row, text))
        {
            return;
        }

        // The roll follows the choice of row, so a room remark that fails it is not replaced by
        // the plain one.
        if (row.probit >= Dice.Range(0, 100))
        {
            ObjectUIPanel.GetObjUIParameter<DialogBubbleParameter>().Init(Config.DIALOG_SHOW_DURATION, text, row.roomType).ShowOver(Node);
        }
    }

    private static (DialogBubbleConfig Row, string Text)? PlainRemark(DialogBubbleType type)
    {
        if (BubbleRow(type, NoRoomType) is { } row)
        {
            return (row, AnyLine(row));
        }

        Log.Error($"ID {type} 在表中没有找到roomType = -1 的值");
        return null;
    }

    /// <summary>
    /// A negative roomType counts as -1, so -5 matches NoRoomType, while 3 matches only room type
    /// 3.
    /// </summary>
    private static DialogBubbleConfig? BubbleRow(DialogBubbleType type, int roomType) =>
        GameConfigManager.instance.DialogBubbleConfig.Find(row => row.id == (int)type && Math.Max(row.roomType, NoRoomType) == roomType);

    private static string AnyLine(DialogBubbleConfig row) => TextManager.instance.GetString(Dice.Pick(row.dialogStrings));

    /// <summary>Asks the player to build or improve ("#") the item ("@") that the present room most lacks.</summary>
    private (DialogBubbleConfig Row, string Text)? RoomRemark(DialogBubbleType type)
    {
        var (school, tables, texts) = (GameManager.GetInstance(), GameConfigManager.instance, TextManager.instance);
        if (!IsInRoom
            || school.GetRoom(TargetUid) is not { } room
            || BubbleRow(type, tables.GetRoomType((int)room.id)) is not { } row
            || school.GetRoomMinLevelItem(room, row.propId) is not { } item
            || school.ItemIsMaxLv(item))
        {
            return null;
        }

        var line = AnyLine(row);
        if (line.Contains('@'))
        {
            var name = texts.GetString(tables.ItemConfig[(int)item.id].name);
            // "#" is replaced before "@" because the colour tag that replaces "@" contains a "#"
            // of its own.
            line = line.Replace("#", texts.GetTextByCN(item.Lv > 0 ? "升级" : "建造")).Replace("@", $"<color=#ff0000>{name}</color>");
        }

        return (row, line);
    }

    private List<Bar> GetPropertyUIDomain(Dictionary<int, float> effects)
    {
        var bars = new List<Bar>(effects.Count);
        // Without a room at the target no bonus applies, and the effects stay as passed.
        foreach (var (index, gain) in GameManager.GetInstance().GetRoom(TargetUid) is { } room ? PropertyAddition(effects, room) : effects)
        {
            var now = property.GetPropertyValue((StudentPropertyName)index);
            bars.Add(new Bar((StudentPropertyName)index, 0, Config.STUDENT_PORPERTY_MAX, now, now + gain));
        }

        return bars;
    }

    private void ShowFace(StudentPropertyName weakest) => ObjectUIPanel.GetObjUIParameter<ExpressionParameter>().Init(this, weakest).ShowOver(Node);

    private void CheckStateToShowDialog()
    {
        // Mood speaks first when both are at zero.
        if (property.Mood == 0 || property.Health == 0)
        {
            ShowDialogBubble(property.Mood == 0 ? DialogBubbleType.MoodWorst : DialogBubbleType.HealthWorst);
        }
        else if (IsRegistered && property.GetMin(out _) < ContentFrom)
        {
            Run(ShowDialogDelay());
        }
    }

    /// <summary>The wait spreads the whole school's complaints over the second after the hour.</summary>
    private IEnumerator<Wait> ShowDialogDelay()
    {
        yield return Wait.Seconds(Dice.Value);
        // The value is read after the wait, since an item may have raised it meanwhile; zero is
        // left to the Worst remarks.
        if (property.GetMin(out var weakest) is > 0 and < ContentFrom and var value)
        {
            // Adds the property's number to the Clean type, so both runs of bubble types must
            // follow the order of the care properties: Mood, number 2, gives CleanBad + 2.
            ShowDialogBubble((value < BadUpTo ? DialogBubbleType.CleanWorse : DialogBubbleType.CleanBad) + (int)weakest);
        }
    }
}
