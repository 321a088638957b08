/*
 * Holds the campaign's map data and turns it into numbered phrases. Each Region gives its stops,
 * waters and sights in picture units. A section is an index into All and a stop an index into that
 * region's Stops; LevelAt turns the pair into a level number, from which TitleOf builds a phrase.
 * Phrases walks the same indices to list the texts with their ids, so the order of regions and
 * stops fixes both level numbers and phrase ids.
 */
using Ironbell.Battle.Levels;
using Ironbell.Content.Texts;
using static Ironbell.Content.Pictures.War.MapProps;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The five sections of the campaign, from the school's doorstep to the enemy's citadel, with the names of their levels.</summary>
public sealed class Regions : IPhraseSource
{
    /// <summary>
    /// Names take 160013 to 160017 and descriptions 572200 to 572204, one for each section. Level
    /// names add the level number itself, not a count from 0. A new section must not push one range
    /// into another.
    /// </summary>
    private const int FirstNameId = 160013;
    private const int FirstDescriptionId = 572200;
    private const int FirstLevelNameId = 572300;

    /// <summary>
    /// The river starts at x -30, outside the picture, so that its end does not show. No bridge is
    /// listed: the road from (470, 640) to (400, 440) crosses the water, and RegionArt lays planks
    /// there. Sights are drawn exactly where they are put, as only growth is kept off road and
    /// water. With no Density given, the default of 0.6 applies.
    /// </summary>
    private static readonly Region Downs = new(
        new("Clover Downs", "苜蓿原野", "苜蓿原野", "クローバーの丘"),
        new("Raiders have seized the farms.", "一伙劫掠者在学校旁的农庄扎了营。", "一夥劫掠者在學校旁的農莊紮了營。", "学校の隣の農場に略奪者が陣取った。"),
        Rgba.Hex(0x8FCB5E))
    {
        Stops =
        [
            (new(190, 750), new("School Lane", "校门小路", "校門小路", "学校前の小道")),
            (new(470, 640), new("Apple Farm", "苹果农庄", "蘋果農莊", "りんご農園")),
            (new(400, 440), new("Mill Bridge", "磨坊桥", "磨坊橋", "水車橋")),
            (new(150, 350), new("Raider Camp", "劫掠者营地", "劫掠者營地", "略奪者の野営地")),
            (new(380, 190), new("Bramble Fort", "荆棘堡", "荊棘堡", "いばらの砦")),
        ],
        Waters = [(44, [new(-30, 600), new(140, 540), new(310, 570), new(480, 530), new(690, 440)])],
        Sights = [(Barracks, new(70, 670)), (Farm, new(590, 690)), (Cottage, new(500, 790)), (Cottage, new(545, 380)), (Tent, new(60, 290)),
            (Tent, new(110, 245)), (Fort, new(545, 150))],
        Growth = [Oak, Oak, Poplar, Cherry, Bush],
    };

    /// <summary>
    /// The water's course is only about 90 long under a brush of 84, which makes a pond, not a
    /// river. The lower Density thins out the growth.
    /// </summary>
    private static readonly Region Desert = new(
        new("Amber Desert", "琥珀沙漠", "琥珀沙漠", "琥珀の砂漠"),
        new("Tank tracks lead away into the dunes.", "坦克的履带印一直通向沙丘深处。", "坦克的履帶印一直通向沙丘深處。", "戦車のわだちが砂丘の奥へ続いている。"),
        Rgba.Hex(0xEEC877))
    {
        Stops =
        [
            (new(470, 755), new("Dry Gulch", "干涸峡谷", "乾涸峽谷", "涸れ谷")),
            (new(180, 660), new("Cactus Flats", "仙人掌滩", "仙人掌灘", "サボテン平原")),
            (new(290, 470), new("Last Oasis", "最后的绿洲", "最後的綠洲", "最後のオアシス")),
            (new(510, 340), new("Iron Tracks", "履带之路", "履帶之路", "鉄のわだち")),
            (new(260, 190), new("Furnace Keep", "熔炉要塞", "熔爐要塞", "溶鉱炉の要塞")),
        ],
        Waters = [(84, [new(480, 570), new(520, 545), new(560, 565)])],
        Sights = [(Palm, new(425, 530)), (Palm, new(605, 500)), (Palm, new(560, 620)), (Mesa, new(80, 500)), (Mesa, new(570, 110)),
            (Mesa, new(110, 810)), (Tank, new(575, 235)), (Tank, new(150, 360)), (Crates, new(80, 390)), (Fort, new(100, 150))],
        Growth = [Cactus, Rock, Cactus, Rock],
        Density = 0.4f,
    };

    /// <summary>
    /// The sea runs from y 930 to -30, past both edges of the picture. The river ends at (620,
    /// 230), inside the sea's brush of 210, so the two join. The gunboats' places are on the water
    /// too, which is why RegionArt gives them no shadow.
    /// </summary>
    private static readonly Region Coast = new(
        new("Gull Coast", "海鸥海岸", "海鷗海岸", "カモメ海岸"),
        new("Gunboats are blockading the harbour.", "敌人的炮艇封锁了港口。", "敵人的砲艇封鎖了港口。", "敵の砲艦が港を封鎖している。"),
        Rgba.Hex(0xA5D46C))
    {
        Stops =
        [
            (new(130, 750), new("Shell Beach", "贝壳滩", "貝殼灘", "貝殻の浜")),
            (new(350, 625), new("Fishing Village", "小渔村", "小漁村", "漁村")),
            (new(140, 465), new("Smugglers' Path", "走私小径", "走私小徑", "密輸人の小道")),
            (new(430, 365), new("Beacon Point", "灯塔角", "燈塔角", "灯台岬")),
            (new(300, 170), new("Storm Battery", "风暴炮台", "風暴砲台", "嵐の砲台")),
        ],
        Waters =
        [
            (210, [new(450, 930), new(590, 760), new(630, 580), new(740, 380), new(680, 160), new(600, -30)]),
            (40, [new(-30, 330), new(130, 310), new(300, 295), new(460, 255), new(620, 230)]),
        ],
        Sights = [(Gunboat, new(565, 770)), (Gunboat, new(595, 560)), (Lighthouse, new(565, 340)), (Cottage, new(390, 510)), (Farm, new(80, 610)),
            (Howitzer, new(450, 120)), (Fort, new(120, 150))],
        Growth = [Palm, Palm, Bush, Rock],
    };

