/*
 * Stores the stories of seven offer pages, whose titles have the ids 560100, 560110 and so on up
 * to 560160. Within a page the phrases count up from the title, and where a story has a tip, the
 * tip comes directly before it: MinistryTip is 560101 and Ministry 560102. The grant, reserve,
 * sponsor and soldiers pages have two such pairs. The merit page has two stories without tips, the
 * diamonds page one story without a tip, and the shortfall page a single pair. Nothing here
 * chooses between the stories.
 */
namespace Ironbell.Content.Texts;

/// <summary>The pages of the offer window: each has a title and several ways to tell its story.</summary>
public static class OfferPageTexts
{
    public static readonly Phrase GrantTitle = new(560100, "A Grant for the School", "办学拨款", "辦學撥款", "学校への助成金");
    /// <summary>
    /// Opens the first of two pairs on this page. A tip and its story tell one event, so mixing
    /// them, say this tip with Inspection, would announce a telephone call and then praise the
    /// dormitory.
    /// </summary>
    public static readonly Phrase MinistryTip = new(560101, "The ministry is on the line!", "部里来电话了！", "部裡來電話了！", "本省から電話です！");
    public static readonly Phrase Ministry = new(560102, "They have heard good things about our drill, and have some budget to spare.", "他们听说我们训练有方，正好还有一笔预算。", "他們聽說我們訓練有方，正好還有一筆預算。", "訓練の評判を聞いて、余った予算を回してくれるそうです。");
    public static readonly Phrase InspectionTip = new(560103, "We passed the inspection!", "视察顺利通过！", "視察順利通過！", "視察に合格しました！");
    public static readonly Phrase Inspection = new(560104, "Not one crooked blanket in the dormitory. That deserves a bonus.", "宿舍里没有一床被子是歪的，理应嘉奖。", "宿舍裡沒有一床被子是歪的，理應嘉獎。", "寮の毛布に乱れは一つもなし。報奨金が出ます。");

    public static readonly Phrase ReserveTitle = new(560110, "Short of Money?", "资金不足？", "資金不足？", "資金が足りない？");
    public static readonly Phrase SafeTip = new(560111, "The old safe is open at last!", "老保险柜终于打开了！", "老保險櫃終於打開了！", "古い金庫がついに開きました！");
    public static readonly Phrase Safe = new(560112, "The founder put something by for a rainy day, and today looks wet.", "老校长留下了一笔应急款，现在正是用它的时候。", "老校長留下了一筆應急款，現在正是用它的時候。", "初代校長がもしもの時のために残したお金です。今こそ使いましょう。");
    public static readonly Phrase BooksTip = new(560113, "The books were wrong!", "账算错了！", "帳算錯了！", "帳簿が間違っていました！");
    /// <summary>
    /// Says that the money is in the safe, but belongs to BooksTip and not to SafeTip, whose story
    /// is Safe.
    /// </summary>
    public static readonly Phrase Books = new(560114, "For once the mistake is in our favour. The money is in the safe.", "这回错得对我们有利，钱就在保险柜里。", "這回錯得對我們有利，錢就在保險櫃裡。", "今回はうれしい間違いです。お金は金庫にありました。");

    public static readonly Phrase SponsorTitle = new(560120, "A Generous Visitor", "慷慨的访客", "慷慨的訪客", "気前のいい来客");
    public static readonly Phrase OldBoyTip = new(560121, "A graduate has made a fortune!", "有位校友发财了！", "有位校友發財了！", "卒業生が大成功！");
    public static readonly Phrase OldBoy = new(560122, "He says that he owes it all to our early mornings, and wants to give something back.", "他说这全靠当年的早操，想要回报母校。", "他說這全靠當年的早操，想要回報母校。", "早起きの習慣のおかげだと、母校に恩返しをしたいそうです。");
    public static readonly Phrase PatronTip = new(560123, "A sponsor is at the gate!", "赞助商到校门口了！", "贊助商到校門口了！", "スポンサーが校門に！");
    public static readonly Phrase Patron = new(560124, "All he asks for is a small brass plate with his name on it.", "他只想要一块刻着自己名字的小铜牌。", "他只想要一塊刻著自己名字的小銅牌。", "望みは名前入りの小さな銘板だけだそうです。");

