/*
 * Runs the free gold pack as a small state machine over the save's current countdown step.
 * ResumeFreeCoin derives the state from that step, OnFreeCoin takes one second off a running
 * countdown at a time, and ClaimFreeCoin grants the pack and moves on to the next step. The last
 * two change state through Enter, which tells the listeners and redraws the entry.
 */
using Ironbell.Services.Shopping;

namespace Ironbell.UI.Shopping;

// The first gold pack costs nothing, and comes back after each of the save's waits.
public sealed partial class Shop
{
    private const string PriceIcon = "imgIconSmall";
    private const string FreeText = "text_1882";
    private const float CountdownSize = 46;
    private const float FreeSize = 38;

    public enum FreeCoinState
    {
        able = 0,
        countdown = 1,
        disable = 2,
    }

    public required Node TabRedPoint { get; init; }

    public FreeCoinState CoinState { get; private set; }

    private static FreeCoinData Step => Save.GetData().freeCountdown[Save.GetData().curCountdownIndex];

    /// <summary>None until the sections are built.</summary>
    private Node? FreeCoinEntry => GoldEntries.Children is [var first, ..] ? first : null;

    /// <summary>
    /// A null result is not kept, so the search is repeated until the entry exists; after that the
    /// label found is reused.
    /// </summary>
    private Label? FreeCoinPrice => field ??= FreeCoinEntry?.Child<Label>($"{BuyButton}/{PriceLabel}");

    private void ResumeFreeCoin()
    {
        CoinState = Step.second > 0 ? FreeCoinState.countdown : Step.isGet ? FreeCoinState.disable : FreeCoinState.able;
        if (CoinState == FreeCoinState.able)
        {
            EventManager.OnFreeCoinCanGet.BroadCastEvent(true);
        }
    }

    private void OnFreeCoin()
    {
        if (CoinState != FreeCoinState.countdown)
        {
            return;
        }

        // The value before the decrement is shown and tested. A step at 2 shows 2, then 1, and
        // becomes claimable on the third event, which leaves second at -1.
        var seconds = Step.second--;
        FreeCoinPrice?.Text = seconds > 0 ? TimeUtil.FormatTime(seconds) : TextOf(FreeText);
        if (seconds <= 0)
        {
            Enter(FreeCoinState.able);
            Save.SaveGame();
        }
    }

    private void ClaimFreeCoin(ShopItem item)
    {
        if (CoinState != FreeCoinState.able)
        {
            return;
        }

        Grant(item);
        Step.isGet = true;

        // The index stays on the last step, which each new day makes claimable once more.
        var save = Save.GetData();
        var hasNextStep = save.curCountdownIndex + 1 < save.freeCountdown.Count;
        save.curCountdownIndex += hasNextStep ? 1 : 0;
        Enter(hasNextStep ? FreeCoinState.countdown : FreeCoinState.disable);
    }

    private void Enter(FreeCoinState state)
    {
        CoinState = state;
        EventManager.OnFreeCoinCanGet.BroadCastEvent(state == FreeCoinState.able);
        ShowFreeCoinState();
    }

    private void ShowFreeCoinState()
    {
        // Before the sections are built there is nothing to draw on; BuildGoldPacks calls this
        // again once the entries are there.
        if (FreeCoinEntry is not { } entry)
        {
            return;
        }

        entry.Child("imgBg/red").Active = TabRedPoint.Active = CoinState == FreeCoinState.able;
        var button = entry.Child<Button>(BuyButton);
        button.Child(PriceIcon).Active = false;
        button.IsEnabled = CoinState != FreeCoinState.disable;
        FreeCoinPrice?.FontSize = CoinState == FreeCoinState.countdown ? CountdownSize : FreeSize;
    }
}
