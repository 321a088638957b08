using Ironbell.Content.Texts;
using Ironbell.Services.Offers;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Hosting;

/// <summary>
/// The panels that a host without a phone's videos, store and rating dialog shows in their place. Each lies above everything else, and
/// stops the game's time for as long as it is open.
/// </summary>
/// <param name="answer">Hears the outcome of a video or a purchase, once, when its panel has gone.</param>
public sealed class HostPanels(Action<HostMessage> answer)
{
    public const string LayerName = "HostCanvas";
    public const float VideoSeconds = 3;

    private const float ButtonWidth = 300;

    public void ShowVideo()
    {
        HostMessage outcome = new(HostMessageKind.VideoClosed);
        var panel = Window("Video", HostTexts.VideoTitle,
            MorningRun.Screen(),
            Bar("Progress", Theme.ContentWidth, 20, Theme.Orange).As(out var progress),
            Story("Note", HostTexts.VideoNote),
            Row("Buttons", 0, Dismiss("Cancel", HostTexts.Cancel, Theme.Grey)));
        Open(panel.With(new Playback(progress, VideoSeconds, () => outcome = new(HostMessageKind.VideoWatched))), () => answer(outcome));
    }

    public void ShowPurchase(int productIndex)
    {
        HostMessage outcome = new(HostMessageKind.PurchaseCancelled);
        var price = Product.All[productIndex].PriceTag;
        var panel = Window("Purchase", HostTexts.PurchaseTitle,
            Well("Product").AsRow(20, padding: 20).With(
                Slot("Picture", MainScreenIcons.Gift, 140, Theme.Cream),
                Lines("Lines", 6, Text("Name", ProductTexts.Names[productIndex], 34), Text("Price", price, 44, Theme.Head)).Growing()),
            Story("Note", HostTexts.PurchaseNote),
            Row("Buttons", Theme.Gap,
                Dismiss("Cancel", HostTexts.Cancel, Theme.Grey),
                TextButton("Confirm", HostTexts.Confirm, width: ButtonWidth).Calls<Popup>(confirmed =>
                {
                    outcome = new(HostMessageKind.PurchaseCompleted, $"{productIndex}");
                    confirmed.Hide();
                })));

        // The answer does not wait for the panel to fade: the player may quit meanwhile.
        panel.HideStarted.Bind(() => answer(outcome));
        Open(panel);
    }

    public void ShowRestoreNotice() => Open(Notice("Restore", HostTexts.RestoreTitle, HostTexts.RestoreNote, Icon("Icon", Icons.Done, 130)));

    public void ShowRating() => Open(Notice("Rating", HostTexts.RatingTitle, HostTexts.RatingNote, Row("Stars", 10,
        [.. Enumerable.Range(0, 5).Select(i => Icon($"Star{i}", Icons.Star, 96).With(new Sway { Pulse = 0.06f, Phase = -0.12f * i }))])));

    private static Popup Notice(string name, Phrase title, Phrase note, Widget picture) => Window(name, title,
        Showcase(Daylight, 190).With(picture),
        Story("Note", note),
        Row("Buttons", 0, Dismiss("OK", HostTexts.Understood)));

    private static Button Dismiss(string name, Phrase words, Rgba? colour = null) =>
        TextButton(name, words, colour, ButtonWidth).Calls<Popup>(panel => panel.Hide());

    private static void Open(Popup panel, Action? closed = null)
    {
        var scenes = Stage.Current.Scenes;
        var layer = scenes.Add(new UiLayer(LayerName, LayerOrder.Host).With(panel));
        scenes.Keep(layer);
        panel.HideEnded.Bind(() =>
        {
            Clock.Release();
            layer.Destroy();
            closed?.Invoke();
        });
        Clock.Hold();
        panel.Show();
    }

    /// <summary>Runs the video's bar in real time, and closes its panel at the end, unless the player has done so before.</summary>
    private sealed class Playback(ProgressBar bar, float seconds, Action ended) : Component
    {
        private float _played;

        protected override void OnUpdate()
        {
            if (Node is not Popup { IsVisible: true } panel)
            {
                return;
            }

            bar.Jump((_played += Clock.UnscaledDelta) / seconds);
            if (_played >= seconds)
            {
                ended();
                panel.Hide();
            }
        }
    }
}
