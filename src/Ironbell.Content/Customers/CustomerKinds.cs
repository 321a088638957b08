/*
 * Keeps the roster of visitors as one read-only list, built when it is first asked for and shared
 * by whoever reads it. CustomerTable walks the list twice, once for the config rows and once for
 * the phrases, and both walks work out text numbers from a kind's id, so the two agree without
 * further bookkeeping. The ids must therefore stay unique, and an id that has been in use must
 * keep its visitor, or an old save would point at somebody else. A new visitor takes one more
 * entry here with an unused id; the table and its texts follow from it.
 */
using Ironbell.Content.Models.People;

namespace Ironbell.Content.Customers;

/// <summary>Everybody who comes by car to spend money. Saves hold their ids.</summary>
public static class CustomerKinds
{
    /// <summary>
    /// What an entry leaves out falls back to the defaults of CustomerKind: a multiplier of 1, no
    /// favourite building, money rather than diamonds, and no condition to unlock. Weights are
    /// shares and need not add up to 100: while just the father and the mother are unlocked, they
    /// come equally often at 100 to 100, and with all twelve unlocked the weights add up to 672, of
    /// which the queen has 4. The number in Unlock is read according to the type beside it: a count
    /// of days for LoginDays, but a building's id for BuildingId, hence the casts.
    /// </summary>
    public static IReadOnlyList<CustomerKind> All { get; } =
    [
        new(1, Visitors.Father, Weight: 100)
        {
            // The four wordings go by position: English, Simplified Chinese, Traditional Chinese,
            // Japanese. All are plain strings, so a swapped pair still compiles and shows up in
            // the wrong language. This entry sets neither pay nor favourite nor unlock, so its row
            // says building -1, a money bonus in all buildings and a value of 1, which leaves the
            // price as it is.
            Name = new("Proud Father", "骄傲的父亲", "驕傲的父親", "自慢の父"),
            Description = new(
                "Tells everyone in the queue which cadet is his.",
                "排队时逢人就说哪个学员是他家孩子。",
                "排隊時逢人就說哪個學員是他家孩子。",
                "列に並ぶたび、うちの子自慢が始まる。"),
        },
        new(2, Visitors.Mother, Weight: 100)
        {
            Name = new("Caring Mother", "操心的母亲", "操心的母親", "心配性の母"),
            Description = new(
                "Never visits without a parcel of warm socks.",
                "每次来都要寄一包厚袜子。",
                "每次來都要寄一包厚襪子。",
                "来るたびに厚手の靴下を小包で送る。"),
            Pays = 1.5f,
            Favourite = BuildingID.Delivery,
        },
        new(3, Visitors.Farmer, Weight: 80)
        {
            Name = new("Farmer", "农夫", "農夫", "農家"),
            Description = new(
                "Comes to see what the cooks made of his cabbages.",
                "来看看厨师把他的白菜做成了什么。",
                "來看看廚師把他的白菜做成了什麼。",
                "自分のキャベツがどんな料理になったか見に来る。"),
            Pays = 2,
            Favourite = BuildingID.Canteen,
            Unlock = (CustomerUnlockType.LoginDays, 2),
        },
        new(4, Visitors.Tourist, Weight: 80)
        {
            Name = new("Tourist", "游客", "遊客", "観光客"),
            Description = new(
                "Photographs everything and buys one of each.",
                "见什么拍什么，每样都买一件。",
                "見什麼拍什麼，每樣都買一件。",
                "何でも撮って、全部ひとつずつ買っていく。"),
            Pays = 2,
            Favourite = BuildingID.Shop,
            Unlock = (CustomerUnlockType.BuildingId, (int)BuildingID.Shop),
        },
        new(5, Visitors.Builder, Weight: 70)
        {
            Name = new("Builder", "建筑工人", "建築工人", "建設作業員"),
            Description = new(
                "Built half the campus and eats for the other half.",
                "半个校园是他盖的，饭量也顶半个校园。",
                "半個校園是他蓋的，飯量也頂半個校園。",
                "校舎の半分を建てた男。食欲も人一倍。"),
            Pays = 2.5f,
            Favourite = BuildingID.Canteen,
            Unlock = (CustomerUnlockType.GraduateStudents, 30),
        },
        new(6, Visitors.Athlete, Weight: 60)
        {
            Name = new("Athlete", "运动员", "運動員", "アスリート"),
            Description = new(
                "Raced the school dog. Now she needs the doctor.",
                "和校犬赛跑之后，只好来看医生。",
                "和校犬賽跑之後，只好來看醫生。",
                "学校の犬と競走して、医務室のお世話に。"),
            Pays = 3,
            Favourite = BuildingID.Clinic,
            Unlock = (CustomerUnlockType.ClickDogRoomCounts, 20),
        },
        new(7, Visitors.Professor, Weight: 60)
        {
            Name = new("Professor", "教授", "教授", "教授"),
            Description = new(
                "Borrows his own books to keep them popular.",
                "常借自己写的书，好让它们显得抢手。",
                "常借自己寫的書，好讓它們顯得搶手。",
                "人気に見せようと、自分の著書を借りていく。"),
            Pays = 3,
            Favourite = BuildingID.TuShuGuan,
            Unlock = (CustomerUnlockType.BuildingId, (int)BuildingID.TuShuGuan),
        },
        new(8, Visitors.Painter, Weight: 50)
        {
            Name = new("Painter", "画家", "畫家", "画家"),
            Description = new(
                "Has found forty shades of olive green here.",
                "她在这里发现了四十种橄榄绿。",
                "她在這裡發現了四十種橄欖綠。",
                "ここで四十種類のオリーブ色を見つけた。"),
            Pays = 1.5f,
            Unlock = (CustomerUnlockType.LoginDays, 5),
        },
        new(9, Visitors.Veteran, Weight: 40)
        {
            Name = new("Veteran", "老兵", "老兵", "退役軍人"),
            Description = new(
                "In his day the hills were steeper, and he tips well.",
                "总说当年的山更陡，出手却很大方。",
                "總說當年的山更陡，出手卻很大方。",
                "昔の訓練は厳しかったと語るが、気前はいい。"),
            Pays = 2,
            Unlock = (CustomerUnlockType.CompleteLevel, 5),
        },
        new(10, Visitors.Singer, Weight: 8)
        {
            Name = new("Pop Star", "歌星", "歌星", "ポップスター"),
            Description = new(
                "Travels in disguise, and hopes to be recognised.",
                "乔装出行，却盼着被人认出来。",
                "喬裝出行，卻盼著被人認出來。",
                "お忍びなのに、気づいてほしくてたまらない。"),
            PaysDiamonds = true,
            Unlock = (CustomerUnlockType.PlayAdCounts, 15),
        },
        new(11, Visitors.Tycoon, Weight: 20)
        {
            Name = new("Tycoon", "大富豪", "大富豪", "大富豪"),
            Description = new(
                "Has never waited for his change.",
                "从来不等找零。",
                "從來不等找零。",
                "お釣りを受け取ったことがない。"),
            Pays = 4,
            Unlock = (CustomerUnlockType.TotalStars, 4),
        },
        new(12, Visitors.Queen, Weight: 4)
        {
            Name = new("Queen", "女王", "女王", "女王"),
            Description = new(
                "Is choosing her next guard, and carries no coins.",
                "来挑选新的卫兵，身上从不带零钱。",
                "來挑選新的衛兵，身上從不帶零錢。",
                "次の近衛兵を探しに来た。小銭は持たない主義。"),
            Pays = 2,
            PaysDiamonds = true,
            Unlock = (CustomerUnlockType.GraduateStudents, 1000),
        },
    ];
}