    /// <summary>
    /// The river cuts the road once, between the second stop and the third. Maple fills three of
    /// the five places in Growth, so it takes the largest share.
    /// </summary>
    private static readonly Region Highlands = new(
        new("Maple Heights", "红枫高地", "紅楓高地", "もみじ高原"),
        new("Engines drone above the woods.", "秋林上空传来引擎的轰鸣。", "秋林上空傳來引擎的轟鳴。", "紅葉の森の上でエンジンがうなる。"),
        Rgba.Hex(0xB9B95C))
    {
        Stops =
        [
            (new(320, 760), new("Timber Trail", "伐木道", "伐木道", "木こりの道")),
            (new(520, 600), new("Echo Gorge", "回声谷", "回聲谷", "こだま峡谷")),
            (new(200, 520), new("Hidden Airstrip", "秘密跑道", "秘密跑道", "秘密の滑走路")),
            (new(170, 300), new("Radar Ridge", "雷达岭", "雷達嶺", "レーダーの尾根")),
            (new(440, 190), new("Falcon's Nest", "猎鹰巢", "獵鷹巢", "ハヤブサの巣")),
        ],
        Waters = [(38, [new(690, 360), new(500, 420), new(380, 490), new(340, 620), new(170, 680), new(-30, 760)])],
        Sights = [(Jet, new(65, 450)), (Hangar, new(320, 385)), (Tower, new(70, 190)), (Jet, new(570, 290)), (Fort, new(580, 120)),
            (Peak, new(200, 90)), (Cottage, new(570, 790))],
        Growth = [Maple, Maple, Fir, Maple, Rock],
        Density = 0.8f,
    };

    /// <summary>
    /// The only section with a Water colour of its own; the others keep the default of Region. The
    /// colour also tints the bank, as RegionArt lightens it for the middle coat.
    /// </summary>
    private static readonly Region Frost = new(
        new("Frostgate", "霜门雪山", "霜門雪山", "霜の門"),
        new("The Marshal holds the last pass.", "元帅就在最后一道山口之后。", "元帥就在最後一道山口之後。", "最後の峠の向こうで元帥が待つ。"),
        Rgba.Hex(0xDDEAF3))
    {
        Stops =
        [
            (new(150, 755), new("Snow Line", "雪线", "雪線", "雪線")),
            (new(450, 690), new("Mirror Lake", "镜湖", "鏡湖", "鏡の湖")),
            (new(480, 480), new("Howling Pass", "风啸山口", "風嘯山口", "風鳴りの峠")),
            (new(190, 400), new("Outer Wall", "外城墙", "外城牆", "外郭")),
            (new(330, 220), new("The Citadel", "主城", "主城", "本丸")),
        ],
        Waters = [(96, [new(130, 600), new(220, 580), new(300, 595)])],
        Sights = [(Peak, new(80, 120)), (Peak, new(575, 130)), (Peak, new(590, 370)), (Peak, new(600, 590)), (Peak, new(60, 290)),
            (Fort, new(215, 100)), (Fort, new(450, 100)), (Howitzer, new(470, 300)), (Tank, new(60, 470)), (Tent, new(330, 830))],
        Growth = [SnowyFir, SnowyFir, SnowyFir, Rock],
        Water = Rgba.Hex(0x8FD0EE),
    };

    /// <summary>
    /// Must stay below the five regions: static initialisers run from top to bottom, so placed
    /// above them it would collect nulls. Append new regions at the end, or the existing levels and
    /// ids will shift.
    /// </summary>
    public static IReadOnlyList<Region> All { get; } = [Downs, Desert, Coast, Highlands, Frost];

    public static Phrase DescriptionOf(int section) => All[section].Description.Numbered(FirstDescriptionId + section);

    /// <summary>
    /// Both arguments count from 0 and are not checked here. A region should hold exactly
    /// LevelsPerSection stops: with more, its last numbers would run into those of the next
    /// section.
    /// </summary>
    public static int LevelAt(int section, int stop) => LeveDesignManager.FirstLevel + section * LeveDesignManager.LevelsPerSection + stop;

    /// <summary>A level's number and name.</summary>
    public static Phrase TitleOf(int section, int stop)
    {
        var (level, name) = (LevelAt(section, stop), All[section].Stops[stop].Name);
        return new(FirstLevelNameId + level, $"{level}. {name.En}", $"{level}. {name.Cn}", $"{level}. {name.Tw}", $"{level}. {name.Jp}");
    }

    /// <summary>
    /// Yields the name, the description and five titles for each region, 35 phrases in all. The
    /// cast is needed because a collection expression has no type of its own for SelectMany to
    /// infer.
    /// </summary>
    public IEnumerable<Phrase> Phrases() => All.SelectMany((region, section) => (Phrase[])
    [
        region.Name.Numbered(FirstNameId + section),
        DescriptionOf(section),
        .. region.Stops.Select((_, stop) => TitleOf(section, stop)),
    ]);
}
