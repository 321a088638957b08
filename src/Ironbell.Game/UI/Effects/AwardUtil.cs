using Ironbell.Battle.Army;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.UI.Effects;

/// <summary>Grants the rewards of offers by a fly-in, so that the counter changes as the reward reaches it.</summary>
public static class AwardUtil
{
    /// <param name="value">For money, the minutes of offline income that it is worth on arrival.</param>
    /// <param name="loc">Names the source in the diamond log.</param>
    public static void GetAward(RewardType rewardType, int value, string loc)
    {
        var save = GameDataManager.instance;
        switch (rewardType)
        {
            case RewardType.money:
                FlyIn(ParticleName.UIMoney, () => save.AddMoney(IncomeOf(value)));
                break;
            case RewardType.diamond:
                FlyIn(ParticleName.UIDiamond, () => save.AddDiamond(loc, value));
                break;
            case RewardType.merit:
                FlyIn(ParticleName.UIMerit, () => save.AddMerit(value));
                break;
            case RewardType.hero:
                FlyIn(ParticleName.UICard, () => HeroDataManager.instance.AddHero(value));
                break;
        }
    }

    /// <param name="award">Pairs of a <see cref="RewardType"/> and a value.</param>
    public static void GetAward(string loc, int[] award)
    {
        for (var i = 0; i + 1 < award.Length; i += 2)
        {
            GetAward((RewardType)award[i], award[i + 1], loc);
        }
    }

    /// <summary>The money that an award of some minutes is worth now.</summary>
    public static float IncomeOf(float minutes) => GameDataManager.instance.GetOfflineIncome((int)(minutes * TimeSpan.SecondsPerMinute));

    /// <summary>Sends a reward to its counter and credits it on arrival.</summary>
    public static void FlyIn(ParticleName effect, Action credit) => EffectManager.GetInstance().PlayParticle(effect, delayAction: credit);
}
