/*
 * Turns one list of remarks into both the texts to translate and the dialogBubbleConfig rows that
 * refer to them. Phrases and Tables may be called in either order, because each Remark computes
 * its phrase numbers from constants, its occasion and the line's position, and so arrives at the
 * same keys both times. Plain remarks give one row each, for any room; the single Wish is instead
 * copied into a row for every wishing place and degree. The table thus has 14 + 16 = 30 rows.
 */
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;
using static Ironbell.Foundation.Ids.DialogBubbleType;

namespace Ironbell.Content.Campus.Life;

/// <summary>What students say in their speech bubbles, and how often.</summary>
public sealed class Remarks : ITableSource, IPhraseSource
{
    /// <summary>
    /// Phrase numbers count up from here, so a change to this or to LinesPerRemark renumbers the
    /// texts and the rows' keys together.
    /// </summary>
    private const int FirstId = 530100;
    /// <summary>
    /// The numbers set aside for each occasion. An eleventh line would take the first number of the
    /// next occasion.
    /// </summary>
    private const int LinesPerRemark = 10;
    /// <summary>
    /// Stands in the rows of plain remarks; Wishes overwrites it with a real room.
    /// </summary>
    private const int AnyRoom = -1;
    /// <summary>
    /// Shared by all the wish rows, whatever their degree, because Wishes leaves the chance as it
    /// is.
    /// </summary>
    private const float WishChance = 35;

    /// <summary>
    /// Each occasion may appear only once, since it gives both the row's id and the phrase numbers.
    /// Chances rise with the trouble, from 12 for bad to 25 for worse and 50 for worst; only mood
    /// and health have a worst stage here.
    /// </summary>
    private static readonly Remark[] Plain =
    [
        new(CleanBad, Chance: 12,
            new("I could do with a shower.", "真想洗个澡。", "真想洗個澡。", "シャワーを浴びたいな。"),
            new("My collar's gone grey.", "领子都脏了。", "領子都髒了。", "襟が汚れてきたな。")),
        new(SatietyBad, Chance: 12,
            new("Is it dinner time yet?", "还没开饭吗？", "還沒開飯嗎？", "ご飯はまだかな？"),
            new("My stomach's rumbling.", "肚子咕咕叫了。", "肚子咕咕叫了。", "お腹が鳴ってる。")),
        new(MoodBad, Chance: 12,
            new("I miss home.", "有点想家了。", "有點想家了。", "家が恋しいな。"),
            new("Every day's the same here.", "每天都一个样。", "每天都一個樣。", "毎日同じことばかり。")),
        new(HealthBad, Chance: 12,
            new("I feel a cold coming on.", "好像要感冒了。", "好像要感冒了。", "風邪をひきそう。"),
            new("Everything aches.", "浑身酸痛。", "渾身痠痛。", "体のあちこちが痛い。")),
        new(CleanWorse, Chance: 25,
            new("Even the flies avoid me.", "连苍蝇都躲着我。", "連蒼蠅都躲著我。", "ハエにも避けられてる。"),
            new("I'll never pass inspection.", "内务检查肯定过不了。", "內務檢查肯定過不了。", "これじゃ点検に通らない。")),
        new(SatietyWorse, Chance: 25,
            new("I could eat my boots!", "饿得想啃靴子！", "餓得想啃靴子！", "靴でも食べられそう！"),
            new("Too hungry to march.", "饿得走不动了。", "餓得走不動了。", "空腹で歩けない。")),
        new(MoodWorse, Chance: 25,
            new("Why did I ever sign up?", "我当初为什么要报名？", "我當初為什麼要報名？", "なんで志願したんだろう。"),
            new("I can't take much more.", "我快撑不住了。", "我快撐不住了。", "もう限界が近い。")),
        new(HealthWorse, Chance: 25,
            new("I need a doctor!", "我得去看医生！", "我得去看醫生！", "医者に診てもらいたい！"),
            new("The ground is spinning.", "天旋地转的。", "天旋地轉的。", "目が回る……。")),
        new(MoodWorst, Chance: 50,
            new("That's it. I'm packing.", "够了，我要收拾行李。", "夠了，我要收拾行李。", "もういい、荷物をまとめる。"),
            new("I hate this place!", "我讨厌这里！", "我討厭這裡！", "こんな所、もう嫌だ！")),
        new(HealthWorst, Chance: 50,
            new("I can barely stand.", "我站都站不稳了。", "我站都站不穩了。", "立っているのもやっとだ。"),
            new("I'm too ill to stay.", "病得待不下去了。", "病得待不下去了。", "具合が悪くて続けられない。")),
        new(QueueTooLong, Chance: 40,
            new("Look at that queue!", "这队也太长了！", "這隊也太長了！", "すごい行列だ！"),
            new("No room for me again.", "又没位置了。", "又沒位置了。", "また満員か。")),
        new(SomethingTodo, Chance: 6,
            new("Change of plan!", "计划有变！", "計畫有變！", "予定変更！"),
            new("Is that the time?", "都这个点了？", "都這個時間了？", "もうこんな時間？")),
        new(LeaveSchool, Chance: 100,
            new("I quit!", "我不念了！", "我不念了！", "もう辞める！"),
            new("I want my money back!", "把学费还给我！", "把學費還給我！", "学費を返して！")),
        new(FinishSchool, Chance: 100,
            new("I passed!", "我毕业啦！", "我畢業啦！", "卒業だ！"),
            new("Reporting for duty!", "随时听候调遣！", "隨時聽候調遣！", "いつでも任務に就けます！"),
            new("Wait till Mum hears!", "真想快点告诉妈妈！", "真想快點告訴媽媽！", "早く母さんに知らせたい！")),
    ];

