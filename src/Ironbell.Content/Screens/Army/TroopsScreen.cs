/*
 * Builds the troops window and the notice, and hands both builders to the resource library. The
 * window takes one row from each entry of the troops table; a row lays a locked and an unlocked
 * face over the same space and passes their nodes to a TroopsItem. Once the rows stand in the
 * popup, TroopsWnd collects those items, so it can only be attached after them. The layout leaves
 * the names, figures and costs blank for these controllers.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Windows;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Army.ArmyParts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Army;

/// <summary>The troops window, and the notice of new troops or a new model.</summary>
public static class TroopsScreen
{
    /// <summary>
    /// Two figures and the gap of 4 come to 304, which keeps a pair within the 308 of the name
    /// above and the hint below.
    /// </summary>
    private const float FigureWidth = 150;

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_TroopsWnd, Build);
        library.AddPopup(UIConst.Popup_TroopsUnlock, Notice);
    }

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_TroopsWnd, ArmyTexts.Troops, [.. ArmyTables.Troops.Select(troops => KindRow(troops.id))]);
        // AllBelow searches the tree that Window has just returned, so a row added after this line
        // would not be among mTroopsItems.
        var window = popup.Attach(new TroopsWnd { mTroopsItems = popup.AllBelow<TroopsItem>(), mMerit = popup.AddMeritCounter() });
        popup.ShowStarted.Bind(window.OnShow);
        return popup.ClosedBy(window.OnClose);
    }

    private static Node KindRow(int kind)
    {
        // The first model's picture is tinted black at a quarter of full strength, which leaves
        // only a silhouette of the troops.
        var locked = new Widget("Lock").Cover().AsRow(20, padding: 20).With(
            Icon("Shape", Assets.Load<Sprite>(BattlePictures.Troop(kind, modelLevel: 1)), 130, Rgba.Black.WithAlpha(0.25f)),
            Icon("Padlock", Icons.Lock, 56),
            Text("Text", size: 26, colour: Theme.Muted, align: Anchor.Left).High(120).Growing().As(out var lockText));
        // This face covers the same well as the locked one and neither is switched off here;
        // TroopsItem gets both, as mLock and mUnLock. The crew and limit labels fill the text
        // column exactly: 116 + 4 + 188 = 308.
        var unlocked = new Widget("UnLock").Cover().AsRow(12, padding: (12, 8)).With(
            Column("Look", 6,
                Slot("Slot", side: 136, colour: Theme.Cream).As(out var slot),
                Figure("Power", WarIcons.Power, 120, out var power)),
            Lines("Info", 0,
                Text("Name", size: 28).Sized(308, 40).As(out var name),
                Row("First", 4,
                    Figure("Health", WarIcons.Health, FigureWidth, out var health),
                    Figure("Attack", WarIcons.Attack, FigureWidth, out var attack)),
                Row("Second", 4,
                    Figure("Defence", WarIcons.Defence, FigureWidth, out var defence),
                    Figure("Dodge", WarIcons.Dodge, FigureWidth, out var dodge)),
                Row("Limits", 4, Small("Crew", 116, Theme.Muted).As(out var crew), Small("Limit", 188, Theme.Muted).As(out var limit)),
                Small("Hint", 308, Theme.Gain).As(out var hint)),
            new Widget("Side").Sized(160, 150).With(
                Badge("Max", ArmyTexts.TopLevel, Theme.Orange).As(out var top),
                Column("Up", 6,
                    Text("Cost", size: 22).Sized(160, 56).As(out var cost),
                    LevelUpButton("Button", 160, 76).As(out var button)).As(out var up)));

        return Well($"Troop{kind}").High(194).With(locked, unlocked).With(new TroopsItem
        {
            mLock = locked,
            mUnLock = unlocked,
            mLockText = lockText,
            mIcon = slot.Child<Picture>("Icon"),
            mName = name,
            mHp = health,
            mAttack = attack,
            mFangYu = defence,
            mShanBi = dodge,
            mZhanli = power,
            mPopulation = crew,
            mMaxPeople = limit,
            mDesc = hint,
            mMan = top,
            mUp = up,
            mUpgradeDesc = cost,
            mBtn = button,
            mUpEffect = LevelUpEffect,
        });
    }

    private static Label Small(string name, float width, Rgba colour) => Text(name, size: 22, colour: colour, align: Anchor.Left).Sized(width, 32);

    private static Popup Notice()
    {
        // The title and the icon start empty because TroopsUnlock receives their nodes below. The
        // stage clips its content, as the sunburst of 560 is taller than its 380. The button names
        // its controller by type, since that component is attached only after the tree is built.
        var popup = Window(UIConst.Popup_TroopsUnlock, default,
            new Box("Stage") { Colour = Theme.Well, Corners = 22, Clips = true }.High(380)
                .With(Sunburst(560, Theme.Gold), Icon("Icon", null, 320).As(out var icon)),
            Text("Text").As(out var description),
            Row("Buttons", 16, TextButton("Ok", ArmyTexts.Splendid, width: 300).Calls<TroopsUnlock>(notice => notice.OnClose())));
        return popup.ClosedBy(popup.Attach(new TroopsUnlock { mTitle = popup.TitleLabel(), mIcon = icon, mDesc = description }).OnClose);
    }
}
