/*
 * Photographs the shop and the paid offers in a running game by broadcasting the events that open
 * them. Shop prepares the save first and then walks through the sections. Offers takes its popups
 * on a young save, changes the live save in place, and takes four of them again. Both let the
 * screen run for a moment before a picture.
 */
using Ironbell.Battle.Levels;
using Ironbell.Services.Shopping;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The shop's sections, and the paid offers before and after their purchase.</summary>
public sealed class ShopPictures : IPictureSource
{
    /// <summary>
    /// In seconds; at the studio's 30 frames a second this is about twelve frames.
    /// </summary>
    private const float Settling = 0.4f;

    public IEnumerable<Shoot> Shoots() => [new("shop", Shop), new("paid-offers", Offers)];

    private static void Shop(Studio studio)
    {
        // These values are written to the save before the game proper starts, so the shop opens on
        // them.
        studio.Start(save => (save.money, save.ownedShopItems, save.freeCountdown[0].second) = (12_345_678, [4], 0));
        (ShopType, ShopGiftType)[] places =
        [
            (ShopType.Gift, ShopGiftType.SkipAds), (ShopType.Gift, ShopGiftType.jz), (ShopType.Gift, ShopGiftType.Special),
            .. Enum.GetValues<ShopType>().Skip(1).Select(section => (section, ShopGiftType.SkipAds)),
        ];
        // Gift is shown three times, once per gift type, so the index keeps the file names apart:
        // 0-gift, 1-gift, 2-gift. Skip(1) leaves out the lowest enum value, which has to be Gift
        // or that section would be repeated.
        foreach (var (i, (section, gift)) in places.Index())
        {
            EventManager.OnShopEvent.BroadCastEvent(section, gift);
            studio.Run(Settling).Snap($"{i}-{section}".ToLowerInvariant());
        }
    }

    private static void Offers(Studio studio)
    {
        // The pictures marked new have to come first, because the changes below are made to the
        // same save and are not undone.
        studio.Start(school => school.loginDays = 2);
        foreach (var popup in (string[])[UIConst.Popup_Business, UIConst.Popup_SevenLogin, UIConst.Popup_FirstPay, UIConst.Popup_MoonCard, UIConst.Popup_Fund])
        {
            Snap(studio, popup, "new");
        }

        // Fetched after Start, so this is the running game's own data and the popups opened next
        // can read the changes without a restart.
        var save = GameDataManager.instance.GetData();
        (save.loginDays, save.IsGetToday7DayLogin) = (9, true);
        (save.IsPayFirstAward, save.GotFirstAwardIdx, save.IsGotFirstAwardToday) = (true, 1, true);
        (save.IsPayFund, save.FreeFundGotChapter, save.ProFundGotChapter) = (true, 1, 1);
        (save.PayWeekCardDate, save.PayMoonCardDate, save.IsGotWeekCardToday) = (studio.Now.Date.ToBinary(), studio.Now.Date.ToBinary(), true);
        // Levels below 8 become finished and selected, level 8 selected only, and those from 9 on
        // neither.
        foreach (var (id, level) in LeveDesignManager.instance.GetAllState())
        {
            (level.isSelect, level.isFinished) = (id <= 8, id < 8);
        }

        Snap(studio, UIConst.Popup_SevenLogin, "later");
        Snap(studio, UIConst.Popup_FirstPay, "bought", popup => popup.Require<FirstPay>().OnDayBtnClick(1));
        Snap(studio, UIConst.Popup_MoonCard, "bought");
        Snap(studio, UIConst.Popup_Fund, "bought");
    }

    /// <summary>
    /// Opens a popup by event, fetches it by the same name and, if asked, works it before the
    /// settling time, so the picture shows the result of that use.
    /// </summary>
    private static void Snap(Studio studio, string name, string state, Action<Popup>? use = null)
    {
        EventManager.OnPopUI.BroadCastEvent(name);
        var popup = PopUpManager.GetInstance().GETPopUI(name);
        use?.Invoke(popup);
        studio.Run(Settling).Snap($"{name}-{state}".ToLowerInvariant());
        // Hidden at once, so that it is not still closing in the next picture.
        popup.Hide(instantly: true);
    }
}
