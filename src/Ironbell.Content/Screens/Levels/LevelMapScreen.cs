/*
 * Builds two pop-ups: the campaign map and the offer that ends the rest between attacks. Register
 * stores their builders under the names by which the game opens them. Build stacks one painted
 * section per region, each with its level buttons, then adds the level, garrison, march-out and
 * formation dialogs, and last attaches LevelDesign, which ties them together. Each level button
 * carries its own MapItemLevel, and LevelDesign receives them all as a list.
 */
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Battle.March;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The level map with its dialogs, and the offer that ends its cool-down.</summary>
public static class LevelMapScreen
{
    /// <summary>
    /// Holds one painting per region in the order of Regions.All, so a section's index finds its
    /// picture. They are made once and shared by each map that is built.
    /// </summary>
    private static readonly Sprite[] Paintings = [.. Regions.All.Select(RegionArt.Of)];

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_LevelDesign, Build);
        library.AddPopup(UIConst.Popuo_LevelAdvert, RestOffer);
    }

    private static Popup Build()
    {
        // Sections and descriptions both follow Regions.All, so one index serves both arrays. The
        // node names count from 1: index 0 is "Section1" and "Text1".
        Node[] sections = [.. Regions.All.Select(Section)];
        Node[] descriptions = [.. Regions.All.Select((_, section) => Note($"Text{section + 1}", Regions.DescriptionOf(section)).Cover())];
        // The sections cover one another in the same area, so only one should be active at a time.
        // The cool-down band and the exercise button are added after them and therefore lie on
        // top.
        var popup = Window(UIConst.Popup_LevelDesign, LevelTexts.Campaign,
            new Widget("Map").High(RegionArt.Height).With(sections).With(
                CoolDown().As(out var coolDown),
                TextButton("GuideDialog", LevelTexts.Exercise, Theme.Red, 340, 100).Calls<LevelDesign>(map => map.OnGuideClick()).As(out var tutorial)),
            Row("Pager", 8,
                SymbolButton("Left", Symbols.ChevronLeft, Theme.Blue, 80).Calls<LevelDesign>(map => map.OnArrowLeft()),
                Column("Section", 0, Text("Name", size: 36).Sized(470, 48).As(out var name), new Widget("Texts").Sized(470, 60).With(descriptions)),
                SymbolButton("Right", Symbols.ChevronRight, Theme.Blue, 80).Calls<LevelDesign>(map => map.OnArrowRight())));
        // The order matters: arguments are evaluated from left to right, and FormationDialog needs
        // the GoWar that MarchOutDialog has already attached to its root.
        popup.Container.With(
            LevelDialog.Build().As(out var levelDialog),
            GarrisonDialog().As(out var garrison),
            MarchOutDialog.Build().As(out var marchOut),
            FormationDialog.Build(marchOut.Require<GoWar>()).As(out var formation));

        // This comes after the whole tree is joined, because AllBelow collects the level buttons
        // from it. Inactive ones are included, or the levels of hidden sections would be missing
        // from the list.
        var map = popup.Attach(new LevelDesign
        {
            _mapName = name,
            _CD = coolDown.Child<Label>("Time"),
            Blue = coolDown,
            en_not = LevelMarks.RoundSealOpen,
            s_not = LevelMarks.SquareSealOpen,
            allMapList = sections,
            textObjList = descriptions,
            allLevelList = popup.AllBelow<MapItemLevel>(includeInactive: true),
            OverDialog = levelDialog,
            KeepDialog = garrison,
            GoWarDialog = marchOut,
            EmbattleDialog = formation,
            GuideDialog = tutorial,
        });
        // Replaces the plain hiding that Window set up, so closing runs through the controller.
        return popup.ClosedBy(map.OnClosePanel);
    }

    /// <summary>
    /// The buttons are children of the painting, so they appear and vanish with their section.
    /// </summary>
    private static Node Section(Region region, int section) =>
        new Picture($"Section{section + 1}", Paintings[section]).Cover().With([.. region.Stops.Select((_, stop) => LevelButton(section, stop))]);

    private static Node LevelButton(int section, int stop)
    {
        var (level, at) = (Regions.LevelAt(section, stop), Regions.All[section].Stops[stop].At);
        // The last level of each section is its boss: with ten to a section, levels 10 and 20
        // would be bosses.
        var isBoss = level % LeveDesignManager.LevelsPerSection == 0;

        // A boss's head takes the middle, so the marks move to its shoulder.
        var mark = isBoss ? new Vector2(56, 40) : new(0, 4);
        // Puts each state mark at the same spot, so the lock, flag and battle sign can take one
        // another's place.
        Picture Mark(string name, Sprite sprite, float side) => Icon(name, sprite, side).Pin(Anchor.Centre, mark.X, mark.Y);

        // A stop's Y counts down from the top of the painting while Pin counts up, hence the
        // minus. The centre pivot puts the middle of the button on the stop, whether it is 148 or
        // 112 wide.
        return Hotspot($"Level{level}").Sized(isBoss ? 148 : 112).Pin(Anchor.TopLeft, at.X, -at.Y, pivot: Anchor.Centre)
            .With(new Picture("Face").Cover())
            .With(isBoss ? [Icon("boss", null, 100).Pin(Anchor.Centre, 0, 6)] : Array.Empty<Node>())
            .With(
                Mark("lock", Icons.Lock, 54),
                Mark("hongqi", WarIcons.Flag, 64),
                Mark("waring", WarIcons.Power, 66).With(new Sway { Pulse = 0.14f, Period = 1.1f }),
                Pill("name").AsRow(padding: (14, 3)).Pin(Anchor.Bottom, 0, 6, pivot: Anchor.Top)
                    .With(Text("Text", Regions.TitleOf(section, stop), 22, Rgba.White)))
            .With(new MapItemLevel
            {
                m_LevelID = level,
                lvType = isBoss ? MapItemLevel.LevelType.boss : MapItemLevel.LevelType.common,
                en_Aready = LevelMarks.RoundSealCleared,
                s_Already = LevelMarks.SquareSealCleared,
                en_not = LevelMarks.RoundSealOpen,
                s_not = LevelMarks.SquareSealOpen,
                bossBright = LevelMarks.BossLit,
                bossBlack = LevelMarks.BossDark,
                Weijiesuo = LevelMarks.Locked,
                zhandou = LevelMarks.Open,
                competed = LevelMarks.Cleared,
            });
    }

    private static Box CoolDown()
    {
        // Track and fill share these insets so that they coincide. In a band 80 high, 44 above and
        // 16 below leave a bar of 20; the 330 on the right clears the time, which reaches 326 from
        // that edge.
        var bar = new Insets(78, 44, 330, 16);
        return Well("Blue", Theme.Dark).High(80).Span(Anchor.Top, -10, sides: 10).Inactive().With(
            Icon("Icon", Icons.Clock, 56).Pin(Anchor.Left, 12),
            Text("Title", LevelTexts.Resting, 24, Rgba.White, Anchor.Left).Sized(224, 32).Pin(Anchor.TopLeft, 78, -8),
            Pill("Track", Theme.Muted).Cover(bar),
            Pill("blue", Theme.Blue).Cover(bar),
            Text("Time", size: 32, colour: Rgba.White).Sized(110, 44).Pin(Anchor.Right, -216),
            VideoButton("Watch", LevelTexts.EndRest, 204, 62).Calls<LevelDesign>(map => map.OnShowAdvert()).Pin(Anchor.Right, -9));
    }

    /// <summary>
    /// Has no controller of its own: closing and posting both go to LevelDesign, and the post
    /// button passes on to its overdialog.
    /// </summary>
    private static Widget GarrisonDialog() => ArmyParts.Dialog<LevelDesign>("KeepDialog", LevelTexts.Garrison, map => map.WindowsInit(),
        new Picture("Camp", WarIcons.Camp).High(Theme.ContentWidth * 0.6f),
        Row("Buttons", 16, TextButton("BtnKeep", LevelTexts.PostGarrison, null, 360, 92).Calls<LevelDesign>(map => map.overdialog.OnKeepClick())));

    private static Popup RestOffer()
    {
        var popup = Window(UIConst.Popuo_LevelAdvert, LevelTexts.Resting,
            new Picture("Camp", WarIcons.Camp).High(Theme.ContentWidth * 0.6f),
            Text("Reason", LevelTexts.RestReason),
            Note("Offer", LevelTexts.RestOffer),
            Row("Buttons", 16, VideoButton("Watch", LevelTexts.EndRest, 360).Calls<LevelAdvert>(offer => offer.OnShowReward())));
        // Attach returns the new controller, whose OnCloseClick then replaces the window's plain
        // hiding.
        return popup.ClosedBy(popup.Attach(new LevelAdvert()).OnCloseClick);
    }
}
