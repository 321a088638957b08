using Ironbell.UI.Effects;

namespace Ironbell.UI.Daily;

/// <summary>Shows what a milestone's chest holds, and pays it.</summary>
public sealed class AwardPanel : Component
{
    public required Picture awardIcon { get; init; }

    public required Label awardValue { get; init; }

    public required Button getButton { get; init; }

    public required Sprite moneySp { get; init; }

    public required Sprite diamondSp { get; init; }

    /// <summary>The open chest above the prize, heaped with what it pays.</summary>
    public required Picture chestImage { get; init; }

    public required Sprite moneyChestSp { get; init; }

    public required Sprite diamondChestSp { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    /// <param name="value">Diamonds, or the minutes of offline income that are paid as money.</param>
    public void Show(int rewardType, float value, Action awardCallback)
    {
        // Worked out once, so that the amount shown is the amount paid.
        var type = (RewardType)rewardType;
        var (amount, icon, chest) = type switch
        {
            RewardType.money => (AwardUtil.IncomeOf(value), moneySp, moneyChestSp),
            RewardType.diamond => (value, diamondSp, diamondChestSp),
            _ => (value, awardIcon.Sprite, chestImage.Sprite),
        };
        (awardIcon.Sprite, chestImage.Sprite) = (icon, chest);
        awardIcon.UseNativeSize();
        awardValue.Text = Global.serializeNumber(amount, false);
        getButton.Clicked.Replace(() =>
        {
            awardCallback();
            Pay(type, amount);
            Hide();
        });
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    private static void Pay(RewardType type, float amount)
    {
        if (type == RewardType.diamond)
        {
            AwardUtil.FlyIn(EffectManager.ParticleName.UIDiamond, () => Save.AddDiamond("daily_task", amount));
        }
        else if (type == RewardType.money)
        {
            AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () => Save.AddMoney(amount));
        }
    }
}
