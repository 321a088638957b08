/*
 * Holds fixed phrases for several windows, each made of an id and its wording in English,
 * simplified Chinese, traditional Chinese and Japanese. Ids from 540100 up go in tens, one ten to
 * a window; the smaller ids stand outside that scheme.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the purchase pop-up, the timetable, the maps and the settings.</summary>
public static class SchoolWindowTexts
{
    public static readonly Phrase Buy = new(6, "Buy", "购买", "購買", "購入");
    public static readonly Phrase GoodFor = new(2454, "Good for", "可提升", "可提升", "効果");

    public static readonly Phrase Timetable = new(540100, "Timetable", "作息表", "作息表", "時間割");

    public static readonly Phrase Schools = new(540110, "Schools", "校区", "校區", "キャンパス");
    public static readonly Phrase StarsNeeded = new(58, "Stars needed", "所需星级", "所需星級", "必要な星");
    /// <summary>
    /// TaskTexts.Go has the same four wordings under id 4, so a change made here does not reach the
    /// text there.
    /// </summary>
    public static readonly Phrase Go = new(59, "Go", "前往", "前往", "移動");
    public static readonly Phrase Locked = new(60, "Locked", "未解锁", "未解鎖", "未開放");
    public static readonly Phrase YouAreHere = new(129, "You are here", "当前位置", "目前位置", "現在地");

    public static readonly Phrase CampusMap = new(540120, "Campus Map", "校园地图", "校園地圖", "校内マップ");
    public static readonly Phrase MapHint = new(540121,
        "Drag to look around. Click a place to go there.",
        "左右拖动查看，点击即可前往。",
        "左右拖曳查看，點擊即可前往。",
        "ドラッグで見渡し、クリックでその場所へ移動します。");

    public static readonly Phrase Settings = new(540130, "Settings", "设置", "設定", "設定");
    public static readonly Phrase Music = new(540131, "Music", "音乐", "音樂", "音楽");
    public static readonly Phrase Sounds = new(540132, "Sounds", "音效", "音效", "効果音");
    public static readonly Phrase RestorePurchases = new(540133, "Restore purchases", "恢复购买", "恢復購買", "購入を復元");
}
