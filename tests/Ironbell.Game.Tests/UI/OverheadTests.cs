/*
 * Checks the widgets that float over objects in the campus: progress rings, property bars, rising
 * numbers, dialog bubbles and faces. A test places nodes with Thing, fills a request from
 * GetObjUIParameter and hands it to ObjectUIPanel through ShowOver. It then advances the game and
 * reads the widgets back with Over. Widgets compete for room and replace one another, so the order
 * of the requests and the time run between them decide the result.
 */
using Ironbell.Game.Tests.Simulation;
using Ironbell.UI.Overhead;
using static Ironbell.UI.Overhead.ObjectUIPanel;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.Game.Tests.UI;

public sealed class OverheadTests : StudentTest
{
    private ObjectUIPanel Panel => Game.Find("ObjectUIPanel").Require<ObjectUIPanel>();

    [Fact]
    public void AWidgetFollowsItsObjectUnderAStillCameraAndHidesOutOfSightAndInBattle()
    {
        OpenSchool(students: 0, hour: 2);
        var thing = Thing();
        GetObjUIParameter<CircleProgressParameter>().Init(10).ShowOver(thing);
        var ring = Over(thing).Single();

        thing.Position += new Vector3(5, 0, 3);
        Game.Step();
        // The panel should arrive at the same point: the object's position plus ROLE_OFFSET,
        // projected to the viewport and scaled to the screen.
        var expected = Camera.Main!.ToViewport(thing.Position + Config.ROLE_OFFSET) * UiRoot.ScreenSize;
        Assert.True(Vector2.Distance(expected, ring.ToScreen.Translation) < 0.1f);

        // The first number is a horizontal viewport position. At 1.2 the object is past the edge,
        // while exactly 1 still counts as in sight. Battle hides the ring even there, and the last
        // case shows that it comes back.
        foreach (var (x, isBattle, opacity) in new[] { (1.2f, false, 0f), (1f, false, 1f), (1f, true, 0f), (0.5f, false, 1f) })
        {
            (thing.Position, Game.Campus.IsBattle) = (Camera.Main.GroundAt(new(x, 0.5f)), isBattle);
            Game.Step();
            Assert.Equal(opacity, ring.Opacity);
        }

        thing.Destroy();
        Game.Step(2);
        Assert.False(ring.Active);
    }

    [Fact]
    public void AReplacementStartsAfreshAndOutlivesWhatItReplaced()
    {
        OpenSchool(students: 0, hour: 2);
        var thing = Thing();
        GetObjUIParameter<CircleProgressParameter>().Init(1).ShowOver(thing);
        Game.Run(0.9f);
        // The first ring has 0.1 seconds left here. If its end still counted, it would take the
        // new ring away during the next run.
        GetObjUIParameter<CircleProgressParameter>().Init(2).ShowOver(thing);
        var ring = (ProgressBar)Over(thing).Single();
        Assert.Equal(0, ring.ShownValue);

        // One second of the new two gives 0.5. A further 1.2 passes the end at two seconds.
        Game.Run(1);
        Assert.Equal(0.5f, ring.ShownValue, tolerance: 0.05f);
        Game.Run(1.2f);
        Assert.Empty(Over(thing));

        // A request that had gone back twice would now be handed to two callers.
        Assert.Distinct(Enumerable.Range(0, 10).Select(_ => GetObjUIParameter<CircleProgressParameter>()).ToList());
    }

    [Fact]
    public void BarsTurnIntoTheirChangesOneAfterAnotherAndANumberKeepsOneDecimal()
    {
        OpenSchool(students: 0, hour: 2);
        var (user, payer) = (Thing(), Thing());
        // The changes are 112.5 - 100 = 12.5 and 47 - 50 = -3, and they appear below as the whole
        // numbers "+12" and "-3". The separate number 12.25 keeps a decimal and reads "+12.2".
        GetObjUIParameter<PropertyProgressParameter>()
            .Init([new(StudentPropertyName.Clean, 0, 200, 100, 112.5f), new(StudentPropertyName.Mood, 0, 200, 50, 47)], duration: 1).ShowOver(user);
        GetObjUIParameter<AddNumParameter>().Init(12.25f).ShowOver(payer);
        var bars = Over(user).Single();
        Assert.Equal(["cleanProgressor", "moodProgressor"], bars.Children.Where(child => child.Active).Select(child => child.Name));
        Assert.Equal("+12.2", Over(payer).Single().Child<Label>("Text").Text);

        // Each word is looked for 1.5 seconds after the last check. Single makes sure that the
        // words don't show together, and the missing ProgressBar that the bars are gone.
        foreach (var word in (string[])["+12", "-3"])
        {
            Game.Run(1.5f);
            Assert.Equal(word, bars.AllBelow<Label>().Single().Text);
            Assert.Null(bars.FindBelow<ProgressBar>());
        }

        Game.Run(1.2f);
        Assert.Empty(Over(user).Concat(Over(payer)));
    }

