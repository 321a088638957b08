/*
 * Holds the special events as data, in two lists that are made once, when the class is first used.
 * IncidentTables turns each story into a table row and into phrases, and works out the text ids
 * from the story's Id, so an Id must be unique across both lists and not just within its own. A
 * Wording gives one line in English, simplified Chinese, traditional Chinese and Japanese, in that
 * order.
 */
using Ironbell.Content.Campus.Actions;
using static Ironbell.Foundation.Ids.SpecialAwardType;

namespace Ironbell.Content.Incidents;

/// <summary>The special events. Money is in hours of income.</summary>
public static class IncidentStories
{
    /// <summary>
    /// The places become the row's buildingIds. No Penalty is set, so the failure dialog is written
    /// with the default award, whose value is 0. The words lean on button labels that
    /// IncidentTables sets: "another minute" goes with +01:00 and "doubles" with ×2, so change them
    /// together. Banners are lambdas, so making the list fetches no sprite.
    /// </summary>
    public static IReadOnlyList<(BuildingID[] Places, Incident Story)> Good { get; } =
    [
        ([BuildingID.Shop, BuildingID.Canteen], new(1, () => OfferScenes.StreetShow, new("The Dancing Fish", "跳舞的鱼", "跳舞的魚", "踊る魚"))
        {
            Begins = new("A dancer in a fish suit has turned up at the door, and a crowd is gathering.",
                "门口来了一位穿鱼玩偶装的舞者，围观的人越来越多。", "門口來了一位穿魚玩偶裝的舞者，圍觀的人越來越多。", "魚の着ぐるみのダンサーが入口に現れ、人だかりができています。"),
            Succeeds = new("The show is a hit, and trade is booming! A video doubles the benefit.",
                "演出大受欢迎，生意红火！观看视频可让效果加倍。", "演出大受歡迎，生意興隆！觀看影片可讓效果加倍。", "ショーは大好評で商売繁盛！動画を見ると効果が2倍になります。"),
            Fails = new("The fish is about to move on. A video keeps it here for another minute.",
                "鱼先生要走了。观看视频可以让他再留一分钟。", "魚先生要走了。觀看影片可以讓他再留一分鐘。", "魚は帰ろうとしています。動画を見ると、あと1分いてくれます。"),
            Prizes = [(MoneyBuff, 2), (Money, 3)],
        }),
        ([BuildingID.Teaching, BuildingID.TuShuGuan], new(2, () => OfferScenes.GuestLecture, new("A Guest Lecturer", "客座讲师", "客座講師", "特別講師"))
        {
            Begins = new("A fish is waiting outside. It says that it knows all about schools.",
                "门外等着一条鱼，自称遨游过知识的海洋。", "門外等著一條魚，自稱遨遊過知識的海洋。", "外で魚が待っています。知識の海を泳いできたそうです。"),
            Succeeds = new("Nobody slept through this lecture! A video doubles the benefit.",
                "这堂课没有一个人打瞌睡！观看视频可让效果加倍。", "這堂課沒有一個人打瞌睡！觀看影片可讓效果加倍。", "この講義では誰も居眠りしませんでした！動画を見ると効果が2倍になります。"),
            Fails = new("The lecturer is packing up. A video keeps it here for another minute.",
                "讲师正在收拾东西。观看视频可以让他再留一分钟。", "講師正在收拾東西。觀看影片可以讓他再留一分鐘。", "講師は帰り支度をしています。動画を見ると、あと1分いてくれます。"),
            Prizes = [(StudyBuff, 2), (Diamond, 5)],
        }),
    ];

    /// <summary>
    /// Cast has one act per cadet: its length becomes roleCount and its acts, in order,
    /// roleActions. The canteen's three Protest entries must therefore agree with the "three" in
    /// its texts. A penalty carries its minus sign here, because the failure dialog takes the
    /// number as it stands; a positive one would be labelled with a plus, like a prize.
    /// </summary>
    public static IReadOnlyList<(BuildingID Place, Act[] Cast, Incident Story)> Bad { get; } =
    [
        (BuildingID.Canteen, [Act.Protest, Act.Protest, Act.Protest], new(3, () => OfferScenes.CabbageRevolt, new("Cabbage Again!", "又是白菜！", "又是白菜！", "またキャベツ！"))
        {
            Begins = new("Three cadets are protesting outside the canteen. They demand a new menu.",
                "三名学员在食堂外抗议，要求更换菜单。", "三名學員在食堂外抗議，要求更換菜單。", "3人の学生が食堂の前で、献立を変えろと抗議しています。"),
            Succeeds = new("Dumplings on Friday, and peace is restored. A video doubles the reward.",
                "周五加餐饺子，风波平息了。观看视频可让奖励加倍。", "週五加菜吃水餃，風波平息了。觀看影片可讓獎勵加倍。", "金曜日は餃子と決まり、騒ぎは収まりました。動画を見ると報酬が2倍になります。"),
            Fails = new("Nobody listened, and the three are sulking. A video spares you the loss.",
                "没人理会，三个人生起了闷气。观看视频可免除损失。", "沒人理會，三個人生起了悶氣。觀看影片可免除損失。", "誰にも聞いてもらえず、3人はふてくされています。動画を見ると損失を防げます。"),
            Prizes = [(MoodBuff, 30)],
            Penalty = (MoodBuff, -20),
        }),
        (BuildingID.Shop, [Act.Box, Act.Kick], new(4, () => OfferScenes.Scuffle, new("The Last Ice Cream", "最后一支冰淇淋", "最後一支冰淇淋", "最後のアイス"))
        {
            Begins = new("Two cadets have come to blows outside the shop, over one ice cream.",
                "两名学员为了一支冰淇淋，在商店外打了起来。", "兩名學員為了一支冰淇淋，在商店外打了起來。", "アイス1本をめぐって、2人の学生が売店の前でけんかしています。"),
            Succeeds = new("They shook hands and bought cake for everyone. A video doubles the reward.",
                "两人握手言和，还请大家吃蛋糕。观看视频可让奖励加倍。", "兩人握手言和，還請大家吃蛋糕。觀看影片可讓獎勵加倍。", "2人は仲直りして、皆にケーキをおごりました。動画を見ると報酬が2倍になります。"),
            Fails = new("The freezer came off worst, and must be mended. A video spares you the bill.",
                "冰柜遭了殃，只好花钱修理。观看视频可免除损失。", "冰櫃遭了殃，只好花錢修理。觀看影片可免除損失。", "冷凍ケースが壊れて修理が必要です。動画を見ると損失を防げます。"),
            Prizes = [(Money, 2), (Diamond, 3)],
            Penalty = (Money, -1),
        }),
    ];

    /// <summary>
    /// Good stories come first, then bad ones. The phrases are drawn from here, so a story missing
    /// from this sequence would have keys in its row but no texts behind them.
    /// </summary>
    public static IEnumerable<Incident> All => Good.Select(row => row.Story).Concat(Bad.Select(row => row.Story));
}
