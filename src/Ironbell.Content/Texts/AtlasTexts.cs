/*
 * Holds the visitors' book's wordings in three groups: where and how a visitor pays, the condition
 * that brings the visitor, and the captions of the page. The conditions are formats, and what
 * their placeholders mean differs from one to the next.
 */
namespace Ironbell.Content.Texts;

/// <summary>The words of the visitors' book.</summary>
public static class AtlasTexts
{
    public static readonly Phrase Anywhere = new(200039, "Any building", "任意建筑", "任意建築", "すべての施設");
    /// <summary>
    /// {0} takes a building's name. Chinese and Japanese put it first, so the whole sentence must
    /// come from the format.
    /// </summary>
    public static readonly Phrase PaysAt = new(200043, "Pays at {0}", "{0}消费", "{0}消費", "{0}での支払い");
    public static readonly Phrase PaysEverywhere = new(200044, "Pays everywhere", "所有消费", "所有消費", "すべての支払い");
    public static readonly Phrase PaysDiamonds = new(200045, "Pays in diamonds", "用钻石付款", "用鑽石付款", "ダイヤで支払い");

    /// <summary>
    /// {0} is the progress and {1} the goal, so 3 and 7 give "Days played: 3/7". The conditions
    /// down to ByStars follow this pattern.
    /// </summary>
    public static readonly Phrase ByDays = new(200046, "Days played: {0}/{1}", "登录天数：{0}/{1}", "登入天數：{0}/{1}", "ログイン日数：{0}/{1}");
    public static readonly Phrase ByVideos = new(200047, "Videos watched: {0}/{1}", "观看视频：{0}/{1}", "觀看影片：{0}/{1}", "動画の視聴：{0}/{1}");
    public static readonly Phrase ByGoodEvents = new(200048, "Lucky events: {0}/{1}", "幸运事件：{0}/{1}", "幸運事件：{0}/{1}", "幸運な出来事：{0}/{1}");
    public static readonly Phrase ByBadEvents = new(200049, "Mishaps: {0}/{1}", "意外事件：{0}/{1}", "意外事件：{0}/{1}", "トラブル：{0}/{1}");
    public static readonly Phrase ByKennel = new(200050, "Tap the kennel: {0}/{1}", "点击狗窝：{0}/{1}", "點擊狗窩：{0}/{1}", "犬小屋をタップ：{0}/{1}");
    public static readonly Phrase ByGraduates = new(200051, "Graduates: {0}/{1}", "毕业学员：{0}/{1}", "畢業學員：{0}/{1}", "卒業生：{0}/{1}");
    public static readonly Phrase ByStars = new(200052, "School stars: {0}/{1}", "学校星级：{0}/{1}", "學校星級：{0}/{1}", "学校の星：{0}/{1}");
    /// <summary>
    /// Takes a building's name and no count.
    /// </summary>
    public static readonly Phrase ByBuilding = new(200053, "Build: {0}", "建造{0}", "建造{0}", "{0}を建設");
    /// <summary>
    /// The two numbers name a battle and are not progress: 2 and 5 give "Win battle 2-5".
    /// </summary>
    public static readonly Phrase ByBattle = new(200054, "Win battle {0}-{1}", "通过关卡{0}-{1}", "通過關卡{0}-{1}", "ステージ{0}-{1}をクリア");

    public static readonly Phrase Title = new(547100, "Visitors' Book", "访客图鉴", "訪客圖鑑", "来客図鑑");
    public static readonly Phrase Introduction = new(547101,
        "Visitors come by car and spend money on the campus.", "访客会开车前来，在校园里消费。", "訪客會開車前來，在校園裡消費。", "来客は車でやって来て、校内でお金を使います。");
    public static readonly Phrase Visits = new(547102, "Visits", "光顾", "光顧", "行き先");
}
