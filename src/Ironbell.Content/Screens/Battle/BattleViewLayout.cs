/*
 * Lays out the battle's overlay: a head bar with our side on the left and the enemy's on the
 * right, and a skip button in the corner. Side builds both halves from the same parts, and Build
 * then finds those parts by name to fill the fields of UIBattleViewCtrl. BloodBar stands apart
 * from this and makes the small bar for a single unit.
 */
using Ironbell.Battle;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Battle.Units;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Battle;

/// <summary>The screen over a battle.</summary>
public static class BattleViewLayout
{
    /// <summary>
    /// Two sides of 320 and their margins of 16 leave 742 - 672 = 70 in the middle of the head,
    /// just enough for the clash icon of 68.
    /// </summary>
    private const float SideWidth = 320;
    /// <summary>
    /// Five slots with gaps of 5 fill a side exactly: 5 × 60 + 4 × 5 = 320. More slots, or larger
    /// ones, would run past its edge.
    /// </summary>
    private const float SlotSide = 60;

    /// <summary>
    /// The sword is drawn upright on the centre line, turned by 42 degrees about the middle and
    /// mirrored there, so one drawing serves for both blades.
    /// </summary>
    private static readonly Sprite Clash = Drawing.Icon(d => d
        .Disc(50, 50, 48, Theme.Outline).Disc(50, 50, 43, Ink.Lit(Theme.Gold))
        .Mirrored(50, sword => sword.Turned(42, 50, 50, blade => blade
            .Shape("M45 64V22L50 13L55 22V64Z", Theme.Cream, round: 1).Block(38, 62, 24, 6, Theme.Ink, radius: 3).Block(47, 66, 6, 16, Theme.Ink, radius: 3))));

    public static View Build()
    {
        var (ours, theirs) = (Side("Mine", isMe: true), Side("Enemy", isMe: false));
        var skip = IconButton("Skip", Symbols.ChevronRight, colour: Theme.Blue, width: 260).Pin(Anchor.BottomRight, -28, 32);
        // The strings here must match the names given in Side, and the compiler does not check
        // them. The widgets are looked up before they are pinned into the head, which works
        // because pinning keeps the same nodes.
        var controller = new UIBattleViewCtrl
        {
            _meTxt = BattleTexts.OurSide.Key,
            _emTxt = BattleTexts.EnemySide.Key,
            _jumpWar = BattleTexts.Skip.Key,
            meTxt = ours.Child<Label>("Name"),
            emTxt = theirs.Child<Label>("Name"),
            jumpWar = skip.Child<Label>("Text"),
            MyBooldProg = ours.Child<ProgressBar>("Pool"),
            EnemyBooldProg = theirs.Child<ProgressBar>("Pool"),
            MyHeroHeadGroup = ours.Child("Heroes"),
            EnemyHeroHeadGroup = theirs.Child("Heroes"),
            MyBuffGroup = ours.Child("Buffs"),
            EnemyBuffGroup = theirs.Child("Buffs"),
            SkipBtnGo = skip,
        };
        var head = new Box("Head") { Colour = Theme.Dark, Corners = 28 }.Sized(742, 164).Pin(Anchor.Top, 0, -14).With(
            ours.Pin(Anchor.Left, 16),
            theirs.Pin(Anchor.Right, -16),
            Icon("Clash", Clash, 68).Pin(Anchor.Centre, 0, 14));
        return new View(BattleManager.ViewName, isShown: false).With(head, skip.OnClick(controller.SkipBattle)).With(controller);
    }

    /// <summary>The bar over one unit.</summary>
    public static ProgressBar BloodBar()
    {
        var bar = Bar("Blood", 44, 8, track: Theme.Outline);
        // The negative inset lets the track stand out by 2 on each edge, so a bar of 44 by 8 gets
        // a dark rim of 48 by 12.
        bar.Child<Widget>("Track").Cover(-2);
        bar.IgnoresPointer = true;
        return bar;
    }

    private static Widget Side(string name, bool isMe)
    {
        // Our name and heroes line up on the left and the enemy's on the right, so both sides fill
        // from the outer edge towards the clash icon.
        var (colour, edge) = (Sides.ColourOf(isMe), isMe ? Anchor.Left : Anchor.Right);
        return new Widget(name).Sized(SideWidth, 148).With(
            Text("Name", size: 28, colour: colour.Lighter(0.55f), align: edge).High(40).Span(Anchor.Top, sides: 6),
            Bar("Pool", SideWidth, 32, colour, track: Theme.Outline.Darker(0.4f)).Pin(Anchor.Top, 0, -44),
            new Widget("Heroes").Sized(SideWidth, SlotSide).AsRow(5, align: edge).Pin(Anchor.Bottom, 0, 3)
                .With([.. Enumerable.Range(0, Campaign.HeroSlots).Select(slot => HeroSlot(slot, colour))]),
            new Widget("Buffs"));
    }

    private static Widget HeroSlot(int slot, Rgba colour)
    {
        // The cream frame is inset by 3 and so measures 54; a head of at most 52 keeps a rim of 1
        // inside it.
        var head = new Picture("Icon") { MaxSize = new(SlotSide - 8) };
        return new Box($"Slot{slot}") { Colour = colour, Corners = 14 }.Sized(SlotSide)
            .With(new Box("Frame") { Colour = Theme.Cream, Corners = 11 }.Cover(3).With(head));
    }
}
