/*
 * Keeps the buttons of the box window in step with the diamonds, the banked videos and the free
 * box's timer. A box's type is the index of its panel and its id is one more, which is how panels
 * and table rows find each other. The refresh methods read the saved records afresh, so they must
 * run after a record or the balance changes. They also replace the click handlers, which lead to
 * the opening methods in the other part of the class.
 */
namespace Ironbell.Cards.Windows;

public sealed partial class CardBox
{
    private const int FreePanel = CardSystem.FreeBoxId - 1;
    private const string AffordableInk = "#731400";

    private const string WatchText = "text_141";
    private const string UntilFreeText = "text_142";
    private const string UsedUpText = "text_143";
    private const string FreeText = "text_1882";
    private const string VideosMissingText = "text_400126";

    /// <summary>
    /// Rounded once for both the display and the price check, so the two agree; halves go to the
    /// even number, so 2.5 counts as 2.
    /// </summary>
    private static int Diamonds => (int)MathF.Round(GameDataManager.instance.GetDiamond());

    private IEnumerable<CardBoxConfig> SoldBoxes => Boxes.Where(box => box.type != FreePanel);

    public void UpdateButton(CardBoxConfig boxConfig, int index)
    {
        RefreshDiamond();
        if (boxConfig.type != FreePanel)
        {
            // Replaced rather than added, because this runs on every showing and after every
            // purchase, and a second handler would charge twice.
            CostButton(boxConfig.type).Clicked.Replace(() => OpenForDiamonds(boxConfig, index));
        }
    }

    public void RefreshDiamond()
    {
        mDiamondText.Text = $"{Diamonds}";
        RefreshAllCostButton();
    }

    public void RefreshAllCostButton()
    {
        foreach (var box in SoldBoxes)
        {
            var button = CostButton(box.type);
            // Must come before the label is written, as the ink is chosen from the state set here.
            Enable(button, Diamonds >= box.costCount);
            button.Child<Label>("Label").Text = CardPaint.Coloured($"{box.costCount}", button.IsEnabled ? AffordableInk : CardPaint.White);
        }
    }

    public void UpdateAdBtn(int index)
    {
        if (index == FreePanel || !_cardBoxConfigs.TryGetValue(index + 1, out var box))
        {
            return;
        }

        var (button, isOpen) = (AdButton(index), HasOpeningsLeft(box));
        // Gives three states: videos still to watch, ready to open, or used up and disabled. With
        // 1 of 3 videos banked the button shows (1/3) and a click plays another; at 3 of 3 a click
        // opens the box.
        var wantsVideo = isOpen && VideosMissing(box) > 0;
        var (label, tally) = (button.Child<Label>("Label"), button.Child<Label>("Label_AD"));
        label.Active = !wantsVideo;
        label.Text = Text(isOpen ? FreeText : UsedUpText);
        button.Child("Image").Active = tally.Active = wantsVideo;
        tally.Text = $"{Text(WatchText)}\n({CardSystem.BoxRecord(box.id).curAdCount}/{box.costAdCount})";
        Enable(button, isOpen);
        button.Clicked.Replace(wantsVideo ? () => AskForVideo(box) : () => OpenForVideos(box));
    }

    /// <summary>The dearer boxes show one button: the video button when it would open the box, else the diamond button.</summary>
    public void UpdateNewBtn()
    {
        foreach (var box in SoldBoxes.Where(box => box.id != FirstBoxId))
        {
            var (missing, diamonds) = (VideosMissing(box), CostButton(box.type));
            AdButton(box.type).Active = missing <= 0 && HasOpeningsLeft(box);
            diamonds.Active = !AdButton(box.type).Active;
            // Blank once enough videos are banked, which happens here when the openings have run
            // out.
            diamonds.Child<Label>("Text").Text = missing > 0 ? Global.FormatTextFromTextID(VideosMissingText, missing) : "";
        }
    }

    public void OnCardRedPointShow(string time)
    {
        AdButton(FreePanel).Child("redPoint").Active = time == CardSystem.FreeBoxIsReady;
        ShowFreeBox(time);
    }

    public void ShowFreeBox(string time)
    {
        var button = AdButton(FreePanel);
        Enable(button, time == CardSystem.FreeBoxIsReady);
        // Set even while the button is disabled, so it works as soon as a later call enables it.
        button.Clicked.Replace(OpenForFree);
        mTimerText.Text = time switch
        {
            "" => Text(UsedUpText),
            CardSystem.FreeBoxIsReady => "",
            _ => time + Text(UntilFreeText),
        };
    }

    /// <summary>
    /// Zero or less means enough. Opening subtracts only the cost, so 4 banked against a cost of 3
    /// gives -1 and leaves 1 for next time.
    /// </summary>
    private static int VideosMissing(CardBoxConfig box) => box.costAdCount - CardSystem.BoxRecord(box.id).curAdCount;

    /// <summary>
    /// The first entry of time is the limit: with 2, the box opens at counts 0 and 1 and is shut at
    /// 2.
    /// </summary>
    private static bool HasOpeningsLeft(CardBoxConfig box) => CardSystem.BoxRecord(box.id).curTimerIndex < box.time[0];

    private static void Enable(Button button, bool isEnabled)
    {
        button.IsEnabled = isEnabled;
        button.SetGrey(!isEnabled);
    }

    /// <summary>
    /// Callers leave out the free panel before asking for this button.
    /// </summary>
    private Button CostButton(int panel) => mParent.Children[panel].Child<Button>("Content/UIButton_Cost");

    private Button AdButton(int panel) => mParent.Children[panel].Child<Button>("Content/UIButton_Ad");
}
