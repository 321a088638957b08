using Ironbell.Guide.Daily;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Cards.Windows;

public sealed partial class CardBox
{
    private const int FirstBoxId = 1;

    /// <summary>Analytics numbers the diamond openings from 0, and those without diamonds from here.</summary>
    private const int FirstUnpaidIndex = 4;

    private static readonly string[] ChestNames = ["Ordinary", "Rare", "Epic"];

    /// <summary>The box that has been paid for and whose animation has not yet opened it.</summary>
    private CardBoxConfig? _undrawnBox;

    /// <summary>The animator's state that opens a box.</summary>
    public static string OpeningState(int boxId) => $"CardBoxAni_{boxId}";

    public void PlayAnimation(CardBoxConfig boxConfig)
    {
        _undrawnBox = boxConfig;
        mAnimator.Node.Require<AniEventCallBack>().action = () => OpenUI(boxConfig.id);
        ShowAnimation(true);
        mAnimator.Play(OpeningState(boxConfig.id));
    }

    /// <summary>Draws a box's goods and hands them to the page that turns them over.</summary>
    /// <param name="index">The box's id.</param>
    public void OpenUI(int index)
    {
        _undrawnBox = null;
        EventManager.OnShowDrawCardsUI.BroadCastEvent(UIConst.Popup_DrawCards, CardSystem.DrawCards(_cardBoxConfigs[index]));
        ShowAnimation(false);
    }

    /// <summary>The price is gone by now, so the goods are due whether or not anybody watches.</summary>
    protected override void OnQuit()
    {
        if (_undrawnBox is { } box)
        {
            DrawGrant.Give(CardSystem.DrawCards(box));
        }
    }

    private static void CountOpening(string pointValue)
    {
        DailyProgress.Count(DailyCounter.CardBoxes);
        NativeBridgeManager.GetPointData("5", "抽卡", pointValue);
    }

    private static void ReportCardIndex(int cardIndex) => Analytics.Attribute(Config.Event.pindle_game_card, ("card_index", cardIndex));

    private static void ReportChest(CardBoxConfig box) =>
        Analytics.Send(LogEvent.EventName.Chest, ("claim", 1), ("name", ChestNames.ElementAtOrDefault(box.type) ?? "Free"));

    private void OpenForDiamonds(CardBoxConfig box, int index)
    {
        ReportCardIndex(index);
        GameDataManager.instance.CostDiamond("card", box.costCount);
        UpdateButton(box, index);
        PlayAnimation(box);
        CountOpening($"{box.id}1");
        ReportChest(box);
    }

    private void OpenForVideos(CardBoxConfig box)
    {
        var record = CardSystem.BoxRecord(box.id);
        record.curAdCount -= box.costAdCount;
        record.curTimerIndex++;
        PlayAnimation(box);
        GameDataManager.instance.SaveGame();
        UpdateAdBtn(box.type);
        UpdateNewBtn();
        CountOpening($"{box.id}2");
        ReportCardIndex(FirstUnpaidIndex + box.type);
        ReportChest(box);
    }

    private void OpenForFree()
    {
        Log.Info("点击领取");
        AdButton(FreePanel).IsEnabled = false;
        CardSystem.SpendFreeBox();
        PlayAnimation(_cardBoxConfigs[CardSystem.FreeBoxId]);
        UserBehavior.instance.AppendGetCardBoxBehavior();
        CountOpening($"{CardSystem.FreeBoxId}");
        ReportCardIndex(FirstUnpaidIndex);
    }

    private void AskForVideo(CardBoxConfig box)
    {
        var (message, placement) = (Node.Require<CardBoxMessage>(), AdType.Box1 + box.type);
        (message.adType, message.action) = ((int)placement, () => BankVideo(box));
        AdManager.GetInstance().ShowRewardAd(placement, message);
    }

    /// <summary>A video on the first box counts towards all three.</summary>
    private void BankVideo(CardBoxConfig watchedOn)
    {
        foreach (var box in watchedOn.id == FirstBoxId ? SoldBoxes : [watchedOn])
        {
            CardSystem.BoxRecord(box.id).curAdCount++;
            UpdateAdBtn(box.type);
        }

        UpdateNewBtn();
        GameDataManager.instance.SaveGame();
    }

    private void ShowAnimation(bool isShown) => mAniImage.Active = mAniBg.Active = mAniBg.BlocksPointer = isShown;
}
