/*
 * Fills a pop-up with one card per configured visitor. OnCreate hooks OnShow and OnHide to the
 * pop-up, so the cards are built from the configuration and the save at each opening and destroyed
 * after closing. For each card Describe writes what the visitor brings, and ShowLock then sets the
 * silhouette and the unlock condition. Nothing is refreshed while the pop-up stays open.
 */
using System.Globalization;
using static Ironbell.Battle.Levels.LeveDesignManager;

namespace Ironbell.UI.Management;

/// <summary>The list of every kind of visitor: what each brings, and what unlocks those who do not come yet.</summary>
public sealed class CustomerAtlas : Component
{
    /// <summary>The material of a visitor who is still locked.</summary>
    public const string SilhouettePath = "Material/UI/Customer";

    /// <summary>
    /// Stands in a visitor's building list for no particular building; BuildingName turns it into a
    /// general text.
    /// </summary>
    private const int AnyBuilding = -1;
    /// <summary>
    /// This and DiamondIcon are positions in awardIcons, so that list has to hold the money sprite
    /// first and the diamond sprite second.
    /// </summary>
    private const int MoneyIcon = 0;
    private const int DiamondIcon = 1;

    public required Template customerPrefab { get; init; }

    public required Label showCountText { get; init; }

    public required Node parent { get; init; }

    public required List<Sprite> awardIcons { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    /// <summary>
    /// The cast requires this component to sit on the pop-up's own node; on another kind of node
    /// OnCreate would already throw.
    /// </summary>
    private Popup _mPopup => (Popup)Node;

    public void OnShow()
    {
        // Opening the list counts as having seen the news, so the main screen's red point goes
        // out.
        EventManager.OnShowCustomerRedPoint.BroadCastEvent(false);
        var (customers, unlocked) = (GameConfigManager.instance.CustomerConfigs, Save.GetData().customerUnLockList);
        showCountText.Text = $"{unlocked.Count}/{customers.Count}";
        foreach (var (entry, customer) in parent.RowsFor(customers, customerPrefab))
        {
            Describe(entry.Child("Bg"), customer);
            ShowLock(entry.Child("Bg"), customer, isLocked: !unlocked.Contains(customer.id));
        }
    }

    public void OnHide() => parent.DestroyChildren();

    public void OnCloseBtn() => _mPopup.Hide();

    protected override void OnCreate()
    {
        // The cards are built as the showing starts and removed once the hiding has ended, so they
        // stay visible during both transitions.
        _mPopup.ShowStarted.Add(OnShow);
        _mPopup.HideEnded.Add(OnHide);
    }

    private static string Text(string key, params ReadOnlySpan<object?> args) => Global.FormatTextFromTextID(key, args);

    private static string BuildingName(int id) =>
        Text(id == AnyBuilding ? "text_200039" : GameConfigManager.instance.BuildingConfig[(BuildingID)id].name);

    private static void ShowLock(Node card, CustomerConfig customer, bool isLocked)
    {
        var figure = card.Child<Picture>("Icon");
        // The paint is null for an unlocked visitor and also when the material cannot be loaded.
        // In both cases the figure is drawn plainly in white, but the lock text below still
        // follows isLocked.
        var paint = isLocked ? Assets.Load<Material>(SilhouettePath)?.Paint : null;
        (figure.Shade, figure.Colour) = (paint is null ? Shade.Plain : Shade.Silhouette, paint ?? Rgba.White);
        card.Child("Image/Text2").Active = isLocked;
        // The condition is written for unlocked visitors too, but its parent is hidden for them.
        card.Child<Label>("Image/Text2/Des").Text = Condition((CustomerUnlockType)customer.unlockType, customer.unlockValue);
    }

    /// <summary>
    /// Turns an unlock rule into a sentence. The counting rules pass the saved progress and the
    /// goal, while a building rule passes a name. For a level rule the goal is a running number
    /// from 1: if a section had 10 levels, goal 20 would give 19 / 10 + 1 = 2 and 19 % 10 + 1 = 10,
    /// the last level of section 2. Without the - 1 it would fall into section 3.
    /// </summary>
    private static string Condition(CustomerUnlockType type, int goal) => type switch
    {
        CustomerUnlockType.LoginDays => Text("text_200046", Save.GetData().loginDays, goal),
        CustomerUnlockType.PlayAdCounts => Text("text_200047", Save.GetData().playAdTotalCounts, goal),
        CustomerUnlockType.GoodEventCounts => Text("text_200048", Save.GetData().goodEventCounts, goal),
        CustomerUnlockType.BadEventCounts => Text("text_200049", Save.GetData().badEventCounts, goal),
        CustomerUnlockType.ClickDogRoomCounts => Text("text_200050", Save.GetData().clickDogRoomCounts, goal),
        CustomerUnlockType.GraduateStudents => Text("text_200051", Save.GetTotalGraduateNum(), goal),
        CustomerUnlockType.TotalStars => Text("text_200052", Save.GetTotalStar(), goal),
        CustomerUnlockType.BuildingId => Text("text_200053", BuildingName(goal)),
        CustomerUnlockType.CompleteLevel => Text("text_200054", (goal - 1) / LevelsPerSection + 1, (goal - 1) % LevelsPerSection + 1),
        _ => "",
    };

    private void Describe(Node card, CustomerConfig customer)
    {
        // Takes the first entry of the list, so a visitor needs at least one, even if it is
        // AnyBuilding.
        var building = BuildingName(customer.building[0]);
        card.Child<Picture>("Icon").Sprite = Assets.Load<Sprite>($"Image/CustomerIcon/{customer.id}");
        card.Child<Label>("TextName").Text = Text(customer.name);
        card.Child<Label>("TextDes").Text = Text(customer.des);
        card.Child<Label>("Image/Text/Des").Text = building;

        // The invariant culture keeps the decimal point the same in every language.
        var value = customer.addValue.ToString(CultureInfo.InvariantCulture);
        // Money gains are factors and diamonds are amounts: a value of 1.5 reads X1.5 for money, a
        // value of 5 reads +5 for diamonds. Types not listed get a general text, no amount and the
        // money icon.
        var (gain, amount, icon) = (CustomerAddType)customer.addType switch
        {
            CustomerAddType.ByBuildingIdAddMoney => (Text("text_200043", building), "X" + value, MoneyIcon),
            CustomerAddType.ByAllBuildingAddMoney => (Text("text_200044"), "X" + value, MoneyIcon),
            CustomerAddType.AddDiamond => (Text("text_200045"), "+" + value, DiamondIcon),
            _ => (Text("text_200039"), "", MoneyIcon),
        };
        card.Child<Label>("Image/Text1/Des").Text = gain;
        card.Child<Label>("Image/Text1/DesCount").Text = amount;
        card.Child<Picture>("Image/Text1/IncomeImage").Sprite = awardIcons[icon];
    }
}
