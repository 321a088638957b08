using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Opens every free box, and the best box whenever the diamonds that it has earned pay for it.</summary>
public sealed class Collector(Hands hands, Tidier screen) : IHabit
{
    private const int BestBoxId = 3;
    private const float LongestAnimationSeconds = 10;

    public bool Act()
    {
        if (CardSystem.FreeBoxCanGet(isInit: true) == CardSystem.FreeBoxIsReady)
        {
            Open(CardSystem.FreeBoxId, "UIButton_Ad");
            return true;
        }

        if (GameDataManager.instance.GetDiamond() >= GameConfigManager.instance.CardBoxConfigDic[BestBoxId].costCount)
        {
            Open(BestBoxId, "UIButton_Cost");
            return true;
        }

        return false;
    }

    private void Open(int boxId, string button)
    {
        screen.Press("LeftBottom/CardButton");
        hands.Click(Hands.Window(UIConst.Popup_CardBag).Require<CardBag>().mGetCardBtn);
        hands.Click(Hands.ButtonIn(Hands.Window(UIConst.Popup_CardBox).Require<CardBox>().mParent.Children[boxId - 1], button));
        Await(UIConst.Popup_DrawCards);
        hands.Click(Hands.Window(UIConst.Popup_DrawCards).Require<DrawCards>().mOpenBtn);
        Await(UIConst.Popup_CardItemMessage);
    }

    private void Await(string window) =>
        hands.WaitUntil(() => Tidier.Foremost is { State: PanelState.Shown } shown && shown.Name == window, LongestAnimationSeconds);
}