    [Fact]
    public void BubblesAreLimitedBySpeakerAndByRoomTypeUntilAReset()
    {
        OpenSchool(students: 0, hour: 2);
        var chatterer = Thing();
        // Five speakers ask with type -1 and three with type 3, of which four and two are let
        // through. The two requests of type 5 share one speaker, so only one of them counts.
        foreach (var (speaker, roomType) in ((int[])[-1, -1, -1, -1, -1, 3, 3, 3]).Select(type => (Thing(), type)).Concat([(chatterer, 5), (chatterer, 5)]))
        {
            GetObjUIParameter<DialogBubbleParameter>().Init(5, "Hello", roomType).ShowOver(speaker);
        }

        Assert.Equal([4, 2, 1], ((int[])[-1, 3, 5]).Select(Panel.GetDialogCountsByType));
        EventManager.OnResetUI.BroadCastEvent();
        Assert.Empty(Panel.Shown);
    }

    [Theory]
    [InlineData(30, "sad", 40)]
    [InlineData(70, "angry", 100)]
    public void AFaceGivesWayToOtherWidgetsAndLastsUntilItsNeedIsMet(float clean, string face, float met)
    {
        OpenSchool(students: 1, hour: 2);
        var student = Students[0];
        EventManager.OnCameraStartFollow.BroadCastEvent(student.Node);
        Game.Run(1);
        student.Enabled = false;
        // Clears what the student gathered while the camera moved. With the student disabled, the
        // single widget found below comes from CheckBuff.
        EventManager.OnResetUI.BroadCastEvent();
        student.property.Clean = clean;
        student.CheckBuff();
        var widget = Over(student.Node).Single();
        Assert.Equal(face, widget.FindBelow<Picture>()!.Name);

        GetObjUIParameter<AddNumParameter>().Init(1).ShowOver(student.Node);
        Game.Step();
        // The face stays in the panel but is transparent while the number is shown.
        Assert.Equal(0, widget.Opacity);
        // One below the threshold the need is still unmet, 39 of 40 or 99 of 100, so the widget
        // must last. By now its picture has changed from the face to the need itself.
        student.property.Clean = met - 1;
        Game.Run(2.5f);
        Assert.Equal("clean", widget.FindBelow<Picture>()!.Name);

        student.property.Clean = met;
        Game.Step();
        Assert.False(Panel.IsHaveUIShowingAboutFollow(student.Node, ObjectUIType.Expression));
    }

    [Fact]
    public void OfWidgetsThatWouldCoverOneAnotherTheFirstShowsAndTheOthersWaitUntilThereIsRoom()
    {
        OpenSchool(students: 0, hour: 2);
        var (first, second, third, apart) = (Thing(), Thing(), Thing(), Thing());
        apart.Position = Camera.Main!.GroundAt(new(0.25f, 0.5f));
        // Far enough to be a place of its own, yet near enough for the two widgets to overlap.
        second.Position += new Vector3(0.3f, 0, 0);
        GetObjUIParameter<PropertyProgressParameter>().Init([new(StudentPropertyName.Satiety, 0, 200, 100, 141)], duration: 0.2f).ShowOver(first);
        GetObjUIParameter<CircleProgressParameter>().Init(4).ShowOver(second);
        GetObjUIParameter<CircleProgressParameter>().Init(4).ShowOver(apart);
        Game.Step(2);
        Assert.Equal([1, 0, 1], ((Node[])[first, second, apart]).SelectMany(Over).Select(widget => widget.Opacity));

        // The bars have turned into their words, which rise clear of the circle but cover the number that comes now.
        Game.Run(0.5f);
        GetObjUIParameter<AddNumParameter>().Init(450).ShowOver(third);
        GetObjUIParameter<DialogBubbleParameter>().Init(3, "Hello", -1).ShowOver(third);
        Game.Step(2);
        // Proves that the word, 141 - 100, is still on screen and can be what covers the number.
        Assert.Equal("+41", Over(first).Single().AllBelow<Label>().Single().Text);
        // Five values for four objects, as the third carries two widgets: its number waits at 0
        // while its bubble shows.
        Assert.Equal([1, 1, 0, 1, 1], ((Node[])[first, second, third, apart]).SelectMany(Over).Select(widget => widget.Opacity));
    }

    /// <summary>
    /// Puts a node on the ground at the centre of the view. Things made under the same camera share
    /// that spot, so a test has to move those that shouldn't overlap.
    /// </summary>
    private Node Thing() => Game.Stage.Scenes.Add(new Node("Thing").At(Camera.Main!.GroundAt(Anchor.Centre)));

    /// <summary>
    /// Takes a fresh list of the widgets following the target, in the panel's order. Call it again
    /// after time has passed.
    /// </summary>
    private List<Widget> Over(Node target) => [.. Panel.Shown.Where(shown => shown.followTrans == target).Select(shown => shown.UIRectTrans)];
}
