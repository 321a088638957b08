/*
 * Holds the instructor's lines for the guided scenes, from the welcome to the first graduation.
 * The lines go through Line, which has Stressed turn the square brackets of each wording into
 * colour tags before the phrase is made, so readers of a phrase get finished rich text and never
 * see the brackets. Ids climb by one within a scene and start at a new ten for the next, which
 * leaves room to add lines to a scene. Several lines promise a gift or point at a place on the
 * screen, and stay true only while the game behaves that way.
 */
namespace Ironbell.Content.Texts;

/// <summary>What the instructor says in the guides. The words between "[" and "]" are the ones that he stresses.</summary>
public static class GuideTexts
{
    /// <summary>
    /// Made directly and not through Line, like WheelHint, so brackets in these two would appear as
    /// typed. The name is also written out in Welcome, and a new name has to go into both.
    /// </summary>
    public static readonly Phrase Speaker = new(600000, "Instructor Hobbs", "老铁教官", "老鐵教官", "ホッブズ教官");
    public static readonly Phrase WheelHint = new(600001, "Turn the wheel to zoom out", "滚动滚轮，拉远视角", "滾動滾輪，拉遠視角", "ホイールを回してズームアウト");

    public static readonly Phrase Welcome = Line(600010, "Welcome, Commandant! Instructor Hobbs, at your service. [Click anywhere] to go on.",
        "欢迎您，校长！老铁教官向您报到。[点击]任意位置继续。", "歡迎您，校長！老鐵教官向您報到。[點擊]任意位置繼續。", "ようこそ、校長！教官のホッブズであります。[クリック]で先へ進みます。");

    public static readonly Phrase Recruit = Line(600011, "A small school, but a proud one. Come and meet our [new cadet]!",
        "学校虽小，志气不小。走，去迎接[新学员]！", "學校雖小，志氣不小。走，去迎接[新學員]！", "小さくとも誇り高き学校です。さあ、[新入生]を迎えましょう！");

    /// <summary>
    /// Tells the player that fees come in by the hour, which is the income that the later lines
    /// build on.
    /// </summary>
    public static readonly Phrase Enrolled = Line(600012, "Signed and in uniform! Every cadet pays [fees] by the hour.",
        "登记完毕，军装上身！每名学员每小时都会缴纳[学费]。", "登記完畢，軍裝上身！每名學員每小時都會繳納[學費]。", "入学手続き完了！学生は1時間ごとに[学費]を納めます。");

    public static readonly Phrase BuildShop = Line(600013, "And their pocket money has nowhere to go. Let's build a [shop] right here.",
        "可他们的零花钱还没处花呢。就在这里建一间[商店]吧。", "可他們的零用錢還沒處花呢。就在這裡蓋一間[商店]吧。", "ところが小遣いの使い道がありません。ここに[売店]を建てましょう。");

    public static readonly Phrase ClaimTask = Line(600014, "Splendid! That was your first [task]. Click it to collect the reward.",
        "漂亮！第一个[任务]完成了，点击它领取奖励。", "漂亮！第一個[任務]完成了，點擊它領取獎勵。", "お見事！最初の[任務]達成です。クリックして報酬を受け取りましょう。");

    public static readonly Phrase BetterBed = Line(600015, "These bunks are as hard as my boots. Click the room and [upgrade] one.",
        "这些床比我的军靴还硬。点击寝室，[升级]一张吧。", "這些床比我的軍靴還硬。點擊寢室，[升級]一張吧。", "このベッド、軍靴より硬いですな。部屋をクリックして[強化]しましょう。");

    /// <summary>
    /// Closing works by a click beside the panel, so this line has to change if the panel gets
    /// another way to close.
    /// </summary>
    public static readonly Phrase LeaveRoom = Line(600016, "Better furniture, higher fees! Click [outside the panel] to close it.",
        "设施越好，收入越高！点击[面板外]即可关闭。", "設施越好，收入越高！點擊[面板外]即可關閉。", "設備が良いほど収入も増えます！[パネルの外]をクリックで閉じます。");

    public static readonly Phrase Timetable = Line(600020, "A school runs by its bell. Click the [clock] to see the timetable.",
        "军校一切听钟声。点击[时钟]看看作息表。", "軍校一切聽鐘聲。點擊[時鐘]看看作息表。", "学校は鐘の音で動きます。[時計]をクリックして時間割を見ましょう。");

