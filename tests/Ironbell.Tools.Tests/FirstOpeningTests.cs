/*
 * Opens the card bag, a card draw and the shop in the real renderer and records which sprites the
 * frames lacked. Prepare comes first: it optionally paints the pictures ahead, waits for that to
 * end and then takes away the time for painting on demand. Watch then steps and draws the game
 * frame by frame and gathers the missing sprites. Each test runs with and without painting ahead,
 * and the run without it must find sprites missing, which proves that the measurement notices
 * them.
 */
using Ironbell.Cards.Windows;
using Ironbell.Content.Campus;
using Ironbell.Content.Screens;
using Ironbell.Content.Screens.Cards;
using Ironbell.Desktop;
using Ironbell.Desktop.Windowing;
using Ironbell.Tools.Playing;
using Ironbell.UI.Popups;
using Ironbell.UI.Shopping;

namespace Ironbell.Tools.Tests;

/// <summary>Screens full of pictures, opened for the first time in the real renderer, which is given no time to paint on demand.</summary>
public sealed class FirstOpeningTests : IClassFixture<FirstOpeningTests.HiddenWindow>, IDisposable
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// At 60 frames per second this is half a second of play.
    /// </summary>
    private const int FramesWatched = 30;
    private static readonly WindowSize Window = new(1280, 800);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly Renderer _renderer = new();
    private readonly Playthrough _game;

    /// <param name="window">Shared, since a process gets only one display of its own; the renderer and its atlas are the test's.</param>
    public FirstOpeningTests(HiddenWindow window)
    {
        // Asking for the fixture is enough: xUnit creates the window before it creates this class,
        // and so before the renderer field is initialised.
        _ = window;
        // The save has to lie in the folder before the playthrough is created on it.
        Playthrough.Plant(
            () =>
            {
                var save = CampusSaves.NewSchool();
                save.diamond = 500;
                return save;
            },
            _folder.Path);
        _game = new Playthrough(_folder.Path, seed: 1, FramesPerSecond);
        Renderer.Show(_game.Stage, "en");
    }

    private Renderer Renderer => _renderer;

    public void Dispose()
    {
        // The folder goes last, since the game keeps its data there.
        _renderer.Dispose();
        _game.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_card_bag_and_a_draw_show_every_face_from_their_first_frame_once_the_faces_are_painted_ahead(bool paintsAhead)
    {
        var ahead = Prepare(paintsAhead);
        EventManager.OnShowCardUI.BroadCastEvent(0, "");
        var missingInBag = Watch();

        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        _game.Step();
        Master.Child<Button>("CardBox/Container/Content/Boxes/Box1/Content/UIButton_Cost").Click();
        var missingInOpening = new HashSet<Sprite>();
        // The opening is drawn frame by frame until the drawn cards show, so that the pictures of
        // the chest are checked apart from the card faces.
        while (!Master.Child<Popup>("DrawCards").IsVisible)
        {
            _game.Step();
            missingInOpening.UnionWith(Draw());
        }

        var missingInDraw = Watch();

        // The cards that fly out of the box are backs at another size, which a frame has time enough for.
        var chests = BoxOpening.Pictures().Select(picture => picture.Sprite);
        // Without this check a draw that showed no cards would pass as one that lacked no faces.
        Assert.NotEmpty(Master.Child<Widget>("DrawCards").Require<DrawCards>().mCardContent.Children);
        // Painted ahead, none of the three stages may lack a picture of its set; otherwise each
        // must lack at least one. Sprites outside the sets are ignored.
        Assert.Equal(
            (!paintsAhead, !paintsAhead, !paintsAhead),
            (missingInBag.Overlaps(ahead), missingInOpening.Overlaps(chests), missingInDraw.Overlaps(ahead)));
        Assert.Empty(_game.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_section_of_the_shop_shows_its_packs_and_advisers_from_the_first_frame_once_they_are_painted_ahead(bool paintsAhead)
    {
        var ahead = Prepare(paintsAhead);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Shop);
        var missing = Watch();
        // Every section is watched from the frame after its tab is clicked, and what it lacks is
        // added to the same set.
        foreach (var tab in Master.Child("Shop").Require<Shop>().TabBar.Toggles)
        {
            tab.Click();
            missing.UnionWith(Watch());
        }

        Assert.Equal(!paintsAhead, missing.Overlaps(ahead));
        Assert.Empty(_game.Log.Errors);
    }

    private static Node Master => UiRoot.Current.Master!;

    /// <summary>Paints ahead or not, and then gives the frames no time to paint what they lack.</summary>
    private HashSet<Sprite> Prepare(bool paintsAhead)
    {
        if (paintsAhead)
        {
            Renderer.PaintAhead(ScreenPictures.Ahead());
        }

        var start = DateTime.UtcNow;
        // Painting ahead advances as frames are drawn, so the loop draws until it is done. One
        // frame is drawn even when nothing was ordered.
        do
        {
            Draw();
            Assert.True(DateTime.UtcNow - start < LongestWait, "The pictures were not painted ahead.");
        }
        while (Renderer.IsPaintingAhead);

        // This must follow the wait. From here on a picture that was not painted before stays
        // missing and is reported, instead of being painted when first needed.
        Renderer.PaintingPerFrame = TimeSpan.Zero;
        // The set is returned in both cases, because the run without painting ahead is compared
        // with it too.
        return ScreenPictures.Ahead().Select(picture => picture.Sprite).ToHashSet();
    }

    /// <summary>The sprites that some of the next frames lacked.</summary>
    private HashSet<Sprite> Watch()
    {
        var missing = new HashSet<Sprite>();
        for (var frame = 0; frame < FramesWatched; frame++)
        {
            _game.Step();
            missing.UnionWith(Draw());
        }

        return missing;
    }

    private IReadOnlyList<Sprite> Draw()
    {
        // The statistics are read right after drawing, so that they tell of this frame.
        Renderer.Draw(new Vector2(Window.Width, Window.Height));
        return Renderer.Statistics.PicturesMissing;
    }

    public sealed class HiddenWindow : IDisposable
    {
        /// <summary>
        /// Fields are initialised in this order, so a display that is needed exists before the
        /// window opens on it. Dispose goes the other way round, and the display is null where none
        /// was needed.
        /// </summary>
        private readonly VirtualDisplay? _display = VirtualDisplay.WhereNeeded();
        private readonly GameWindow _window = new("First openings", Window, isHidden: true);

        public void Dispose()
        {
            _window.Dispose();
            _display?.Dispose();
        }
    }
}
