/*
 * Moves a student's property values up and down and derives its buffs from them. The hourly loss
 * and the gains from items are weighed by the buffs held at that moment, then written to the
 * shared property field and saved. CheckBuff afterwards reads the new values, renews the buff set
 * and shows a face for a low care property. A gain made directly by name and value leaves the
 * buffs as they are until the next CheckBuff.
 */
using Ironbell.Campus;
using Ironbell.Cards;
using Ironbell.Guide.Tutorial;

namespace Ironbell.Simulation.Students;

// How the properties fall and rise, and the buffs that follow from them.
public sealed partial class Student
{
    private const float HourlyLoss = 2;
    /// <summary>
    /// Both limits are shares of the maximum; a value between them holds neither the good buff nor
    /// the bad one.
    /// </summary>
    private const float GoodFrom = Config.BUFF_GOOD_THRESHOLD * Config.STUDENT_PORPERTY_MAX;
    private const float BadUpTo = Config.BUFF_BAD_THRESHOLD * Config.STUDENT_PORPERTY_MAX;

    /// <summary>Below this a care property shows in the student's face, talk and choices.</summary>
    private const float ContentFrom = 100;

    /// <summary>
    /// Rows must stay in the enum's order from Clean to Health, because PropertyAddByItem uses the
    /// name's number as the index here.
    /// </summary>
    private static readonly (StudentPropertyName Name, Buff Good, Buff Bad)[] CareBuffs =
    [
        (StudentPropertyName.Clean, Buff.GanJing, Buff.LaTa),
        (StudentPropertyName.Satiety, Buff.BaoShi, Buff.JiE),
        (StudentPropertyName.Mood, Buff.YuYue, Buff.JuSang),
        (StudentPropertyName.Health, Buff.JianKang, Buff.ShengBing),
    ];

    /// <summary>
    /// Set changes this struct in place, so it must stay a field: through a property getter, Set
    /// would change only a copy.
    /// </summary>
    public Property property = Property.Default;

    private readonly HashSet<Buff> _buffs = [];

    public void PropertyReduceByHour()
    {
        foreach (var (name, _, bad) in CareBuffs)
        {
            // A held bad buff doubles the loss, 2 * (1 + 1) = 4 an hour, and Clean is further
            // scaled by RubbishFactor.
            reduceProperty(name, HourlyLoss * (1 + Count(bad)) * (name == StudentPropertyName.Clean ? Config.RubbishFactor : 1));
        }

        updateSaveData();
        // Comes after the losses, so a value that has just fallen to the bad limit loses double
        // only from the next hour.
        CheckBuff();
        CheckStateToShowDialog();
        CountDownHourLimits();
    }

    public void PropertyAddByItem(uint itemUid) => PropertyAddByItems([itemUid]);

    public void PropertyAddByItems(IEnumerable<uint> itemUids)
    {
        foreach (var uid in itemUids)
        {
            PropertyAddByItem(GameManager.GetInstance().GetItem(uid)!);
        }

        // Buffs are renewed once, after the whole batch, so each item in it is weighed by the same
        // buffs.
        CheckBuff();
    }

    public void PropertyAddByRoom(uint roomUid) => PropertyAddByItems(GameManager.GetInstance().GetRoom(roomUid)!.items.Select(item => item.Uid));

    /// <summary>Each good buff that bears on a gain adds a tenth to it, and each bad one takes a tenth away.</summary>
    public void PropertyAddByItem(StudentPropertyName valueName, float value)
    {
        switch (valueName)
        {
            case StudentPropertyName.Study:
                addProperty(valueName, Count(Buff.YuYue) + Count(Buff.JianKang) - Count(Buff.JuSang) - Count(Buff.ZhongBing), value);
                break;
            // Only a real gain is weighed here; a care value of zero or less falls to the default
            // case, which subtracts it unweighed.
            case >= StudentPropertyName.Clean and <= StudentPropertyName.Health when value > 0:
                var (_, good, bad) = CareBuffs[(int)valueName];
                // Health gains are cut only by ZhongBing, held at zero health, though ShengBing
                // already doubles the hourly loss.
                addProperty(valueName, Count(good) - Count(bad == Buff.ShengBing ? Buff.ZhongBing : bad), value);
                break;
            default:
                reduceProperty(valueName, -value);
                break;
        }

        updateSaveData();
    }

    public void CheckBuff()
    {
        foreach (var (name, good, bad) in CareBuffs)
        {
            ChangeBuff(property.GetPropertyValue(name), good, bad);
        }

        // The exact test for zero works because reduceProperty stops at 0.
        Hold(Buff.BengKui, property.Mood == 0);
        Hold(Buff.ZhongBing, property.Health == 0);
        if (property.GetMin(out var weakest) < ContentFrom)
        {
            ShowFace(weakest);
            GuideManager.Offer(GuideManager.GuideId.WatchAttribute);
        }
    }

    /// <summary>Adds the bonuses of cards and of a good event, though only to properties that the effects already touch.</summary>
    private static Dictionary<int, float> PropertyAddition(Dictionary<int, float> valueDic, Room room)
    {
        var card = CardSystem.GetProperty(GameConfigManager.instance.GetRoomType((int)room.id));
        Raise((StudentPropertyName)card.name, card.value);
        if (room.Parent.IsBuffed)
        {
            Raise(PropertyOf(room.Parent.BuffType), room.Parent.BuffValue);
        }

        return valueDic;

        void Raise(StudentPropertyName name, float bonus)
        {
            // Without this test, += on a missing key would throw.
            if (valueDic.ContainsKey((int)name))
            {
                valueDic[(int)name] += bonus;
            }
        }
    }

    internal static StudentPropertyName PropertyOf(SpecialAwardType buff) => buff switch
    {
        SpecialAwardType.CleanBuff => StudentPropertyName.Clean,
        SpecialAwardType.SatietyBuff => StudentPropertyName.Satiety,
        SpecialAwardType.MoodBuff => StudentPropertyName.Mood,
        SpecialAwardType.HealthBuff => StudentPropertyName.Health,
        SpecialAwardType.StudyBuff => StudentPropertyName.Study,
        _ => StudentPropertyName.Default,
    };

    private void PropertyAddByItem(Item item)
    {
        if (item.Lv == 0)
        {
            return;
        }

        foreach (var (name, value) in PropertyAddition(Data.GetItemRealValue(item.Uid), item.Parent))
        {
            PropertyAddByItem((StudentPropertyName)name, value);
        }
    }

    /// <summary>
    /// With tenths 1, a value of 20 and 50 already held, this gives 2 + 20 + 50 = 72; with tenths
    /// -1 it gives 68.
    /// </summary>
    private void addProperty(StudentPropertyName name, int tenths, float value) =>
        property.Set(name, Math.Min(Config.STUDENT_PORPERTY_MAX, tenths * value / 10 + value + property.GetPropertyValue(name)));

    private void reduceProperty(StudentPropertyName name, float loss) => property.Set(name, Math.Max(0, property.GetPropertyValue(name) - loss));

    private void ChangeBuff(float value, Buff good, Buff bad)
    {
        Hold(good, value >= GoodFrom);
        Hold(bad, value <= BadUpTo);
    }

    private int Count(Buff buff) => _buffs.Contains(buff) ? 1 : 0;

    private void Hold(Buff buff, bool isHeld) => _ = isHeld ? _buffs.Add(buff) : _buffs.Remove(buff);
}
