/*
 * Defines the heroes as shared objects from which the other tables are derived. The id carries
 * meaning: its hundreds set the quality, which ArmyTables turns into strength and training cost,
 * and the whole id numbers the texts and finds the badge in SkillIcons. Physique values are
 * factors on the common measure, not final figures. Each text is given in English, Simplified
 * Chinese, Traditional Chinese and Japanese, in that order. Campaign picks its bosses, officers
 * and recruits from these same objects.
 */
using Ironbell.Content.Texts;

namespace Ironbell.Content.Battle.Tables;

/// <summary>The nine heroes, three of each quality.</summary>
public static class HeroKinds
{
    /// <summary>
    /// Id 101 gives quality 101 / 100 - 1 = 0, so his health is 100 * 5 * 1.45 = 725. Defence comes
    /// to 12 and dodge to 6.
    /// </summary>
    public static HeroKind Sergeant { get; } = new(101, new(Health: 1.45f, Defence: 1.2f, Dodge: 0.6f))
    {
        Name = Wording.Name("Sergeant Brack", "布拉克|军士", "布拉克|軍士", "ブラック|軍曹"),
        Story = new(
            "He has drilled every class since the gate was hung, and still knows each cadet by name.",
            "从校门立起那天起，每届学员都由他操练，他至今叫得出每个人的名字。",
            "從校門立起那天起，每屆學員都由他操練，他至今叫得出每個人的名字。",
            "開校の日から全期生を鍛えてきた。今も全員の名前を覚えている。"),
        Skill = new("Covering Fire", "火力掩护", "火力掩護", "援護射撃"),
        SkillEffect = new("Plants his boots and rakes the line with a machine gun.", "站稳脚跟，用机枪横扫敌阵。", "站穩腳跟，用機槍橫掃敵陣。", "足を踏ん張り、機関銃で敵陣をなぎ払う。"),
    };

    /// <summary>
    /// Attack is 6.25 * 5 * 1.2 = 37.5 and grows by a tenth of that, 3.75, per level.
    /// </summary>
    public static HeroKind Grenadier { get; } = new(102, new(Attack: 1.2f))
    {
        Name = Wording.Name("Pip Marlow", "皮普·|马洛", "皮普·|馬洛", "ピップ・|マーロウ"),
        Story = new(
            "The school's best pitcher broke eleven windows before anyone thought of a better use for his arm.",
            "全校最好的投手。砸碎十一扇窗户之后，终于有人给他的胳膊找到了正经用处。",
            "全校最好的投手。砸碎十一扇窗戶之後，終於有人給他的手臂找到了正經用處。",
            "校内一の投手。窓を十一枚割ったあと、ようやく肩の使い道が見つかった。"),
        Skill = new("Curveball", "曲线投弹", "曲線投彈", "カーブ投擲"),
        SkillEffect = new("Lobs grenades over any cover.", "投出的手榴弹能越过任何掩体。", "投出的手榴彈能越過任何掩體。", "どんな遮蔽物も越えて手榴弾を投げ込む。"),
    };

    /// <summary>
    /// Pays for a dodge of 20, twice the common measure, with 400 health and 26.56 attack. Campaign
    /// hands her out first, for winning level 2.
    /// </summary>
    public static HeroKind Bugler { get; } = new(103, new(Health: 0.8f, Attack: 0.85f, Defence: 1.2f, Dodge: 2))
    {
        Name = Wording.Name("Tilly Reed", "蒂莉·|里德", "蒂莉·|里德", "ティリー・|リード"),
        Story = new(
            "Her reveille wakes three villages. No cadet has overslept since she enrolled.",
            "她的起床号能叫醒三个村子。自她入学，再没有学员睡过头。",
            "她的起床號能叫醒三個村子。自她入學，再沒有學員睡過頭。",
            "起床ラッパは三つの村を起こす。彼女の入学以来、寝坊した者はいない。"),
        Skill = new("Reveille", "震天号角", "震天號角", "起床ラッパ"),
        SkillEffect = new("Blows a note that knocks helmets off.", "一声号响，震飞敌人的头盔。", "一聲號響，震飛敵人的頭盔。", "ヘルメットを吹き飛ばす一音を放つ。"),
    };

