/*
 * Holds the words of rooms that have their own, and falls back on the building's words for the
 * rest. Describe makes each pair of the dictionary and numbers its texts from the room's id. Of
 * looks in Own first, then divides the room id by 100 to find the building: a room 305 without an
 * entry would use building 3. The fallback returns the building's entry itself, with the
 * building's text ids, and throws if there is no such building.
 */
using Ironbell.Content.Texts;

namespace Ironbell.Content.Campus.Words;

/// <summary>The names and descriptions of the rooms.</summary>
public static class RoomWords
{
    /// <summary>
    /// Each room takes two ids, counted from its own id: a room 101 would get 512000 + 202 = 512202
    /// for its name and 512203 for its description. Changing a RoomID value therefore moves its
    /// texts.
    /// </summary>
    private const int FirstId = 512000;

    /// <summary>
    /// Each room may be described once, since the Dictionary constructor throws on a repeated key,
    /// and that would fail the class's initialization. CampusWords lists these values for the text
    /// table, so an entry added here gets there without another step.
    /// </summary>
    public static IReadOnlyDictionary<RoomID, Entry> Own { get; } = new Dictionary<RoomID, Entry>(
    [
        Describe(RoomID.BedRoom,
            new("Bedroom", "寝室", "寢室", "寝室"),
            new("Room for nine bunks and eighteen students.", "可放九张双层床，住十八名学员。", "可放九張雙層床，住十八名學員。", "二段ベッド9台、18人が暮らせます。")),
        Describe(RoomID.BathhouseRoom,
            new("Bathhouse", "浴室", "浴室", "浴室"),
            new("Keeps the dormitory's students clean.", "让本楼的学员保持清洁。", "讓本樓的學員保持清潔。", "寮の学生を清潔に保ちます。")),
        Describe(RoomID.SuGuanRoom,
            new("Keeper's Lodge", "宿管室", "舍監室", "寮監室"),
            new("Home of the keeper and the morning bell.", "宿管的住处，起床铃从这里响起。", "舍監的住處，起床鈴從這裡響起。", "起床の鐘を鳴らす寮監の部屋です。")),
        Describe(RoomID.BackKitchenRoom,
            new("Kitchen", "后厨", "後廚", "厨房"),
            new("Meals are cooked and served here.", "在这里做饭、打饭。", "在這裡做飯、打飯。", "ここで調理と配膳をします。")),
        Describe(RoomID.CanteenRoom,
            new("Dining Hall", "餐厅", "餐廳", "ダイニング"),
            new("Students sit down to eat together.", "学员们围坐在一起用餐。", "學員們圍坐在一起用餐。", "学生がそろって食事をします。")),
        Describe(RoomID.ClassRoom_Hai,
            new("Navy Classroom", "海军教室", "海軍教室", "海軍教室"),
            new("Charts, tides and navigation.", "学习海图、潮汐和航海。", "學習海圖、潮汐和航海。", "海図、潮汐、航海術を学びます。")),
        Describe(RoomID.ClassRoom_Lu,
            new("Army Classroom", "陆军教室", "陸軍教室", "陸軍教室"),
            new("More desks, for lessons in maps and tactics.", "更多课桌，讲授地图与战术。", "更多課桌，講授地圖與戰術。", "机が増え、地図と戦術を学べます。")),
        Describe(RoomID.ClassRoom_Kong,
            new("Air Force Classroom", "空军教室", "空軍教室", "空軍教室"),
            new("More desks, for lessons in weather and flight.", "更多课桌，讲授气象与飞行。", "更多課桌，講授氣象與飛行。", "机が増え、気象と飛行を学べます。")),
        Describe(RoomID.ToiletRoom,
            new("Washroom", "洗手间", "洗手間", "お手洗い"),
            new("A welcome stop after a day of lessons.", "上完一天课，正好来一趟。", "上完一天課，正好來一趟。", "授業のあとにひと息つけます。")),
        Describe(RoomID.TanKeKuRoom,
            new("Tank Depot", "坦克车库", "坦克車庫", "戦車庫"),
            new("The tank sleeps here, and students mend its engines.", "坦克停在这里，学员练习修理发动机。", "坦克停在這裡，學員練習修理引擎。", "戦車を格納し、エンジン整備を学びます。")),
        Describe(RoomID.TanKeChangRoom,
            new("Tank Range", "坦克靶场", "坦克靶場", "戦車射場"),
            new("Crews climb in and fire at the targets.", "车组登车，向靶标开火。", "車組登車，向靶標開火。", "乗員が乗り込み、標的を撃ちます。")),
        Describe(RoomID.ParkRoom,
            new("Car Park", "停车场", "停車場", "駐車場"),
            new("Every car pays as it leaves.", "每辆车离开时都会缴费。", "每輛車離開時都會繳費。", "車は出るときに料金を払います。")),
    ]);

    /// <summary>A room that is a whole building goes by the building's words.</summary>
    public static Entry Of(RoomID id) => Own.GetValueOrDefault(id) ?? BuildingWords.All[(BuildingID)((int)id / 100)];

    private static KeyValuePair<RoomID, Entry> Describe(RoomID id, Wording name, Wording description) =>
        new(id, new Entry(FirstId, (int)id, name, description));
}