    public static readonly Phrase SoldiersTitle = new(560130, "Reinforcements", "援军", "援軍", "増援部隊");
    public static readonly Phrase VolunteersTip = new(560131, "Volunteers reporting for duty!", "志愿兵前来报到！", "志願兵前來報到！", "志願兵が到着しました！");
    public static readonly Phrase Volunteers = new(560132, "A busload of trained soldiers would like to serve under your flag.", "一车训练有素的士兵希望加入你的麾下。", "一車訓練有素的士兵希望加入你的麾下。", "バス一台分の精兵が、あなたの旗の下で働きたいそうです。");
    public static readonly Phrase TransferTip = new(560133, "Orders from headquarters!", "司令部来了调令！", "司令部來了調令！", "司令部からの辞令です！");
    /// <summary>
    /// Only the Japanese text has a line break. The breaks are set for each language by itself, so
    /// they need not match across a row.
    /// </summary>
    public static readonly Phrase Transfer = new(560134, "A reserve platoon can be posted here today. It only needs your signature.", "一个预备排今天就能调来，只差你的签字。", "一個預備排今天就能調來，只差你的簽字。", "予備小隊を本日付で配属できます。\nあとは署名だけです。");
    /// <summary>
    /// Neither tip nor story but the words for accepting the soldiers; the other pages here have no
    /// such phrase of their own.
    /// </summary>
    public static readonly Phrase Enlist = new(560135, "Enlist them", "收编", "收編", "迎え入れる");

    public static readonly Phrase MeritTitle = new(560140, "A Commendation", "功勋嘉奖", "功勳嘉獎", "功績の表彰");
    /// <summary>
    /// Both stories of this page end by saying what merit is good for, because there is no tip to
    /// say it. A change in what merit strengthens has to be made in both, in four languages.
    /// </summary>
    public static readonly Phrase Parade = new(560141, "The general staff admired our parade. Merit makes heroes and troops stronger.", "总参谋部对我们的阅兵赞不绝口。\n功勋可以强化英雄和部队。", "總參謀部對我們的閱兵讚不絕口。\n功勳可以強化英雄和部隊。", "参謀本部が観閲式を絶賛しました。\n功績で英雄と部隊を強化できます。");
    public static readonly Phrase Manoeuvres = new(560142, "Our cadets won the manoeuvres. Merit makes heroes and troops stronger.", "学员们赢得了演习。功勋可以强化英雄和部队。", "學員們贏得了演習。功勳可以強化英雄和部隊。", "学生が演習で優勝しました。功績で英雄と部隊を強化できます。");

    public static readonly Phrase DiamondsTitle = new(560150, "A Royal Gift", "王室赠礼", "王室贈禮", "王室からの贈り物");
    /// <summary>
    /// The only story of this page, so code that picks among several has just one to pick from
    /// here.
    /// </summary>
    public static readonly Phrase GuardOfHonour = new(560151, "The queen was charmed by our guard of honour, and sends a token of her thanks.", "女王对我们的仪仗队十分满意，特地送来谢礼。", "女王對我們的儀隊十分滿意，特地送來謝禮。", "儀仗隊をお気に召した女王陛下から、\nお礼の品が届きました。");

    public static readonly Phrase ShortfallTitle = new(560160, "Almost There!", "就差一点！", "就差一點！", "あと少し！");
    public static readonly Phrase PiggyBankTip = new(560161, "The cadets have chipped in!", "学员们凑了一笔钱！", "學員們湊了一筆錢！", "学生がカンパしてくれました！");
    /// <summary>
    /// Promises exactly the sum that is missing, so the text is true only if the amount given
    /// equals the shortfall: with a price of 500 and 420 in hand, that is 80.
    /// </summary>
    public static readonly Phrase PiggyBank = new(560162, "Their piggy bank holds exactly the sum that you are missing.", "存钱罐里的钱，正好补上你缺的数目。", "撲滿裡的錢，正好補上你缺的數目。", "貯金箱の中身は、ちょうど足りない金額と同じです。");
}
