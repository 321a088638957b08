/*
 * Draws cards, one box a turn. Act settles which box is due, the free one before any that costs
 * diamonds, and Open then clicks its way from the card button through the box window and the draw
 * to the closing message. That message is still open when Act returns.
 */
using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Opens every free box, and the dearest of the two better boxes whenever the diamonds that it has earned pay for it.</summary>
public sealed class Collector(Hands hands, Tidier screen) : IHabit
{
    /// <summary>The kit box gives too little for its diamonds.</summary>
    private static readonly int[] BoxesForDiamonds = [3, 2];
    private const float LongestAnimationSeconds = 10;

    public bool Act()
    {
        if (CardSystem.FreeBoxCanGet(isInit: true) == CardSystem.FreeBoxIsReady)
        {
            Open(CardSystem.FreeBoxId, "UIButton_Ad");
            return true;
        }

        var diamonds = GameDataManager.instance.GetDiamond();
        // Box 3 is tried before box 2. If neither is affordable, FirstOrDefault gives 0, the
        // pattern fails and the turn passes on.
        if (BoxesForDiamonds.FirstOrDefault(box => diamonds >= GameConfigManager.instance.CardBoxConfigDic[box].costCount) is not 0 and var box)
        {
            Open(box, "UIButton_Cost");
            return true;
        }

        return false;
    }

    private void Open(int boxId, string button)
    {
        screen.Press("LeftBottom/CardButton");
        hands.Click(Hands.Window(UIConst.Popup_CardBag).Require<CardBag>().mGetCardBtn);
        // Box ids count from 1 and children from 0, so box 3 is Children[2].
        hands.Click(Hands.ButtonIn(Hands.Window(UIConst.Popup_CardBox).Require<CardBox>().mParent.Children[boxId - 1], button));
        Await(UIConst.Popup_DrawCards);
        hands.Click(Hands.Window(UIConst.Popup_DrawCards).Require<DrawCards>().mOpenBtn);
        Await(UIConst.Popup_CardItemMessage);
    }

    private void Await(string window) =>
        hands.WaitUntil(() => Tidier.Foremost is { State: PanelState.Shown } shown && shown.Name == window, LongestAnimationSeconds);
}