    public static readonly Phrase DailyRound = Line(600021, "Meals, lessons, drill, bed. The cadets keep to it [all by themselves].",
        "吃饭、上课、训练、就寝，学员们都会[自觉遵守]。", "吃飯、上課、訓練、就寢，學員們都會[自動遵守]。", "食事、授業、教練、消灯。学生たちは[自分で]守ります。");

    /// <summary>
    /// Promises that the first use costs nothing, so the step that shows it must not ask for a
    /// video.
    /// </summary>
    public static readonly Phrase DoubleIncome = Line(600022, "Now an old soldier's trick: [double income]. The first round is on me.",
        "再教您一招老兵的诀窍：[双倍收益]。头一回算我请客。", "再教您一招老兵的訣竅：[雙倍收益]。頭一回算我請客。", "古参兵の裏技、[収入2倍]をお教えします。初回は自分のおごりです。");

    /// <summary>
    /// Two stresses in one line work because Stressed replaces all brackets in a wording, not just
    /// the first pair.
    /// </summary>
    public static readonly Phrase LookAround = Line(600023, "[Drag] to look around, and turn the [mouse wheel] to zoom.",
        "按住鼠标[拖动]可以四处巡视，[滚轮]可以缩放。", "按住滑鼠[拖曳]可以四處巡視，[滾輪]可以縮放。", "[ドラッグ]で校内を見回り、[ホイール]で拡大・縮小できます。");

    /// <summary>
    /// Points to the task at the top left. Moving the task on the screen makes this line wrong in
    /// all four languages.
    /// </summary>
    public static readonly Phrase OverToYou = Line(600024, "The school is yours! When in doubt, the [task] at the top left shows the way.",
        "学校就交给您了！拿不定主意时，点击左上角的[任务]。", "學校就交給您了！拿不定主意時，點擊左上角的[任務]。", "あとはお任せします！迷ったら左上の[任務]をクリックしてください。");

    public static readonly Phrase CallToArms = Line(600030, "Commandant, raiders on the coast! Time to show what we teach. To [battle]!",
        "校长，海岸发现敌军！该检验训练成果了，准备[出征]！", "校長，海岸發現敵軍！該檢驗訓練成果了，準備[出征]！", "校長、海岸に敵襲です！訓練の成果を見せましょう。[出撃]です！");

    public static readonly Phrase FirstTarget = Line(600031, "We take them one camp at a time. Start with [the nearest].",
        "敌营要一座一座地拿下，就从[最近的]开始。", "敵營要一座一座地拿下，就從[最近的]開始。", "敵陣はひとつずつ落とします。まずは[一番近い所]からです。");

    public static readonly Phrase LineUp = Line(600032, "One click lines up our best [heroes and troops]. Then give the order!",
        "一键就能派出最强的[英雄和部队]，然后请您下令！", "一鍵就能派出最強的[英雄和部隊]，然後請您下令！", "ワンクリックで最強の[英雄と部隊]が並びます。あとはご命令を！");

    public static readonly Phrase Victory = Line(600033, "[Victory]! I never doubted it. Well, hardly ever.",
        "[胜利]啦！我可一点都没担心……就担心了一点点。", "[勝利]啦！我可一點都沒擔心……就擔心了一點點。", "[勝利]です！心配などしておりません。……少ししか。");

    public static readonly Phrase MoreSoldiers = Line(600034, "The next camp is tougher. Back to school: every [graduate] joins our army.",
        "下一座敌营更难打。先回学校吧，[毕业生]都会加入我们的部队。", "下一座敵營更難打。先回學校吧，[畢業生]都會加入我們的部隊。", "次の敵は手強いですぞ。学校へ戻りましょう。[卒業生]は皆わが軍に加わります。");

    /// <summary>
    /// Teaches the click that moves on, as Welcome does, so it can open a guide for a player who
    /// has not seen that line.
    /// </summary>
    public static readonly Phrase AmbushWelcome = Line(600035, "No time for tea, Commandant: raiders on the coast! [Click] to go on.",
        "校长，来不及喝茶了，海岸发现敌军！[点击]任意位置继续。", "校長，來不及喝茶了，海岸發現敵軍！[點擊]任意位置繼續。", "校長、お茶は後です。海岸に敵襲！[クリック]で先へ進みます。");

