/*
 * Builds the march-out dialog as one widget tree and wires it to its GoWar controller. Build makes
 * the numbered slots, lays out both sides, the reserve, the troops and the buttons, and catches
 * the parts it needs later in out variables. It then attaches GoWar with those parts and with the
 * factories EnemyTroop and TroopRow, which return a new widget on each call. The drag handlers on
 * the player's cards come last because they hold a method of that controller. Several parts are
 * found again by child path, so names and paths must change together.
 */
using Ironbell.Battle.March;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The march-out dialog: the enemy above, and the player's heroes and troops below.</summary>
internal static class MarchOutDialog
{
    private const float SlotWidth = 120;
    private const float SlotHeight = 170;
    private const float CellSide = 108;

    private static readonly Rgba EnemyColour = Rgba.Hex(0xF2D5CC);
    private static readonly Rgba OwnColour = Rgba.Hex(0xD3E3EE);

    public static Widget Build()
    {
        // Names count from 1 and the arrays from 0, so the slot called "1" is enemies[0].
        Node[] enemies = [.. Enumerable.Range(1, Campaign.HeroSlots).Select(EnemySlot)];
        Button[] slots = [.. Enumerable.Range(1, Campaign.HeroSlots).Select(OwnSlot)];
        // The buttons receive their controller as a lambda argument, since no GoWar exists until
        // Attach below. Two rows are called Troops: the enemy's is fetched by path, the lower one
        // through its out variable.
        var dialog = ArmyParts.Dialog<GoWar>("GoWar", default, march => march.OnCloseClick(),
            Side("Enemy", EnemyColour, Theme.Red, enemies).With(Row("Troops", 6).High(88)).As(out var enemy),
            Side("Own", OwnColour, Theme.Blue, slots).As(out var own),
            Row("Reserve", 12,
                Counter("Population", Icons.Soldier, 180).As(out var population),
                Note("Hint", LevelTexts.AddUnitsHint, Anchor.Right).High(56).Growing()),
            Row("Troops", 8).High(232).As(out var troops),
            Row("Buttons", 12,
                TextButton("BtnClear", LevelTexts.ClearAll, Theme.Grey, 170, 92).Calls<GoWar>(march => march.OnKeyBackOut()),
                TextButton("BtnOneKey", LevelTexts.AutoFill, Theme.Blue, 206, 92).Calls<GoWar>(march => march.OnKeyBattle()),
                IconButton("BtnStart", WarIcons.Power, LevelTexts.March, Theme.Red, 252, 92).Calls<GoWar>(march => march.OnGoWarClick())));

        var head = dialog.Child("Bg/Head");
        // The status is 168 wide and ends 96 from the head's right edge, so it reaches 264
        // inwards; the title's inset of 270 keeps the two 6 apart.
        var controller = dialog.Attach(new GoWar
        {
            HeadCustoms = head.Child<Label>("Title").Cover(new(32, 8, 270, 8)),
            FinshText = head.Add(Text("Status", size: 24, colour: Theme.Gold, align: Anchor.Right).Sized(168, 40).Pin(Anchor.Right, -96)),
            em_WarVaule = enemy.Child<Label>("Top/Power"),
            our_WarVaule = own.Child<Label>("Top/Power"),
            enemyList = enemies,
            EnContent = enemy.Child("Top/Skills"),
            enemyItemModel = EnemyTroop,
            topContent = enemy.Child("Troops"),
            ourList = slots,
            MeContent = own.Child("Top/Skills"),
            skillItem = () => new Widget("Skill").Sized(44).With(new Picture("Image").Cover()),
            embattleModel = TroopRow,
            embattleContent = troops,
            sCount = population.Child<Label>("Text"),
        });
        foreach (var slot in slots)
        {
            // The path leads to the card that Furnished nests in the slot. The handlers share one
            // slots array and report to the same controller method.
            slot.Child("changePos/Image").Attach(new ChagePosCtroller { topOfUiT = dialog, Places = slots, Swapped = controller.OnCardsSwapped });
        }

        return dialog;
    }

    private static Box Side(string name, Rgba ground, Rgba accent, Node[] slots) =>
        Well(name, ground).AsColumn(6, padding: (14, 10), stretch: true).With(
            Row("Top", 8,
                Icon("Icon", WarIcons.Power, 40),
                Text("Power", size: 28, colour: accent.Darker(0.3f), align: Anchor.Left).High(44).Growing(),
                Row("Skills", 4)),
            Row("Heroes", 6, slots));

