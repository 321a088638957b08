/*
 * Turns five lists of wordings into numbered phrases and into the table that refers to them.
 * Groups works out each tip's id from its group's place and its own place in the list; Phrases
 * hands out the texts, and Tables writes one row a group with the keys of the same tips. Both
 * start from Groups, which is what keeps the keys and the texts in step.
 */
using Ironbell.Content.Tables;

namespace Ironbell.Content.Texts;

/// <summary>The loading screen's tips: a group for each need that the students can be short of, then the general ones.</summary>
public sealed class TipTexts : ITableSource, IPhraseSource
{
    private const int FirstId = 500100;
    /// <summary>
    /// Ten ids are set aside for each group, so a list may hold ten tips at most: an eleventh in
    /// Clean would get 500110, the id of Satiety's first tip.
    /// </summary>
    private const int IdsPerGroup = 10;

    /// <summary>
    /// A tip's place decides its id, here 500100 and 500101. Adding at the end leaves the other ids
    /// alone; inserting or reordering shifts them.
    /// </summary>
    private static readonly Wording[] Clean =
    [
        new("Scruffy cadets? Upgrade the dormitory washroom.", "学员灰头土脸？升级宿舍的盥洗室吧。", "學員灰頭土臉？升級宿舍的盥洗室吧。", "学生が汚れ気味？寮の洗面所を強化しましょう。"),
        new("More basins and showers mean shorter queues in the morning.", "洗手台和淋浴越多，早上排队就越短。", "洗手台和淋浴間越多，早上排隊就越短。", "洗面台とシャワーを増やせば、朝の行列が短くなります。"),
    ];

    private static readonly Wording[] Satiety =
    [
        new("An army marches on its stomach. Upgrade the canteen!", "兵马未动，粮草先行。快升级食堂吧！", "兵馬未動，糧草先行。快升級餐廳吧！", "腹が減っては戦ができぬ。食堂を強化しましょう！"),
        new("Hungry cadets? Make sure that the canteen has enough staff.", "学员吃不饱？看看食堂的人手够不够。", "學員吃不飽？看看餐廳的人手夠不夠。", "学生が空腹？食堂の人手が足りているか確かめましょう。"),
    ];

    private static readonly Wording[] Mood =
    [
        new("A cadet whose mood runs out will leave the school.", "心情跌到谷底的学员会退学。", "心情跌到谷底的學員會退學。", "気分がどん底になった学生は退学してしまいます。"),
        new("A parcel from home or a trip to the shop lifts the spirits.", "收个家里的包裹、逛逛商店，心情就会变好。", "收個家裡的包裹、逛逛商店，心情就會變好。", "実家からの小包や売店での買い物で、気分が晴れます。"),
    ];

    private static readonly Wording[] Health =
    [
        new("Cadets falling ill? Build a clinic and hire a doctor.", "学员病倒了？建造医务室并聘请医生吧。", "學員病倒了？建造醫務室並聘請醫生吧。", "学生が病気に？医務室を建てて医師を雇いましょう。"),
        new("A cadet whose health runs out has to drop out.", "健康耗尽的学员只能退学。", "健康耗盡的學員只能退學。", "健康が尽きた学生は退学するしかありません。"),
    ];

    /// <summary>
    /// As the fifth list this is group 4, so its six tips take the ids 500140 to 500145.
    /// </summary>
    private static readonly Wording[] General =
    [
        new("Every bed makes room for one more cadet.", "每多一张床，就能多招一名学员。", "每多一張床，就能多招一名學員。", "ベッドが1台増えるごとに、学生を1人多く迎えられます。"),
        new("Wages are due every hour, so hire only the staff you need.", "工资每小时结算，按需雇人才划算。", "薪資每小時結算，按需雇人才划算。", "給料は1時間ごとに支払われます。必要な人数だけ雇いましょう。"),
        new("Graduates join your army, ready for the next battle.", "毕业生会加入你的部队，随时准备出征。", "畢業生會加入你的部隊，隨時準備出征。", "卒業生はあなたの部隊に加わり、次の戦いに備えます。"),
        new("Each upgrade brings the school closer to its next star.", "每次升级，都让学校离下一颗星更近一步。", "每次升級，都讓學校離下一顆星更近一步。", "設備を強化するたびに、学校は次の星に近づきます。"),
        new("The school keeps earning for a while after you leave.", "你离开后，学校还会继续赚一段时间的钱。", "你離開後，學校還會繼續賺一段時間的錢。", "ゲームを離れても、学校はしばらく稼ぎ続けます。"),
        new("Drag to look around the campus, and scroll to zoom.", "拖动可浏览校园，滚动滚轮可缩放。", "拖曳可瀏覽校園，捲動滾輪可縮放。", "ドラッグで校内を見回し、ホイールで拡大・縮小できます。"),
    ];

    /// <summary>
    /// The order of this array gives the group numbers, and so both the tips' ids and the rows'
    /// ids. The second tip of Mood, for instance, gets 500100 + 2 * 10 + 1 = 500121. The phrases
    /// are built anew at each enumeration, with the same ids every time.
    /// </summary>
    private static IEnumerable<Phrase[]> Groups => new[] { Clean, Satiety, Mood, Health, General }
        .Select((tips, group) => tips.Select((tip, i) => tip.Numbered(FirstId + group * IdsPerGroup + i)).ToArray());

    public IEnumerable<Phrase> Phrases() => Groups.SelectMany(tips => tips);

    /// <summary>
    /// The rows have ids 0 to 4, in the order of Groups, and hold only keys; the wording itself
    /// goes out through Phrases.
    /// </summary>
    public IEnumerable<GeneratedTable> Tables() =>
        [new("tipsConfig", Groups.Select((tips, group) => new TipsConfig { id = group, tips = [.. tips.Select(tip => tip.Key)] }))];
}