    /// <summary>
    /// Fits only after a battle fought with lent troops. MoreSoldiers likewise sends the player
    /// back to school, but speaks of a tougher camp ahead.
    /// </summary>
    public static readonly Phrase BackToSchool = Line(600036, "Those troops were only lent. From now on we [train our own].",
        "刚才的部队是借来的。从今往后，我们得[自己培养]。", "剛才的部隊是借來的。從今往後，我們得[自己培養]。", "今の部隊は借り物です。これからは[自分たちで育てます]。");

    public static readonly Phrase Visitors = Line(600040, "[Visitors] come by car, and they bring their wallets along.",
        "[访客]会开车来参观，还会带着钱包。", "[訪客]會開車來參觀，還會帶著錢包。", "[来客]は車でやって来ます。もちろん財布も一緒に。");

    public static readonly Phrase ParkingBays = Line(600041, "More [parking bays] mean more visitors. Add one whenever you can spare the money.",
        "[车位]越多，访客越多。手头宽裕时就添一个吧。", "[車位]越多，訪客越多。手頭寬裕時就添一個吧。", "[駐車枠]が増えれば来客も増えます。余裕があれば増やしましょう。");

    public static readonly Phrase Staffing = Line(600050, "No school runs without [staff]. Let's look in on the kitchen.",
        "学校可离不开[员工]。我们去厨房看看吧。", "學校可離不開[員工]。我們去廚房看看吧。", "学校は[職員]あってこそ。厨房をのぞいてみましょう。");

    /// <summary>
    /// "Here" means the page of the drawer that is open at that moment, so the line makes sense
    /// only with the staff page in view.
    /// </summary>
    public static readonly Phrase Hiring = Line(600051, "You [hire] here, in any building with a vacant post. Just mind the wages!",
        "哪栋建筑缺人，就在它的这一页[雇佣]。别忘了要发工资哦！", "哪棟建築缺人，就在它的這一頁[僱用]。別忘了要發薪水喔！", "空きのある施設では、ここで[雇用]できます。給料にはご注意を！");

    public static readonly Phrase Night = Line(600060, "Nothing but snoring until dawn. Shall we [skip the night]?",
        "天亮之前只有呼噜声。要不要[跳过夜晚]？", "天亮之前只有打呼聲。要不要[跳過夜晚]？", "夜明けまでいびきばかりです。[夜を飛ばし]ましょうか？");

    /// <summary>
    /// Follows a skipped night and sets the price for later ones: a short video each time. Night
    /// asks the question without naming that price.
    /// </summary>
    public static readonly Phrase Morning = Line(600061, "Rise and shine! You can do that [every night], for a short video.",
        "起床啦！以后[每晚]看一段视频就能这样做。", "起床啦！以後[每晚]看一段影片就能這樣做。", "起床！これからは[毎晩]、短い動画を見れば飛ばせます。");

    public static readonly Phrase LowFunds = Line(600070, "The cash box sounds hollow. Luckily, the school has [sponsors].",
        "钱箱快见底了。好在学校还有[赞助人]。", "錢箱快見底了。好在學校還有[贊助人]。", "金庫が寂しくなってきました。幸い、わが校には[支援者]がおります。");

    /// <summary>
    /// Comes after a gift made without a video and tells that later offers cost one. It also names
    /// the right side of the screen, where the offers must appear.
    /// </summary>
    public static readonly Phrase Sponsors = Line(600071, "That one was free. Their offers keep coming [on the right], each for a video.",
        "这次免费。[右侧]还会不断有赞助，看视频就能领取。", "這次免費。[右側]還會不斷有贊助，看影片就能領取。", "今回は無料です。支援は[右側]に届き、動画を見ると受け取れます。");

    /// <summary>
    /// States the rule of the hoard: what a click brings grows with the time since it was last
    /// emptied.
    /// </summary>
    public static readonly Phrase Stash = Line(600080, "You found the dog's hoard! The longer you [leave it], the more a click brings.",
        "您发现了军犬的小金库！[隔得越久]，点一下得到的就越多。", "您發現了軍犬的小金庫！[隔得越久]，點一下得到的就越多。", "軍用犬のへそくりを見つけましたな！[時間を置く]ほど多く出ますよ。");

