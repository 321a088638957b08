/*
 * Works out what the current page offers and shows it, in Obj_2 for merit and diamonds and in
 * Obj_1 for the rest. SetPage must choose the page and the factor before OnShow, which reads both.
 * The reward ends up in Page.awardValue, the amount that Grant pays later, so label and stored
 * value have to agree. Money offers other than the missing sum go through the network manager,
 * which hands the amount back through getData or failure.
 */
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.UI.Offers;

// Working out a page's reward, and showing it in one of the two layouts.
public sealed partial class AD
{
    private static readonly Vector2 MeritIconPlace = new(-247, 202);
    private static readonly Vector2 DiamondIconPlace = new(-190, 252);

    /// <summary>The layout for money and soldiers.</summary>
    public required Node Obj_1 { get; init; }

    /// <summary>The layout for merit and diamonds, whose parts are found by their paths.</summary>
    public required Node Obj_2 { get; init; }

    public required Label titleText { get; init; }
    public required Label tipText { get; init; }
    public required Label desText { get; init; }
    public required Label watchAdText { get; init; }
    public required Label awardText { get; init; }
    public required Picture IconImg { get; init; }

    /// <summary>The picture of the offer to make up missing money (que qian).</summary>
    public required Picture QueQian { get; init; }

    public required Node MoneyImgGo { get; init; }
    public required Node SoldierImgGo { get; init; }

    public void OnShow()
    {
        ShowVideoMark(adBtn, !GuideManager.IsRunning);
        ShowVideoMark(Obj_2.Child<Button>("WatchBtn"), !GuideManager.IsRunning);
        Log.Info($"-------OnShow     {factor}");
        Obj_2.Active = Placement is AdType.JunLi or AdType.ZuanShi;
        Obj_1.Active = !Obj_2.Active;
        if (Obj_2.Active)
        {
            FillSecondLayout();
        }
        else
        {
            FillFirstLayout();
        }

        Log.Info("上报status=0");
    }

    /// <summary>
    /// Sets the label and the stored reward in one step, so that the player is paid the sum shown.
    /// </summary>
    public void getData(float value) => (awardText.Text, Page.awardValue) = (Gain(value), value);

    public void failure(float value) => getData(value);

    private void FillFirstLayout()
    {
        titleText.Text = TextOf(Page.title);
        QueQian.Active = Placement == AdType.QueQian;
        (IconImg.Active, IconImg.Sprite) = (!QueQian.Active, Page.sp);
        // A page without wordings ends here, before a reward is worked out: awardValue keeps what
        // it held.
        if (Page.adDescList.Count == 0)
        {
            return;
        }

        // One draw supplies all three texts, so that tip, description and button label belong to
        // the same wording.
        var curDesc = Dice.Pick(Page.adDescList);
        (tipText.Text, desText.Text, watchAdText.Text) = (TextOf(curDesc.tip), TextOf(curDesc.desc), TextOf(curDesc.watchAdDesc));
        SoldierImgGo.Active = Placement == AdType.AddSoldier;
        MoneyImgGo.Active = !SoldierImgGo.Active;
        switch (Placement)
        {
            case AdType.AddSoldier:
                // Drawn at each showing and stored, as Grant enlists the stored number rather than
                // drawing again.
                Page.awardValue = OfferRewards.DrawSoldiers();
                awardText.Text = $"+{Page.awardValue}";
                break;
            case AdType.QueQian:
                // Here factor is the missing sum itself: with 500 the page shows and pays 500,
                // without a request.
                getData(factor);
                break;
            default:
                NetworkManager.GetInstance().PostGetGameData((int)Placement, OfferRewards.DrawMoney(Placement, factor), this);
                break;
        }
    }

    private void FillSecondLayout()
    {
        var isMerit = Placement == AdType.JunLi;
        var amount = Save.GetAdIncome(Config.isFirstLogin, Placement);
        var icon = Obj_2.Child<Picture>("icon");
        (icon.Sprite, icon.Offset) = (Page.sp, isMerit ? MeritIconPlace : DiamondIconPlace);
        // The size comes from the sprite, so this has to follow the line that sets it.
        icon.UseNativeSize();
        Obj_2.Child<Label>("top/Text").Text = TextOf(Page.title);
        Obj_2.Child<Label>("center/Text").Text = Gain(amount);
        if (Page.adDescList.Count == 0)
        {
            return;
        }

        var curDesc = Dice.Pick(Page.adDescList);
        Obj_2.Child<Label>("des").Text = TextOf(curDesc.desc);
        Obj_2.Child<Label>("WatchBtn/Label").Text = TextOf(curDesc.watchAdDesc);
        Obj_2.Child("center/jungong").Active = isMerit;
        Obj_2.Child("center/zuanshi").Active = !isMerit;
        Page.awardValue = amount;
    }
}
