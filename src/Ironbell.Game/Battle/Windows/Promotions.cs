using Ironbell.Campus.Time;
using Ironbell.UI.Audio;

namespace Ironbell.Battle.Windows;

/// <summary>What the level-ups of heroes and troops share: the merit that pays for them, the offer of more, and the flourish.</summary>
internal static class Promotions
{
    private const int MeritOfferPage = 4;
    private const float EffectSeconds = 1;

    private static readonly Rgba UnaffordableColour = Rgba.Hex(0xC8C8C8);

    public static float Merit => GameDataManager.instance.GetMapData().merit;

    public static string MeritText => Global.serializeNumber(MathF.Round(Merit));

    public static void Tint(Button button, int cost) => button.Colour = Merit >= cost ? Rgba.White : UnaffordableColour;

    /// <summary>Takes the merit; when it is short, offers more for a video instead, unless that offer is cooling down.</summary>
    public static bool TryPay(int cost)
    {
        if (Merit >= cost)
        {
            GameDataManager.instance.CostMerit(cost);
            return true;
        }

        if (TimeManager.GetInstance().JunLiAdTimer == 0)
        {
            EventManager.OnShowADUI.BroadCastEvent(MeritOfferPage, 0);
        }

        return false;
    }

    /// <summary>Plays the fanfare at a button, and an effect over the picture of whoever was promoted.</summary>
    public static void Celebrate(this Component window, Button button, Template effect, Node picture)
    {
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.JiaoSeShengJi, button);
        window.Run(ShowEffect(picture.Add(effect())));
    }

    private static IEnumerator<Wait> ShowEffect(Node copy)
    {
        yield return Wait.Seconds(EffectSeconds);
        copy.Destroy();
    }
}