    /// <summary>
    /// Asks the player to zoom out, and Overview is the answer once that is done, so the two belong
    /// in this order.
    /// </summary>
    public static readonly Phrase Privacy = Line(600090, "Ahem! Shower time. Let's step back a little: [zoom out] with the mouse wheel.",
        "咳咳！学员在洗澡，我们回避一下：用滚轮[拉远视角]。", "咳咳！學員在洗澡，我們迴避一下：用滾輪[拉遠視角]。", "オホン！入浴の時間です。ホイールで[ズームアウト]しましょう。");

    public static readonly Phrase Overview = Line(600091, "Much better. And just look at all that [room to grow]!",
        "这样好多了。您瞧，还有这么多[空地]等着建设！", "這樣好多了。您瞧，還有這麼多[空地]等著建設！", "これで安心。ご覧ください、[空き地]がまだこんなに！");

    public static readonly Phrase Unhappy = Line(600100, "I see a long face in the ranks. Let's check how the [cadets] are doing.",
        "队伍里有人愁眉苦脸。来看看[学员]们的状态吧。", "隊伍裡有人愁眉苦臉。來看看[學員]們的狀態吧。", "浮かない顔の者がおります。[学生]の様子を確かめましょう。");

    /// <summary>
    /// The four words match Clean, Satiety, Mood and Health in BenefitTexts. Study and Training are
    /// left out, as the warning is about cadets who leave.
    /// </summary>
    public static readonly Phrase Needs = Line(600101, "Keep them [clean, fed, cheerful and healthy], or they will pack their bags.",
        "要让他们[干净、吃饱、开心、健康]，不然可会退学的。", "要讓他們[乾淨、吃飽、開心、健康]，不然可會退學的。", "[清潔・満腹・気分・健康]を保たないと、退学してしまいますぞ。");

    /// <summary>
    /// The one line without brackets. Stressed finds nothing to replace and returns the wording as
    /// it is.
    /// </summary>
    public static readonly Phrase Defeat = Line(600110, "Chin up, Commandant. Every great general has lost a battle or two.",
        "别灰心，校长。胜败乃兵家常事。", "別灰心，校長。勝敗乃兵家常事。", "顔を上げてください、校長。勝敗は兵家の常です。");

    /// <summary>
    /// "These buttons" needs the hero and troops buttons to be on the screen when the line is
    /// spoken.
    /// </summary>
    public static readonly Phrase GrowStronger = Line(600111, "Spend merit on your [heroes] and [troops] with these buttons, then try again.",
        "用这里的按钮，花功勋强化[英雄]和[部队]，再来一次吧。", "用這裡的按鈕，花功勳強化[英雄]和[部隊]，再來一次吧。", "ここのボタンから功績で[英雄]と[部隊]を鍛え、再挑戦しましょう。");

    public static readonly Phrase Parade = Line(600120, "Our first [graduation]! No, I'm not crying. It's the dust.",
        "第一场[毕业典礼]！我没哭，是沙子进了眼睛。", "第一場[畢業典禮]！我沒哭，是沙子進了眼睛。", "初めての[卒業式]です！泣いてなどいません、砂ぼこりです。");

    /// <summary>
    /// Explains both effects of graduating: the army gains a soldier and the school a free bed.
    /// </summary>
    public static readonly Phrase Barracks = Line(600121, "Graduates move into the [barracks] as soldiers, and free a bed for a new cadet.",
        "毕业生会进驻[军营]成为士兵，空出的床位留给新学员。", "畢業生會進駐[軍營]成為士兵，空出的床位留給新學員。", "卒業生は兵士として[兵舎]へ移り、空いたベッドには新入生が入ります。");

    /// <summary>
    /// Takes the wordings in the order of Phrase and treats each on its own, since the stressed
    /// words stand at different places in each language. A new wording needs its own brackets.
    /// </summary>
    private static Phrase Line(int id, string en, string cn, string tw, string jp) => new(id, Stressed(en), Stressed(cn), Stressed(tw), Stressed(jp));

    /// <summary>
    /// "[Click] to go on." comes out with "Click" between an opening and a closing colour tag.
    /// Pairs are not checked, so a missing "]" leaves the colour open, and a bracket cannot be
    /// shown as itself. If the colour moves to a static readonly field, that field must stand above
    /// the phrases: static fields are set from top to bottom, and the phrases call this while being
    /// set.
    /// </summary>
    private static string Stressed(string line) => line.Replace("[", "<color=#D9620F>").Replace("]", "</color>");
}
