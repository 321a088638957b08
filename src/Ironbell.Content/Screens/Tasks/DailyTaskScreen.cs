/*
 * Builds the daily task popup and connects it to the components that run it. Build lays out the
 * score bar, a chest for each milestone and the scroll list, then attaches a DailyTask that holds
 * references to those parts and is called when the popup starts to show. Milestone and TaskRow
 * each end by adding a component, ScoreItem or TaskItem, which is given both faces of a two-state
 * part. Award makes the panel that lies over the window and shows a prize. The player's own
 * progress is not read here; only the milestone table and the full score shape the layout.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Models.Offers;
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Tasks;
using Ironbell.Content.Texts;
using Ironbell.Guide.Daily;
using Ironbell.UI.Daily;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Tasks;

/// <summary>The daily tasks' window: the score bar with its chests above the list of tasks.</summary>
public static class DailyTaskScreen
{
    /// <summary>
    /// The bar really begins 30 before this, at 74, so that its start lies under the star, which
    /// reaches from 4 to 112. Milestone uses the same 74 as its zero, so the two must be changed
    /// together.
    /// </summary>
    private const float BarStart = 104;
    private const float BarLength = 480;
    /// <summary>
    /// The height of the line on which the bar and the score marks are centred: the bar is 26 high
    /// and starts at 27, a mark is 44 high and starts at 18, and both have their middle at 40.
    /// </summary>
    private const float BarLine = 40;
    private const float ButtonWidth = 156;

    /// <summary>
    /// The four pictures are static, so each is set up once and shared by the milestones and the
    /// award panel.
    /// </summary>
    private static readonly Sprite ClosedChest = Photograph(Treasures.ClosedChest);
    private static readonly Sprite OpenChest = Photograph(Treasures.Chest);
    private static readonly Sprite GemChest = Photograph(Treasures.GemChest);
    private static readonly Sprite EmptyChest = Photograph(Treasures.EmptyChest);

    /// <summary>
    /// The same dictionary is given to each row. A counter that is missing here has no icon to
    /// find, so a new kind of daily counter needs an entry too.
    /// </summary>
    private static readonly Dictionary<DailyCounter, Sprite> CounterIcons = new()
    {
        [DailyCounter.Starts] = MainScreenIcons.Calendar,
        [DailyCounter.LevelUps] = MainScreenIcons.Desk,
        [DailyCounter.Videos] = Icons.Video,
        [DailyCounter.CardBoxes] = MainScreenIcons.Cards,
        [DailyCounter.Battles] = MainScreenIcons.Tank,
    };

    /// <summary>
    /// Passes Build itself rather than a finished popup, so the library decides when to call it.
    /// Build keeps nothing between calls.
    /// </summary>
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_DailyTask, Build);

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_DailyTask, DailyTexts.Title,
            Well("Score", OfferParts.Sunshine.Lighter(0.3f)).High(196).With(
                Bar("Bar", BarLength + 30, 26, Theme.Orange).Pin(Anchor.BottomLeft, BarStart - 30, BarLine - 13).As(out var bar),
                Icon("Total", Icons.Star, 108).Pin(Anchor.BottomLeft, 4, 2).With(Caption("Text", size: 34).Cover(new(Top: 12)).As(out var total)),
                new Widget("Milestones").Cover().With([.. DailyTasks.Milestones.Select(Milestone)]).As(out var milestones)),
            Note("Rule", DailyTexts.Rule).High(32),
            ScrollList("Scroll View", height: 740).As(out var list));
        // The tree above must exist first, because the out variables are filled while it is being
        // built. The rows are not: TaskRow is passed as a method, so that one can be made for each
        // task.
        var window = popup.Attach(new DailyTask
        {
            totalScoreText = total,
            totalScoreProgressor = bar,
            scoreItems = milestones.AllBelow<ScoreItem>(includeInactive: true),
            taskItemScrollRect = list,
            _taskItemPrefab = TaskRow,
            awardPanel = popup.Add(Award()).Require<AwardPanel>(),
        });
        popup.ShowStarted.Bind(window.OnShow);
        return popup;
    }

    /// <summary>
    /// Makes one stop on the score bar. The grey and the orange mark share one place, as do the
    /// closed and the opened chest; the second of each pair starts inactive, so an untouched
    /// milestone looks unreached and unopened.
    /// </summary>
    private static Node Milestone(DailyTaskScoreConfig config)
    {
        const float Width = 112;
        static Box Mark(string name, Rgba colour) => Pill(name, colour).Sized(60, 44).Pin(Anchor.Bottom, 0, BarLine - 22);
        // Multiplying by the float length first keeps the fraction, even if the scores are whole
        // numbers. Half the full score gives 74 + 510 / 2 = 329, and the full score gives 584, the
        // bar's right end. Half the width is then taken off, so that the chest is centred on that
        // point.
        var x = BarStart - 30 + (BarLength + 30) * config.score / DailyProgress.FullScore;
        return new Widget($"{config.id}").Sized(Width, 190).Pin(Anchor.BottomLeft, x - Width / 2).With(
            Mark("Ahead", Theme.Grey).As(out var ahead),
            Mark("Reached", Theme.Orange).Inactive().As(out var reached),
            ButtonText("Text", size: 26).Sized(60, 44).Pin(Anchor.Bottom, 0, BarLine - 22).As(out var score),
            Hotspot("Chest").Sized(Width).Pin(Anchor.Top, 0, -12).As(out var chest).With(
                Icon("Closed", ClosedChest, 98).Pin(Anchor.Bottom).As(out var closed).With(
                    Icon("Holds", config.awardType == (int)RewardType.diamond ? Icons.Diamond : Icons.Coin, 42).Pin(Anchor.BottomRight, 6)),
                Icon("Opened", EmptyChest, Width).Inactive().As(out var opened).With(Icon("Done", Icons.Done, 42).Pin(Anchor.BottomRight)),
                RedPoint().Pin(Anchor.TopRight, 0, -14).With(new Sway { Pulse = 0.14f, Period = 0.9f }).As(out var redPoint)))
            .With(new ScoreItem
            {
                ScroeBgNoReachedGo = ahead,
                ScroeBgReachedGo = reached,
                ScoreText = score,
                BoxNoGetGo = closed,
                BoxGetGo = opened,
                GetAwardBtn = chest,
                redPoint = redPoint,
            });
    }

    /// <summary>
    /// Lays out both states of a task over the same area, with the slot, text and points common to
    /// them. TaskItem gets the two groups and the parts it has to fill; the finished bar is a plain
    /// green pill, since it needs no value.
    /// </summary>
    private static Node TaskRow()
    {
        // Kept in a variable because it is used twice: as a part of the row, and to find its label
        // by the name "Text".
        var points = Amount("Points", Icons.Star, size: 26).Pin(Anchor.BottomLeft, 122, 14);
        return Well("Task").High(120).With(
            Slot("Slot", side: 96, colour: Theme.Cream).Pin(Anchor.Left, 12).As(out var slot),
            Text("Des", align: Anchor.Left).Cover(new(124, 10, ButtonWidth + 24, 58)).As(out var description),
            points,
            new Widget("Open").Cover().As(out var open).With(
                Bar("Progress", 250, 30).Pin(Anchor.BottomLeft, 214, 16).As(out var progress).With(Caption("Text", size: 22).Cover().As(out var count)),
                TextButton("Go", TaskTexts.Go, Theme.Blue, ButtonWidth, 76).Pin(Anchor.Right, -14).As(out var go)),
            new Widget("Reached").Cover().As(out var reached).With(
                Bar("Progress", 250, 30).Pin(Anchor.BottomLeft, 214, 16).With(
                    Pill("Full", Theme.Green).Cover(),
                    Caption("Text", DailyTexts.Done, 22).Cover()),
                Icon("Claimed", Icons.Done, 60).Pin(Anchor.Right, -62),
                TextButton("Claim", TaskTexts.Claim, width: ButtonWidth, height: 76).Pin(Anchor.Right, -14).As(out var claim)))
            .With(new TaskItem
            {
                IconImg = slot.Child<Picture>("Icon"),
                CounterIcons = CounterIcons,
                ScoreText = points.Child<Label>("Text"),
                TaskDesText = description,
                NoCompleteGroupGo = open,
                NoCompleteProgressor = progress,
                NoCompleteProText = count,
                NoCompleteButton = go,
                CompleteGroupGp = reached,
                CompleteButton = claim,
            });
    }

    private static Node Award()
    {
        var card = Frame("Card", DailyTexts.ChestTitle,
            OfferParts.Showcase(OfferParts.Sunshine, 280).With(OfferParts.Scene("Chest", OpenChest).As(out var chest)),
            OfferParts.Prize("Prize", new Picture("Icon").AtMost(62, 62).As(out var icon)).As(out var prize),
            Row("Buttons", 0, TextButton("Get", OfferTexts.Collect, width: 300, height: 92).As(out var get))).Wide(540);
        // With the frame's own close button off, Get is the one button left on the card.
        card.Child("Head/Close").Active = false;
        return new Box("AwardPanel") { Colour = Rgba.Black.WithAlpha(0.5f) }.Cover().With(card).With(new AwardPanel
        {
            awardIcon = icon,
            awardValue = prize.Child<Label>("Text"),
            getButton = get,
            moneySp = Icons.Coin,
            diamondSp = Icons.Diamond,
            chestImage = chest,
            moneyChestSp = OpenChest,
            diamondChestSp = GemChest,
        });
    }

    /// <summary>
    /// Takes the model as a function and calls it inside the drawing callback. All chests share one
    /// angle and margin, so swapping a closed chest for an opened one does not shift the view.
    /// </summary>
    private static Sprite Photograph(Func<Model> chest) =>
        new ModelPicture { Yaw = 200, Pitch = 20, Margin = 0.01f }.ToSprite(new(256), () => chest().ToNode("Chest", Materials.Outdoors));
}