    /// <summary>
    /// The first hero of quality 1, where the factor is 6.5: health works out at 877.5 and is
    /// stored as 877. Campaign lists him both as a boss and as an officer, and drops him from the
    /// escort of a battle he leads.
    /// </summary>
    public static HeroKind Bosun { get; } = new(201, new(Health: 1.35f, Attack: 0.9f, Defence: 1.3f, Dodge: 0.6f))
    {
        Name = Wording.Name("Bosun Harker", "水手长|哈克", "水手長|哈克", "ハーカー|甲板長"),
        Story = new(
            "Forty years at sea, three shipwrecks, and never once a wet beard, or so he says.",
            "出海四十年，沉船三次，胡子却从没湿过——至少他是这么说的。",
            "出海四十年，沉船三次，鬍子卻從沒濕過——至少他是這麼說的。",
            "海で四十年、難破は三度。それでも髭は濡らさなかった、と本人は言う。"),
        Skill = new("Harpoon", "破浪鱼叉", "破浪魚叉", "銛撃ち"),
        SkillEffect = new("Fires a harpoon that goes through steel plate.", "射出能穿透钢板的鱼叉。", "射出能穿透鋼板的魚叉。", "鋼板をも貫く銛を撃ち出す。"),
    };

    /// <summary>
    /// Her attack of 58.91 is the highest below quality 2, against only 585 health.
    /// </summary>
    public static HeroKind Sniper { get; } = new(202, new(Health: 0.9f, Attack: 1.45f, Dodge: 1.5f))
    {
        Name = Wording.Name("Captain Vesper", "薇丝珀|上尉", "薇絲珀|上尉", "ヴェスパー|大尉"),
        Story = new(
            "She once hid on the parade ground for a whole day. The range still keeps her target: ten shots, one hole.",
            "她曾在操场上潜伏一整天无人察觉。靶场至今留着她的靶纸：十发子弹，一个弹孔。",
            "她曾在操場上潛伏一整天無人察覺。靶場至今留著她的靶紙：十發子彈，一個彈孔。",
            "練兵場に丸一日潜んで見つからなかった。射撃場に残る的は、十発で穴ひとつ。"),
        Skill = new("One Breath", "屏息一击", "屏息一擊", "一息の狙撃"),
        SkillEffect = new("Kneels, breathes out and does not miss.", "跪姿、屏息，弹无虚发。", "跪姿、屏息，彈無虛發。", "膝をつき、息を止め、決して外さない。"),
    };

    /// <summary>
    /// Health is 715 and attack 46.72, between the Bosun and the Sniper on both counts.
    /// </summary>
    public static HeroKind Stoker { get; } = new(203, new(Health: 1.1f, Attack: 1.15f))
    {
        Name = Wording.Name("Cinder Okoro", "火花|奥科罗", "火花|奧科羅", "火の粉の|オコロ"),
        Story = new(
            "A canteen cook who found the stoves too timid and built one of his own.",
            "原是食堂厨师，嫌炉火太温吞，便自己造了一台。",
            "原是食堂廚師，嫌爐火太溫吞，便自己造了一台。",
            "元は食堂の料理人。コンロの火が弱すぎると、自分で作ってしまった。"),
        Skill = new("Well Done", "猛火快炒", "猛火快炒", "ウェルダン"),
        SkillEffect = new("Sweeps the ground ahead with a jet of flame.", "喷出烈焰，席卷前方。", "噴出烈焰，席捲前方。", "噴き出す炎で前方を焼き払う。"),
    };

