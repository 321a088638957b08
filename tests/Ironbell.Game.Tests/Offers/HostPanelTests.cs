/*
 * Runs the host's own video, purchase and rating panels inside a started game and collects their
 * answers in a list through the callback given to HostPanels. The tests check that a panel holds
 * the game still while it is up, gives at most one answer and lets the game go on afterwards.
 */
using Ironbell.Content.Screens.Hosting;

namespace Ironbell.Game.Tests.Offers;

public sealed class HostPanelTests : OfferTest
{
    private readonly List<HostMessage> _answers = [];
    private readonly HostPanels _panels;

    public HostPanelTests() => _panels = new HostPanels(_answers.Add);

    [Fact]
    public void A_video_stops_the_game_takes_all_input_and_ends_with_one_success()
    {
        Game.Start().Run(20);
        var (time, settings) = (Clock.Elapsed, Game.Find("MainUI/TopBar/SettingButton"));
        _panels.ShowVideo();
        Game.Run(HostPanels.VideoSeconds - 0.5f);
        Game.AssertLegible();
        // The click has to throw, because the video lies over the settings button and the test
        // mouse cannot reach it.
        Assert.ThrowsAny<Exception>(() => Game.Mouse.Click(settings));
        Assert.Equal((time, 0), (Clock.Elapsed, _answers.Count));

        Game.Run(5);

        Assert.Equal([new(HostMessageKind.VideoWatched)], _answers);
        Assert.True(Clock.Elapsed > time + 3);
        // Frames in which no time passes can turn a division by the frame time into NaN or
        // infinity, and a role's position would keep it.
        Assert.All(Game.Campus.RoleDic.Values.SelectMany(roles => roles), role => Assert.True(float.IsFinite(role.Node.Position.Length())));
        Game.Click(settings);
    }

    [Theory]
    [InlineData("Video", "Content/Buttons/Cancel", HostMessageKind.VideoClosed, "")]
    [InlineData("Purchase", "Content/Buttons/Confirm", HostMessageKind.PurchaseCompleted, "19")]
    [InlineData("Purchase", "Content/Buttons/Cancel", HostMessageKind.PurchaseCancelled, "")]
    [InlineData("Purchase", "Head/Close", HostMessageKind.PurchaseCancelled, "")]
    [InlineData("Rating", "Content/Buttons/OK", null, "")]
    public void A_double_click_closes_a_panel_with_one_answer_at_most(string panel, string button, HostMessageKind? answer, string argument)
    {
        Game.StartWithoutScenes();
        Action show = panel switch { "Video" => _panels.ShowVideo, "Purchase" => () => _panels.ShowPurchase(19), _ => _panels.ShowRating };
        show();
        Game.Run(HostPanels.VideoSeconds - 0.2f);
        // The spot is taken beforehand, since the first click may remove the button that the
        // second is aimed at.
        var centre = Game.Find($"{HostPanels.LayerName}/{panel}/Container/{button}").ScreenArea.Centre;

        Game.Mouse.Click(centre);
        Game.Mouse.Click(centre);
        Game.Run(2);

        Assert.Equal(answer is { } kind ? [new(kind, argument)] : [], _answers);
        Assert.True(Clock.Delta > 0);
    }
}
