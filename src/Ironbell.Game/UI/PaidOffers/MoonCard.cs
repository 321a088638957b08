/*
 * Sells two timed cards and pays their daily awards, running both through the same code with an
 * isWeek flag that picks the Terms record, the save fields and the widgets. PayCard only starts a
 * purchase; the card begins when Success is called back, which stores the date and gives the
 * one-off diamonds. From that stored date UpdateUI works out whether to offer the purchase or the
 * daily award, which GetCardAward pays. Success and GetCardAward both change the save data, save
 * it, and only then refresh the card's widgets.
 */
using Ironbell.Services.Offers;
using Ironbell.UI.Bases;
using Ironbell.UI.Effects;

namespace Ironbell.UI.PaidOffers;

/// <summary>The week card and the month ("moon") card: diamonds at once, and an award on each day that the card lasts.</summary>
public sealed class MoonCard : UIFEventAutoRelease, AdManager.IPurchaseCallBack
{
    public const int WEEK_CARD_TOTAL_DAY = 7;
    public const int MOON_CARD_TOTAL_DAY = 30;
    public const int WEEK_FIRST_PAY_AWARD_DIAMOND = 500;
    public const int MOON_FIRST_PAY_AWARD_DIAMOND = 1200;

    // Pairs of a reward type and a value; money is in minutes of offline income.
    public static readonly int[] WEEK_CARD_AWARD = [(int)RewardType.diamond, 200, (int)RewardType.money, 120, (int)RewardType.merit, 5000];
    public static readonly int[] MOON_CARD_AWARD = [(int)RewardType.diamond, 120, (int)RewardType.money, 60, (int)RewardType.merit, 2500];

    /// <summary>
    /// Must stay below the award arrays: static fields are initialised in textual order, so a Terms
    /// built earlier would hold a null Award.
    /// </summary>
    public static readonly Terms Week = new(21, "Week Card", WEEK_CARD_TOTAL_DAY, WEEK_FIRST_PAY_AWARD_DIAMOND, WEEK_CARD_AWARD);
    public static readonly Terms Moon = new(22, "Moon Card", MOON_CARD_TOTAL_DAY, MOON_FIRST_PAY_AWARD_DIAMOND, MOON_CARD_AWARD);

    public required Label weekDayText { get; init; }
    public required Label weekMoneyText { get; init; }
    public required Button weekPayBtn { get; init; }
    public required Button weekGetBtn { get; init; }
    public required Label moonDayText { get; init; }
    public required Label moonMoneyText { get; init; }
    public required Button moonPayBtn { get; init; }
    public required Button moonGetBtn { get; init; }

    private static GameDataManager Data => GameDataManager.instance;

    private static SaveData Save => Data.GetData();

    /// <summary>
    /// A date without a time keeps the differences in UpdateUI in whole days. The Local kind is set
    /// without shifting the clock, and ToBinary stores it along with the date.
    /// </summary>
    private static DateTime Today => DateTime.SpecifyKind(Clock.Now.Date, DateTimeKind.Local);

    public void OnShow()
    {
        UpdateUI(isWeek: true);
        UpdateUI(isWeek: false);
    }

    public void UpdateUI(bool isWeek)
    {
        // Both branches must list their items in the same order, as swapped labels or buttons
        // would still compile.
        var (card, boughtOn, isClaimed, dayText, moneyText, payBtn, getBtn) = isWeek
            ? (Week, Save.PayWeekCardDate, Save.IsGotWeekCardToday, weekDayText, weekMoneyText, weekPayBtn, weekGetBtn)
            : (Moon, Save.PayMoonCardDate, Save.IsGotMoonCardToday, moonDayText, moonMoneyText, moonPayBtn, moonGetBtn);
        // The purchase day counts as the first: a week card has 7 - 0 = 7 days left on it, 1 six
        // days later and 0 on the day after that, which ends it. Without a stored moment the
        // default date in year 1 puts the result far below zero, so the card is not running.
        var remaining = card.Days - (Today - TimeUtil.StoredMoment(boughtOn).GetValueOrDefault()).TotalDays;
        var isRunning = remaining > 0;

        dayText.Text = isRunning
            ? string.Format(TextManager.instance.GetTextByCN("剩余天数:<color=#00FF00>{0}</color>"), (int)remaining)
            : string.Format(TextManager.instance.GetTextByCN("持续{0}天"), card.Days);
        (payBtn.Active, getBtn.Active, getBtn.IsEnabled) = (!isRunning, isRunning, !isClaimed);
        moneyText.Text = "x" + Global.serializeNumber(AwardUtil.IncomeOf(card.Daily(RewardType.money)), false);
    }

    public void PayCard(bool isWeek) => AdManager.GetInstance().Purchase((isWeek ? Week : Moon).ShopId, this);

    /// <summary>
    /// Expects a running card with today's award unclaimed, which UpdateUI expresses through the
    /// state of the get button.
    /// </summary>
    public void GetCardAward(bool isWeek)
    {
        // Or-ing sets the flag of the chosen card and leaves the other card's flag as it was.
        Save.IsGotWeekCardToday |= isWeek;
        Save.IsGotMoonCardToday |= !isWeek;
        var card = isWeek ? Week : Moon;
        AwardUtil.GetAward(card.Location, card.Award);
        Data.SaveGame();
        UpdateUI(isWeek);
    }

    public void Success(string index)
    {
        // The index is one below the ShopId: "20" finds the week card (21) and "21" the moon card
        // (22). Text that is not a number, or another product's index, changes nothing.
        if (!int.TryParse(index, out var product) || Array.Find([Week, Moon], card => card.ShopId == product + 1) is not { } bought)
        {
            return;
        }

        if (bought == Week)
        {
            Save.PayWeekCardDate = Today.ToBinary();
        }
        else
        {
            Save.PayMoonCardDate = Today.ToBinary();
        }

        AwardUtil.GetAward(RewardType.diamond, bought.Bonus, bought.Location);
        Data.SaveGame();
        UpdateUI(bought == Week);
    }

    /// <summary>What a card is sold as, and what it gives.</summary>
    /// <param name="Location">Names the card in the diamond log.</param>
    /// <param name="Bonus">The diamonds that come with the purchase.</param>
    public sealed record Terms(int ShopId, string Location, int Days, int Bonus, int[] Award)
    {
        /// <summary>
        /// Finds the value that follows the type, so Week.Daily(RewardType.money) is 120; a type
        /// missing from Award throws.
        /// </summary>
        public int Daily(RewardType type) => Award.Chunk(2).First(pair => pair[0] == (int)type)[1];
    }
}