    /// <summary>
    /// Quality 2 brings the factor to 8.45 and the base training cost to 20 + 8 * 2 = 36 merit. His
    /// 1183 health and defence of 15 are the highest of the roster, his dodge of 3 the lowest.
    /// </summary>
    public static HeroKind Colonel { get; } = new(301, new(Health: 1.4f, Attack: 0.9f, Defence: 1.5f, Dodge: 0.3f))
    {
        Name = Wording.Name("The Tin Colonel", "铁皮|上校", "鐵皮|上校", "ブリキ|大佐"),
        Story = new(
            "The tank depot built him from spare parts. He outranks them all now, and runs on tea and diesel.",
            "坦克车库用备件拼出了他。如今他的军衔比谁都高，靠红茶和柴油运转。",
            "戰車車庫用備件拼出了他。如今他的軍階比誰都高，靠紅茶和柴油運轉。",
            "戦車工場が余り部品で組み上げた。今や誰よりも上官で、紅茶と軽油で動く。"),
        Skill = new("Rocket Salute", "火箭礼炮", "火箭禮炮", "ロケット礼砲"),
        SkillEffect = new("Looses rockets from both shoulders.", "双肩火箭齐射。", "雙肩火箭齊射。", "両肩からロケットを斉射する。"),
    };

    /// <summary>
    /// Dodge is 22 and gains 0.77 per level, the most of all, while a defence of 8 is the least.
    /// Health of 760.5 is stored as 760.
    /// </summary>
    public static HeroKind Ace { get; } = new(302, new(Health: 0.9f, Attack: 1.3f, Defence: 0.8f, Dodge: 2.2f))
    {
        Name = Wording.Name("Skye Aldana", "斯凯·|阿达纳", "絲凱·|阿達納", "スカイ・|アルダナ"),
        Story = new(
            "Grounded for flying under the school gate, she strapped the engines to her back instead.",
            "因驾机穿过校门被停飞后，她干脆把发动机背在了身上。",
            "因駕機穿過校門被停飛後，她乾脆把引擎背在了身上。",
            "校門をくぐり抜けて飛行停止に。ならばとエンジンを背負うことにした。"),
        Skill = new("Twin Comets", "双子彗星", "雙子彗星", "双子の彗星"),
        SkillEffect = new("Hovers on her jets and fires both pistols.", "喷气悬停，双枪齐发。", "噴射懸停，雙槍齊發。", "ジェットで浮かび、二丁拳銃を撃ち込む。"),
    };

    /// <summary>
    /// Health is 1014 and attack 66.02, second to the Ace's 68.66. She is missing from Campaign's
    /// officers, so the 25 levels field her only as a boss. Her texts take the last ids, 571212 to
    /// 571215.
    /// </summary>
    public static HeroKind Marshal { get; } = new(303, new(Health: 1.2f, Attack: 1.25f, Defence: 1.2f))
    {
        Name = Wording.Name("Marshal Aurelia", "奥蕾莉亚|元帅", "奧蕾莉亞|元帥", "アウレリア|元帥"),
        Story = new(
            "She founded the school with one tent and an iron bell. The tent is gone; the bell she carries to war.",
            "她凭一顶帐篷和一口铁钟创办了这所学校。帐篷早已不在，铁钟仍随她出征。",
            "她憑一頂帳篷和一口鐵鐘創辦了這所學校。帳篷早已不在，鐵鐘仍隨她出征。",
            "天幕ひとつと鉄の鐘で学校を興した。天幕はもうないが、鐘は今も戦場へ携える。"),
        Skill = new("Iron Toll", "铁钟轰鸣", "鐵鐘轟鳴", "鉄鐘の響き"),
        SkillEffect = new("Swings the bell and sends a golden shock along the ground.", "挥动铁钟，金色冲击波贴地奔涌。", "揮動鐵鐘，金色衝擊波貼地奔湧。", "鐘を振り下ろし、黄金の衝撃を地に走らせる。"),
    };

    /// <summary>
    /// Must stay below the heroes: static initialisers run from top to bottom, and a hero declared
    /// after this list would enter it as null. ArmyTables writes rows and phrases from it in this
    /// order, so a hero left out gets neither.
    /// </summary>
    public static IReadOnlyList<HeroKind> All { get; } = [Sergeant, Grenadier, Bugler, Bosun, Sniper, Stoker, Colonel, Ace, Marshal];
}
