namespace Ironbell.Content.Texts;

/// <summary>What the player is told when students come and go.</summary>
public static class SchoolLifeTexts
{
    public static readonly Phrase AdmissionFee = new(7, "Enrolment fee", "入学费", "入學費", "入学金");
    public static readonly Phrase DropOutRefund = new(8, "Drop-out refund", "退学退费", "退學退費", "退学の返金");
    public static readonly Phrase GraduationGrant = new(9, "Graduation grant", "毕业奖金", "畢業獎金", "卒業助成金");

    public static readonly Phrase Graduating = new(2441,
        "Graduation parade! Cadets passing out: {0}",
        "毕业典礼开始了！{0}名学员即将毕业",
        "畢業典禮開始了！{0}名學員即將畢業",
        "卒業式が始まります！卒業生は{0}人です");

    public static readonly Phrase DroppingOut = new(2452,
        "{0} unhappy cadets are dropping out!",
        "{0}名学员心怀不满，准备退学！",
        "{0}名學員心懷不滿，準備退學！",
        "不満を抱えた{0}人の学生が退学しようとしています！");

    /// <summary>The two verbs of a wish for better furniture. The game finds them by their Chinese.</summary>
    public static readonly Phrase Upgrade = new(530000, "Upgrade", "升级", "升級", "強化");

    public static readonly Phrase Build = new(530001, "Build", "建造", "建造", "設置");
}