    private static Node EnemySlot(int number) => Furnished(new Widget($"{number}"), Cell(EnemyColour.Darker(0.08f)), new Picture("Image").Cover(6));

    private static Button OwnSlot(int number)
    {
        // The card starts hidden and is handed to HeroIconBase below. Its name must stay Image,
        // because Build looks it up as changePos/Image.
        var card = Icon("Image", null, 116).Inactive();
        (card.BlocksPointer, card.LocalScale) = (true, new Vector3(ChagePosCtroller.PlacedScale));
        var cell = Cell(OwnColour.Darker(0.14f)).With(Icon("Plus", Symbols.Plus, 36).Pin(Anchor.Centre, 0, -10));
        return Furnished(Hotspot($"{number}"), cell, card).With(new HeroIconBase { heroIcon = card });
    }

    private static Box Cell(Rgba colour) => Well("Cell", colour).Sized(CellSide).Pin(Anchor.Top);

    /// <summary>
    /// Returns the slot in its own type, so OwnSlot gets a Button back. The cell and the changePos
    /// holder have the same size and place, but the head lies in the holder. The lever tag starts
    /// 108 - 26 = 82 below the top and, being 28 high, ends at 110. The lower label is 170 - 108 -
    /// 2 = 60 high, so it begins at 110 too and the two do not overlap. Both start inactive.
    /// </summary>
    private static T Furnished<T>(T slot, Box cell, Picture head)
        where T : Widget => slot.Sized(SlotWidth, SlotHeight).With(
            cell,
            new Widget("changePos") { Tag = ChagePosCtroller.CellTag }.Sized(CellSide).Pin(Anchor.Top).With(head),
            new Box("lever") { Colour = Theme.Dark, Corners = Corners.Round, BlocksPointer = false }
                .Sized(92, 28).Pin(Anchor.Top, 0, 26 - CellSide).With(Text("Text", size: 22, colour: Rgba.White).Cover()).Inactive(),
            Text("Text", size: 22, align: Anchor.Top).High(SlotHeight - CellSide - 2).Span(Anchor.Bottom).Inactive());

    /// <summary>
    /// Its height of 88 is that of the enemy's Troops row, which has to hold it.
    /// </summary>
    private static Node EnemyTroop() => Well("Troop", Theme.Cream).Sized(SlotWidth, 88).With(
        new Picture("icon").Cover(2),
        Pill("bottom", Theme.Red).Sized(46, 30).Pin(Anchor.BottomRight, -2, 2).With(Text("Text", size: 22, colour: Rgba.White).Cover()));

    /// <summary>Its icon is small, to leave room for a power of seven digits.</summary>
    private static Widget RowFigure(string name, Sprite icon, out Label label) =>
        Row(name, 1, Icon("Icon", icon, 22), Text("Text", size: 22, colour: Rgba.White).High(30).AtMost(97, 30).As(out label));

    private static Node TroopRow()
    {
        // The height of 232 matches the Troops row in Build. Of the 124 across, padding takes 2 on
        // either side; a RowFigure's icon of 22 and gap of 1 then leave 97, the limit set on its
        // label.
        var row = BlankButton("Troop", Theme.Grey, 124, 232).Calls<ArmamentItem>(troop => troop.AddCount()).AsColumn(3, new(2, 8, 2, 14)).With(
            Well("Ground", Theme.Cream).Sized(108, 92).With(new Picture("icon").Cover(2).As(out var icon)),
            Row("Count", 0, Caption("curNum", size: 28).As(out var chosen), Caption("allNum", size: 22).As(out var limit)),
            Pill("Track").Sized(104, 12).With(Pill("Fill", Theme.Green).Cover().As(out var fill)),
            RowFigure("Power", WarIcons.Power, out var power),
            RowFigure("Crew", Icons.Soldier, out var crew),
            Well("lock", Theme.Track).Cover().Inactive().With(
                new Picture("icon") { Colour = Rgba.Black.WithAlpha(0.25f) }.Sized(104).Pin(Anchor.Top, 0, -14),
                Icon("Padlock", Icons.Lock, 60).Pin(Anchor.Bottom, 0, 36)));
        return row.With(new ArmamentItem { icon = icon, curNum = chosen, allNum = limit, warNum = power, soliderCount = crew, fillamount = fill });
    }
}
