namespace Ironbell.Content.Texts;

/// <summary>What the campus itself tells the player: the hour's accounts, and that the barracks are not open yet.</summary>
public static class CampusNoticeTexts
{
    public static readonly Phrase HourlyIncome = new(1, "School income", "学校收入", "學校收入", "学校の収入");
    public static readonly Phrase HourlyWages = new(2, "Staff wages", "员工工资", "員工薪資", "職員の給料");

    public static readonly Phrase BarracksLocked = new(2455,
        "The barracks open after your first battle.",
        "完成首场战斗后，即可开放军营。",
        "完成首場戰鬥後，即可開放軍營。",
        "兵舎は最初の戦闘のあとに開放されます。");
}
