/*
 * Gives the shopping tests their shared steps: opening the shop or an offer, finding entries and
 * buttons, buying, and restarting the game. The opening steps close the visible windows first and
 * then go through the main screen as a player would. Restarting repeats the quiet setup, because
 * it does not carry over to the new run.
 */
using Ironbell.Battle.Army;
using Ironbell.Game.Tests.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Shopping;

/// <summary>A quiet school whose player goes to the shop and the paid offers.</summary>
public abstract class StoreTest : OfferTest
{
    protected const string FreeCoin = "Gold/Layout/Pack";

    protected float Diamonds => Game.Save.diamond;

    protected static HeroDataManager Heroes => HeroDataManager.instance;

    /// <summary>
    /// The hero must exist in the data; an unknown id fails here instead of counting as not owned.
    /// </summary>
    protected static bool Owns(int hero) => Heroes.GetHeroDataByID(hero)!.isunlock;

    protected static void CloseWindows()
    {
        // Works on a copy, since hiding a popup changes the list of visible ones during the loop.
        foreach (var popup in PopupStack.Current.Visible.ToList())
        {
            popup.Hide(instantly: true);
        }
    }

    /// <summary>
    /// Time away is zero unless given, which makes this a plain quit and return.
    /// </summary>
    protected void Reopen(TimeSpan away = default)
    {
        Game.Restart(away);
        KeepQuiet();
        CloseWindows();
    }

    protected void OpenShop()
    {
        CloseWindows();
        Game.Click("MainUI/RightBottom/ShopButton");
    }

    /// <param name="banner">The name of the offer's button in the hub.</param>
    protected void OpenOffer(string banner)
    {
        CloseWindows();
        Game.Click("MainUI/RightTop/Business_Button");
        Press(UIConst.Popup_Business, banner);
    }

    protected Widget Entry(string path) => Game.Find($"Shop/Container/Content/Body/Scroll View/Viewport/Content/{path}");

    /// <summary>
    /// The index counts the layout's children from 0.
    /// </summary>
    protected Widget Pack(string section, int index) => (Widget)Entry($"{section}/Layout").Children[index];

    protected static Button BuyButton(Node entry) => entry.Child<Button>("BtnBuy");

    protected Button CardButton(string card, string name) => Part(UIConst.Popup_MoonCard, card).Child<Button>(name);

    /// <summary>
    /// Clicking only starts the purchase; the goods come once the host has confirmed it.
    /// </summary>
    protected void Buy(Widget button)
    {
        Game.Click(button);
        Game.CompletePurchase();
    }
}