    /// <summary>Said inside a room: the game puts the item that is most lacking for "@", and what it needs for "#".</summary>
    private static readonly Remark Wish = new(None, WishChance,
        new("# the @, please!", "请#@吧！", "請#@吧！", "@を#してください！"),
        new("# the @. It would help!", "要是能#@就好了。", "要是能#@就好了。", "@を#してくれたらなあ。"));

    /// <summary>
    /// A room may stand here twice with different wants, as the bedroom does for mood and health,
    /// and a want may have several rooms. The pair of both must stay unique, or Wishes would
    /// produce the same row twice.
    /// </summary>
    private static readonly (RoomType Room, StudentPropertyName Want)[] WishingPlaces =
    [
        (RoomType.SuSheWSJ, StudentPropertyName.Clean),
        (RoomType.ShiTangHC, StudentPropertyName.Satiety),
        (RoomType.ShiTangQT, StudentPropertyName.Satiety),
        (RoomType.SuShe, StudentPropertyName.Mood),
        (RoomType.Shop, StudentPropertyName.Mood),
        (RoomType.KuaiDi, StudentPropertyName.Mood),
        (RoomType.SuShe, StudentPropertyName.Health),
        (RoomType.YiWuShi, StudentPropertyName.Health),
    ];

    /// <summary>
    /// Wish has to be appended here because it is not in Plain; without it the wish rows would
    /// refer to phrases that were never supplied.
    /// </summary>
    public IEnumerable<Phrase> Phrases() => Plain.Append(Wish).SelectMany(remark => remark.Phrases);

    public IEnumerable<GeneratedTable> Tables() => [new("dialogBubbleConfig", Plain.Select(remark => remark.Row).Concat(Wishes()))];

    /// <summary>
    /// Eight places times two degrees make 16 rows with the same two lines. The id is the degree's
    /// number plus the want's, so it rests on how both enums are numbered. It does not identify a
    /// row: mood has three rooms, hence three rows with one id for each degree, told apart by
    /// roomType.
    /// </summary>
    private static IEnumerable<DialogBubbleConfig> Wishes() =>
        from place in WishingPlaces
        from degree in (DialogBubbleType[])[CleanBad, CleanWorse]
        select Wish.Row with { id = (int)degree + (int)place.Want, roomType = (int)place.Room, propId = (int)place.Want };

    /// <param name="Chance">In percent.</param>
    private sealed record Remark(DialogBubbleType Occasion, float Chance, params Wording[] Lines)
    {
        /// <summary>
        /// For an occasion numbered 3, the second line gets 530100 + 10 * 3 + 1 = 530131. Inserting
        /// a line before others shifts their numbers, so new ones are best added last.
        /// </summary>
        public IEnumerable<Phrase> Phrases =>
            Lines.Select((line, i) => line.Numbered(FirstId + LinesPerRemark * (int)Occasion + i));

        /// <summary>
        /// Takes its keys from Phrases, so the row has as many strings as the remark has lines, in
        /// the same order.
        /// </summary>
        public DialogBubbleConfig Row =>
            new() { id = (int)Occasion, roomType = AnyRoom, probit = Chance, dialogStrings = [.. Phrases.Select(phrase => phrase.Key)] };
    }
}
