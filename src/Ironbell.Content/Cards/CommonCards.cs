/*
 * Lists the cards numbered 1 to 12, each with its effect, its picture and its texts. The list is
 * built once and then kept, and CardTables reads it to write the rows and number the phrases.
 * Standing in this list, and not a field of the card, is what makes a card grade 0 with a chip
 * factor of 3. CardScenes stages the pictures; those made with Group hand over a function that
 * creates new people and things when it is called.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Cards.CardSystem;
using static Ironbell.Content.Cards.CardEffect;
using static Ironbell.Content.Cards.CardScenes;
using static Ironbell.Foundation.Ids.StudentPropertyName;
using Props = Ironbell.Content.Models.Scenery.Props;

namespace Ironbell.Content.Cards;

/// <summary>The common cards: small comforts and savings in the rooms of a young school.</summary>
public static class CommonCards
{
    /// <summary>
    /// Ids must be unique across the three card lists, since rows and text numbers come from them:
    /// card 12 takes 580224 and 580225. Texts are given in English, simplified Chinese, traditional
    /// Chinese and Japanese, with a line break between the joke and the effect.
    /// </summary>
    public static IReadOnlyList<CardKind> All { get; } =
    [
        new(1, Property(Health, RoomType.SuShe, 2), InUse(DormitoryItems.Chuang))
        {
            // The texts tell the effect without its strength, so the 2 can change alone, but
            // another room needs new descriptions. InUse puts a person at each use point of the
            // item; card 4 does the same from yaw 35, half a turn from the default of 215.
            Name = new("Lights Out", "熄灯号", "熄燈號", "消灯ラッパ"),
            Description = new(
                "Not a whisper after ten.\nBedrooms restore more health.",
                "十点以后，鸦雀无声。\n卧室恢复更多健康。",
                "十點以後，鴉雀無聲。\n臥室恢復更多健康。",
                "十時を過ぎたら私語厳禁。\n寝室で健康がより回復する。"),
        },
        new(2, Property(Clean, RoomType.SuSheWSJ, 2),
            Group(() => [Thing(DormitoryItems.XiYiJi), Person(Students.Women[0].Uniform, Act.Cheer)]))
        {
            // SuSheWSJ is what the texts call the bathhouse, while SuShe, the target of cards 1
            // and 9, is the bedroom.
            Name = new("Laundry Day", "洗衣日", "洗衣日", "洗濯日和"),
            Description = new(
                "Even the socks pass inspection.\nBathhouses leave students cleaner.",
                "连袜子都能通过检查。\n浴室带来更多清洁。",
                "連襪子都能通過檢查。\n浴室帶來更多清潔。",
                "靴下まで点検合格。\n浴場で清潔がより回復する。"),
        },
        new(3, Property(Satiety, RoomType.ShiTangQT, 2),
            Group(() => [Person(Students.Men[2].Uniform, Act.HandOver, Prop.Tray), Person(Staff.Server, Act.Cheer, Prop.Ladle)]))
        {
            // ShiTangQT is the dining hall and ShiTangHC, on card 10, the kitchen; mixing them up
            // would make the descriptions untrue. The first member of the group stands on the
            // left.
            Name = new("Second Helpings", "再来一碗", "再來一碗", "おかわり自由"),
            Description = new(
                "Nobody drills on an empty stomach.\nMeals in the dining hall are more filling.",
                "吃饱了才有力气操练。\n餐厅带来更多饱腹。",
                "吃飽了才有力氣操練。\n餐廳帶來更多飽足。",
                "腹が減っては訓練できぬ。\n食堂で満腹度がより回復する。"),
        },
        new(4, Property(Study, RoomType.JiaoShi, 2), InUse(TeachingItems.KeZhuo_Lu, yaw: 35))
        {
            Name = new("Front Row", "前排座位", "前排座位", "最前列の席"),
            Description = new(
                "There is nowhere to hide a nap.\nStudents learn more in the classrooms.",
                "想打瞌睡也无处可藏。\n教室带来更多学识。",
                "想打瞌睡也無處可藏。\n教室帶來更多學識。",
                "居眠りする隙もない。\n教室で学力がより上がる。"),
        },
        new(5, Income(RoomType.Shop, 10, 5), Group(() => [Thing(ShopItems.FanMaiJi), Person(Staff.Cashier, Act.Cheer)]))
        {
            // Income is aimed at a room here, at an income type on card 8 and at a kind of video
            // on card 12. The type of the first argument tells them apart.
            Name = new("Tuck Shop", "零食时间", "零食時間", "おやつの時間"),
            Description = new(
                "Pocket money never lasts till Tuesday.\nRaises the income of the shops.",
                "零花钱从来撑不到周二。\n提高商店的收入。",
                "零用錢從來撐不到週二。\n提高商店的收入。",
                "お小遣いは火曜までもたない。\n売店の収入が増える。"),
        },
        new(6, Income(RoomType.KuaiDi, 10, 5),
            Group(() => [Person(Staff.Courier, Act.HandOver, Prop.Parcel), Thing(Props.Crates(), 0.8f)]))
        {
            // Group sets its members edge to edge by their measured bounds, so the scale of 0.8
            // also narrows the space that the crates take.
            Name = new("Parcel from Home", "家乡包裹", "家鄉包裹", "実家の小包"),
            Description = new(
                "Socks again, and a cake.\nRaises the income of the parcel office.",
                "又是袜子，还有一块蛋糕。\n提高快递站的收入。",
                "又是襪子，還有一塊蛋糕。\n提高快遞站的收入。",
                "また靴下。それとケーキ。\n宅配所の収入が増える。"),
        },
        new(7, Income(RoomType.TingCheChang, 10, 5), Group(() => [CarModel.All()[0].At(default, yaw: -25)]))
        {
            // The car is placed and turned by its own At, so it joins the group without Thing. The
            // index needs at least one car in CarModel.All, and is read only when the picture's
            // function runs.
            Name = new("Visiting Day", "探亲日", "探親日", "面会日"),
            Description = new(
                "Every aunt comes by car.\nRaises the income of the car parks.",
                "七大姑八大姨都开车来了。\n提高停车场的收入。",
                "親朋好友全都開車來了。\n提高停車場的收入。",
                "親戚一同、車で到着。\n駐車場の収入が増える。"),
        },
        new(8, Income(CardInComeType.Admission, 20, 10),
            Group(() => [Person(Students.Men[0].Civilian, Act.Cheer), Person(Students.Women[3].Civilian)]))
        {
            // Both wear Civilian, where cards 2 and 3 dress their students in Uniform, to match a
            // text about newcomers.
            Name = new("Fresh Recruits", "新生报到", "新生報到", "新入生"),
            Description = new(
                "Bright eyes, and no idea what a bugle is for.\nRaises the admission fee.",
                "满眼期待，还没听过起床号。\n提高入学费收入。",
                "滿眼期待，還沒聽過起床號。\n提高入學費收入。",
                "起床ラッパをまだ知らない。\n入学金が増える。"),
        },
        new(9, ItemDiscount(RoomType.SuShe, 4, 2), Group(() => [Thing(DormitoryItems.YiGui), Person(Staff.Keeper, Act.Idle, Prop.Spanner)]))
        {
            // Cards 9 to 11 share the strength of 4 and 2 and differ only in the room, so a change
            // to one sets it apart from its siblings.
            Name = new("Odd Jobs", "修修补补", "修修補補", "修繕の達人"),
            Description = new(
                "One screw is always left over.\nUpgrades cost less in the bedrooms.",
                "总会多出一颗螺丝。\n卧室的设施升级更便宜。",
                "總會多出一顆螺絲。\n臥室的設施升級更便宜。",
                "なぜかネジが一本余る。\n寝室の設備の強化費用が下がる。"),
        },
        new(10, ItemDiscount(RoomType.ShiTangHC, 4, 2),
            Group(() => [Thing(CanteenItems.BingXiang), Person(Staff.Cook, Act.Idle, Prop.Cleaver)]))
        {
            Name = new("Thrifty Cook", "精打细算", "精打細算", "やりくり上手"),
            Description = new(
                "Yesterday's roast is today's pie.\nUpgrades cost less in the kitchens.",
                "昨天的烤肉，今天的馅饼。\n厨房的设施升级更便宜。",
                "昨天的烤肉，今天的餡餅。\n廚房的設施升級更便宜。",
                "昨日の焼肉は今日のパイ。\n厨房の設備の強化費用が下がる。"),
        },
        new(11, ItemDiscount(RoomType.JiaoShi, 4, 2),
            Group(() => [Thing(OfficeItems.DiQiuYi), Person(Staff.Teacher, Act.Teach, Prop.Pointer)]))
        {
            Name = new("Chalk and Talk", "三尺讲台", "三尺講臺", "チョーク一本"),
            Description = new(
                "A good teacher needs very little.\nUpgrades cost less in the classrooms.",
                "好老师用不着太多教具。\n教室的设施升级更便宜。",
                "好老師用不著太多教具。\n教室的設施升級更便宜。",
                "良い先生に道具はいらない。\n教室の設備の強化費用が下がる。"),
        },
        new(12, Income(AdType.LackMoney, 10, 5),
            Group(() => [Person(Visitors.Father), Thing(Props.Coin(), 1.6f), Person(Visitors.Mother, Act.Cheer)]))
        {
            // The coin is a model and not an item, so Thing can scale it; 1.6 enlarges it to hold
            // its own between two people.
            Name = new("Whip-Round", "众人拾柴", "眾人拾柴", "みんなでカンパ"),
            Description = new(
                "The parents pass the hat.\nThe video offered when you are short of money pays more.",
                "家长们纷纷解囊。\n资金不足时的视频奖励更多。",
                "家長們紛紛解囊。\n資金不足時的影片獎勵更多。",
                "保護者たちが一肌脱ぐ。\n資金不足のときの動画報酬が増える。"),
        },
    ];
}
