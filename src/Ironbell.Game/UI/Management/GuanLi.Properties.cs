/*
 * Shows how well the registered students are cared for and leads to a remedy.
 * PrepareStudentComponents pairs the rows with PropertyRows and gives each button its property; it
 * has to run before updatePorperty, which fills the bars of the stored rows and the total gauge. A
 * click goes to moveTargetRoom, which opens the bag, room or building screen through an event.
 */
using Ironbell.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Students;
using static Ironbell.Foundation.Ids.StudentPropertyName;

namespace Ironbell.UI.Management;

// The page of the students' average needs, with a short cut to the cheapest remedy for each.
public sealed partial class GuanLi
{
    private const float AlarmingNeed = 0.7f;
    private const float NoticeableNeed = 0.4f;

    private static readonly Rgba AlarmingColour = Rgba.Hex(0xFC4C59);
    private static readonly Rgba NoticeableColour = Rgba.Hex(0xF8D64E);
    private static readonly Rgba CalmColour = Rgba.Hex(0x52DFFD);

    private readonly List<StudentDomainComponent> studentDomainComponents = [];

    /// <summary>The properties in the order of their rows.</summary>
    public static IReadOnlyList<StudentPropertyName> PropertyRows { get; } = [Satiety, Clean, Mood, Health, Study];

    public required List<Widget> propertyContent { get; init; }

    /// <summary>The gauge of unmet needs: empty when the four care properties are full.</summary>
    public required ProgressBar studentTotalProgress { get; init; }

    /// <summary>Opens the cheapest level-up that raises a property or, failing that, a room or building for it that is yet to be built.</summary>
    private static void moveTargetRoom(StudentPropertyName name)
    {
        // Collects the rooms whose kind lists the property, split by whether they are built. A
        // lookup gives an empty group for a missing key, so neither half needs a null check.
        var rooms = Tables.RoomConfig.Values
            .Where(kind => kind.properties.Contains((int)name))
            .SelectMany(kind => GameManager.GetInstance().GetRoomsByRoomId((RoomID)kind.id))
            .ToLookup(room => room.IsBuilt);
        var (built, unbuilt) = (rooms[true], rooms[false]);
        // Items already at their last level drop out here, because Raises is false for a null
        // level; that is why MinBy can rely on NextLevel.
        if (built.SelectMany(room => room.items).Where(item => Raises(NextLevel(item), name)).MinBy(item => NextLevel(item)!.cost) is { } item)
        {
            EventManager.OnShowBagUI.BroadCastEvent(item.Parent.Parent.id, item.Parent.Parent.Index, item.Parent.index, item.index, true);
        }
        else if (unbuilt.FirstOrDefault(room => room.Parent.IsBuilt) is { } room)
        {
            // A room in a building that already stands goes before one whose building is missing.
            // If nothing matches at all, the click has no effect.
            EventManager.OnShowRoomUI.BroadCastEvent(room.Parent.id, room.Parent.Index, room.index);
        }
        else if (unbuilt.FirstOrDefault()?.Parent is { } building)
        {
            EventManager.OnShowBuildingUI.BroadCastEvent(building.id, building.Index);
        }
    }

    /// <summary>
    /// The levels are listed from 1 at position 0, so position Lv holds the next one: at level 2
    /// that is the third entry. Past the end the result is null.
    /// </summary>
    private static ItemDataConfig? NextLevel(Item item) => LevelsOf((int)item.id).ElementAtOrDefault(item.Lv);

    /// <summary>
    /// valueIds and values run in parallel. With ids 3 and 7 and values 0 and 5, property 7 is
    /// raised and property 3 is not, since its value is 0. A missing level or id gives false.
    /// </summary>
    private static bool Raises(ItemDataConfig? level, StudentPropertyName name) =>
        level?.valueIds.IndexOf((int)name) is >= 0 and int position && level.values[position] > 0;

    private void PrepareStudentComponents()
    {
        // Zip would silently drop surplus rows or names, so a mismatch is logged and no row is set
        // up.
        if (propertyContent.Count != PropertyRows.Count)
        {
            Log.Error("检查学生属性的配置");
            return;
        }

        foreach (var (row, name) in propertyContent.Zip(PropertyRows))
        {
            studentDomainComponents.Add(new(name, row.Child<Visual>("progressFrame/progress")));
            Lead(row.Child<Button>("Container_Btn/UIButton"), () => moveTargetRoom(name));
        }
    }

    private void updatePorperty()
    {
        var students = GameManager.GetInstance().RolesOf(RoleID.XueSheng).ToArray().OfType<Student>().Where(one => one.IsRegistered).ToList();
        foreach (var row in studentDomainComponents)
        {
            row.propertyProgress.Fill = students.Count == 0 ? 0 : Average(row.Name);
        }

        // Study has a row but does not count as a care need. Averages of 0.1, 0.3, 0.2 and 0.2
        // have a mean of 0.2, so the need is 0.8 and the gauge takes the alarming colour. Without
        // students the need is 0, as Average would throw on an empty list.
        var need = students.Count == 0 ? 0 : 1 - PropertyRows.Where(name => name != Study).Average(Average);
        studentTotalProgress.Value = need;
        studentTotalProgress.Bar.Colour = need > AlarmingNeed ? AlarmingColour : need > NoticeableNeed ? NoticeableColour : CalmColour;

        float Average(StudentPropertyName name) => students.Average(one => one.property.GetPropertyValue(name)) / Config.STUDENT_PORPERTY_MAX;
    }

    private readonly record struct StudentDomainComponent(StudentPropertyName Name, Visual propertyProgress);
}
