/*
 * Tests the basic UI building blocks in a running TestGame: windows, drawers, sliding panels,
 * pointer listeners, views and event subscriptions. Each test adds its nodes to one shared master
 * layer, drives the game by scripted clicks, changed input and simulated time, and then checks
 * texts, states or counted callbacks. xUnit builds a new instance for each test case, so the game,
 * the layer and the counters start afresh and are disposed of afterwards.
 */
using Ironbell.Battle.Map;
using Ironbell.Content.Screens.Kit;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.UI;

public sealed class UiBaseTests : IDisposable
{
    private readonly TestGame _game = new TestGame { Language = DeviceLanguage.Japanese }.StartWithoutScenes();
    private readonly UiLayer _master;

    /// <summary>
    /// The slide tools are attached before a test body runs, because the slide test reaches them
    /// only through PanelSlideTools.inst.
    /// </summary>
    public UiBaseTests() => _master = _game.Stage.Scenes.Add(new UiLayer("MasterCanvas", LayerOrder.Master).With(new PanelSlideTools()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWindowSpeaksThePlayersLanguageAndClosesByItsButton()
    {
        var window = _master.Add(Ui.Window("Note", LoadingTexts.Tagline, Ui.Note("Body", SystemTexts.SaveLost)));
        window.Show();
        _game.Run(0.3f);
        // The game was started in Japanese, so the title has to be the Jp text of the tagline.
        Assert.Equal(LoadingTexts.Tagline.Jp, window.TitleLabel().Text);

        _game.Click("Note/Container/Head/Close");
        Assert.Equal(PanelState.Hidden, window.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressBesideADrawerClosesItOnlyWhenAskedTo(bool closes)
    {
        var drawer = _master.Add(new Drawer("Drawer", Ui.Frame("Container", "Bed")).With(new UIDrawerCtrlBase { IsOverlayClose = closes }));
        drawer.Require<UIDrawerCtrlBase>().Show(true);

        // A click on the head, inside the container, must leave the drawer open in both cases.
        // Only the click on the overlay depends on IsOverlayClose.
        _game.Click("Drawer/Container/Head");
        Assert.True(drawer.IsVisible);
        _game.Click("Drawer/Overlay");
        Assert.Equal(!closes, drawer.IsVisible);
    }

    [Fact]
    public void SlidesThatInterruptEachOtherLeaveThePanelAtRest()
    {
        var panel = _master.Add(new Widget { LocalPosition = new(5, 40, 7) }.Inactive());

        // Each slide takes 0.5 seconds but is cut off by the next after 0.2, so the panel must
        // still be active and short of its resting height of 40.
        foreach (var opens in (bool[])[true, false, true, false])
        {
            (opens ? PanelSlideTools.inst.OpenPanel : (Action<Node, float>)PanelSlideTools.inst.HidePanel)(panel, 0.5f);
            _game.Run(0.2f);
            Assert.True(panel is { Active: true, LocalPosition.Y: < 40 });
        }

        // The last hide has 0.3 seconds left, which this run covers. The panel must then be
        // inactive and back at exactly (5, 40, 7), with no offset left over from the interrupted
        // slides.
        _game.Run(0.5f);
        Assert.False(panel.Active);
        Assert.Equal(new Vector3(5, 40, 7), panel.LocalPosition);
    }

    [Fact]
    public void ClicksWithinATenthOfASecondCountOnce()
    {
        var (widget, clicks) = (_master.Add(new Widget().Sized(100)), 0);
        PointerEventListener.Get(widget).onClick = _ => clicks++;
        _game.Run(0.2f);

        for (var i = 0; i < 3; i++)
        {
            _game.Mouse.Click(widget);
        }

        // One of the three clicks in a row comes too soon after a counted one and is dropped,
        // which leaves two.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ALongPressRepeatsAfterItsDelay()
    {
        var heard = new List<bool>();
        // With OpenLongPress set, the press arrives through onPress with false, and a call of
        // onPressDown fails the test.
        var listener = new PointerEventListener { OpenLongPress = true, onPress = (_, isDown) => heard.Add(isDown), onPressDown = (_, _) => Assert.Fail() };
        var widget = _master.Add(new Widget().Sized(100).With(listener));

        _game.Input = _game.Input with { Pointer = widget.ScreenArea.Centre, IsDown = true };
        _game.Run(2.3f);
        _game.Input = _game.Input with { IsDown = false };
        _game.Run(1);

        // Pressing for 2.3 seconds and then waiting one second after the release gives three calls
        // in all.
        Assert.Equal([false, false, false], heard);

        // Told that the finger is up while it still presses, the listener stops repeating.
        _game.Input = _game.Input with { IsDown = true };
        _game.Run(1.1f);
        listener.SetIsTouchDown(false);
        _game.Run(2);
        Assert.Equal([false, false, false, false], heard);
    }

    [Fact]
    public void AListenerHearsOfItsSelectionOnceAndThenEveryFrameUntilAnotherIsSelected()
    {
        var (selections, frames) = (0, 0);
        var widget = _master.Add(new Widget().With(new PointerEventListener { onSelect = _ => selections++, onUpdateSelect = _ => frames++ }));

        PointerEventListener.Select(widget);
        PointerEventListener.Select(widget);
        _game.Step(3);
        PointerEventListener.Select(_master);
        _game.Step(3);

        // The second Select of the same widget adds no selection. Three frames give three updates,
        // and the three frames after the master is selected add none.
        Assert.Equal((1, 3), (selections, frames));
    }

    [Fact]
    public void AViewControllerNamesItsViews()
    {
        var main = _master.Add(new View("Main").With(new View("a"), new View("b")).With(new UIViewCtrlBase()));
        Assert.Equal(["Main", "Main_1", "Main_2"], main.AllBelow<View>().Select(view => view.Title));
    }

    [Fact]
    public void ABarracksPageHearsWhatItSubscribedToUntilItGoes()
    {
        var page = _master.Add(new Widget(UIConst.Popup_JunYing));
        var barracks = page.Attach(new JunYing());
        var heard = 0;
        // The subscription is handed to the page's component, so destroying the page ends it: the
        // broadcast before that is counted, the one after it is not.
        barracks.AutoRelease(EventManager.OnSortItem.Subscribe(() => heard++));
        _game.Step();
        EventManager.OnSortItem.BroadCastEvent();

        page.Destroy();
        _game.Step();
        EventManager.OnSortItem.BroadCastEvent();

        Assert.Equal(1, heard);
    }
}
