/*
 * Builds goals through one factory for each kind of request, each giving a task type, a target
 * string and the wording in four languages. The target packs numeric ids and counts in an order
 * that depends on the type, so a change to it must be matched wherever it is read. Build goes
 * through Construct, and Buy and Upgrade through Furnish; Counted fills in numbers and Explained
 * adds the second line of the full text. Unknown roles and items throw while the goal is being
 * made.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Campus.Words;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Tasks;

/// <summary>What a task asks for, and how it is put: briefly on a button, and in full in the task window.</summary>
public sealed record Goal(TaskType Type, string Target, Wording Brief, Wording Full)
{
    /// <param name="count">How many the school has afterwards.</param>
    public static Goal Build(BuildingID building, int count = 1) =>
        Construct(TaskType.BuildBuilding, (int)building, count, BuildingWords.All[building]);

    /// <inheritdoc cref="Build(BuildingID, int)"/>
    public static Goal Build(RoomID room, int count = 1) => Construct(TaskType.BuildRoom, (int)room, count, RoomWords.Of(room));

    /// <inheritdoc cref="Build(BuildingID, int)"/>
    public static Goal Buy(ItemID item, int count = 1) => Furnish(item, count, 1, name => count == 1
        ? new($"Buy the {name.En}", $"购买{name.Cn}", $"購買{name.Tw}", $"{name.Jp}を購入")
        : new($"Own {Several(count, name)}", $"拥有{name.Cn}×{count}", $"擁有{name.Tw}×{count}", $"{name.Jp}を{count}個に増やす"));

    /// <summary>
    /// Shares its task type with Buy, which is the same goal at level 1. The count says how many
    /// pieces must reach the level.
    /// </summary>
    public static Goal Upgrade(ItemID item, int count, int level) => Furnish(item, count, level, name => count == 1
        ? new($"Upgrade the {name.En} to LV.{level}", $"将{name.Cn}升到{level}级", $"將{name.Tw}升到{level}級", $"{name.Jp}をLV.{level}に強化")
        : new($"Upgrade {Several(count, name)} to LV.{level}", $"将{name.Cn}×{count}升到{level}级", $"將{name.Tw}×{count}升到{level}級",
            $"{name.Jp}{count}個をLV.{level}に強化"));

    /// <inheritdoc cref="Build(BuildingID, int)"/>
    public static Goal Hire(RoleID role, int count = 1)
    {
        // Single demands exactly one job for the role, and throws on none or on two.
        var (name, description) = CampusWords.Of(Job.All.Single(job => job.Role == role));
        Wording brief = count == 1
            ? new($"Hire a {name.En}", $"雇用{name.Cn}", $"雇用{name.Tw}", $"{name.Jp}を雇う")
            : new($"Employ {Several(count, name)}", $"雇用{count}名{name.Cn}", $"雇用{count}名{name.Tw}", $"{name.Jp}を{count}人に増やす");
        return new(TaskType.HireWorker, $"{(int)role},{count}", brief, Explained(brief, description));
    }

    /// <param name="deed">Says what the uses amount to, with {0} for their number.</param>
    public static Goal Use(int times, Wording deed, params ItemID[] items)
    {
        var brief = Counted(deed, times);
        // Ids are joined by bars and the number follows a comma, so two items with ids 7 and 9
        // used 5 times give "7|9,5".
        return new(TaskType.CompleteEvent, $"{string.Join('|', items.Select(item => (int)item))},{times}", brief, Explained(brief, TaskTexts.UseHint));
    }

    public static Goal Graduate(int students)
    {
        var brief = Counted(new("Graduate {0} cadets", "培养{0}名毕业生", "培養{0}名畢業生", "{0}人を卒業させる"), students);
        return new(TaskType.Graduation, $"{students}", brief, Explained(brief, TaskTexts.GraduationHint));
    }

    public static Goal Win(int level)
    {
        // Counted only puts a number in place of {0}, so it serves for the level's number as well.
        var brief = Counted(new("Win battle {0}", "通关第{0}关战斗", "通關第{0}關戰鬥", "ステージ{0}で勝利する"), level);
        return new(TaskType.MissionComplete, $"{level}", brief, Explained(brief, BattleTexts.TaskHint));
    }

    public static Goal Sweep()
    {
        Wording brief = new("Sweep a cleared level", "扫荡一次已通关的关卡", "掃蕩一次已通關的關卡", "クリア済みステージを掃討");
        // The target is fixed at 1 to agree with the wording, which says one sweep in itself.
        return new(TaskType.RaidsCount, "1", brief, Explained(brief, LevelTexts.SweepHint));
    }

    public static Goal Train(int soldiers, int level)
    {
        Wording brief = new($"Train {soldiers} soldiers of LV.{level}", $"训练{soldiers}名{level}级士兵", $"訓練{soldiers}名{level}級士兵",
            $"LV.{level}の兵士を{soldiers}人育てる");
        // No hint is added, so the button and the task window show the same text. Train(50, level:
        // 2) has the target "50,2".
        return new(TaskType.TrainedSoldier, $"{soldiers},{level}", brief, brief);
    }

    /// <summary>
    /// The number in kind means a building or a room depending on the type, so the two must be
    /// passed to match.
    /// </summary>
    private static Goal Construct(TaskType type, int kind, int count, Entry words)
    {
        var name = words.Name;
        Wording brief = count == 1
            ? new($"Build the {name.En}", $"建造{name.Cn}", $"建造{name.Tw}", $"{name.Jp}を建てる")
            : new($"Have {Several(count, name)}", $"拥有{count}间{name.Cn}", $"擁有{count}間{name.Tw}", $"{name.Jp}を{count}か所に増やす");
        return new(type, $"{kind},{count}", brief, Explained(brief, words.Description));
    }

    private static Goal Furnish(ItemID item, int count, int level, Func<Phrase, Wording> put)
    {
        // The first room kind that holds the item decides both the target and the place named in
        // the hint. An item in no room kind throws.
        var room = CampusPlan.RoomKinds.First(room => room.Items.Any(furnishing => furnishing.Kind.Id == item)).Id;
        var ((name, about), place) = (CampusWords.Of(ItemKinds.Of(item)), RoomWords.Of(room).Name);
        var brief = put(name);
        var where = about with
        {
            // The place goes in front of the description on a copy, which leaves the shared phrase
            // as it was.
            En = $"{place.En}: {about.En}",
            Cn = $"{place.Cn}：{about.Cn}",
            Tw = $"{place.Tw}：{about.Tw}",
            Jp = $"{place.Jp}：{about.Jp}",
        };
        // The order is room, item, count, level.
        return new(TaskType.LvUpItem, $"{(int)room},{(int)item},{count},{level}", brief, Explained(brief, where));
    }

    private static Wording Counted(Wording text, int count)
    {
        // Replace leaves other braces alone and puts the number at every {0}; a text without {0}
        // passes unchanged.
        string Filled(string format) => format.Replace("{0}", $"{count}");
        return new(Filled(text.En), Filled(text.Cn), Filled(text.Tw), Filled(text.Jp));
    }

    private static Wording Explained(Wording deed, Phrase why)
    {
        // The hint goes on a line of its own, with rich text tags for its size and colour.
        static string Lines(string first, string second) => $"{first}\n<size=24><color=#6C7581>{second}</color></size>";
        return new(Lines(deed.En, why.En), Lines(deed.Cn, why.Cn), Lines(deed.Tw, why.Tw), Lines(deed.Jp, why.Jp));
    }

    /// <summary>
    /// Makes an English plural from the ending: a final s stays, "Library" becomes "2 Libraries",
    /// and "Tray" becomes "2 Trays" because of the vowel before its y. The other languages need no
    /// plural form and put the number in themselves.
    /// </summary>
    private static string Several(int count, Phrase name) => name.En switch
    {
        [.., 's'] => $"{count} {name.En}",
        [.. var stem, not ('a' or 'e' or 'o') and var last, 'y'] => $"{count} {stem}{last}ies",
        _ => $"{count} {name.En}s",
    };
}
