using Ironbell.Cards;
using Ironbell.Simulation;

namespace Ironbell.Services.Offers;

/// <summary>The money and the soldiers that offers and the quiz promise.</summary>
internal static class OfferRewards
{
    private const int FewestSoldiers = 8;
    private const int SoldiersPerTrainingLevel = 5;
    private const int BedsPerSoldier = 4;

    private static GameDataManager Save => GameDataManager.instance;

    /// <summary>The first offer of a run is a good one already, so refusals do not add to it.</summary>
    public static float DrawMoney(AdType placement, float refusalFactor) =>
        Save.GetAdIncome(Config.isFirstLogin, AdType.QueQian)
        * CardSystem.GetInCome(CardSystem.CardInComeType.AD, (int)placement)
        * (Config.isFirstLogin ? 1 : refusalFactor);

    /// <summary>A busload, which grows with the school's training level or its beds.</summary>
    public static int DrawSoldiers()
    {
        var byTraining = Save.GetMapData().soldierTrainingLv * SoldiersPerTrainingLevel;
        var byBeds = GameManager.GetInstance().GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng) / BedsPerSoldier;
        var basis = Math.Max(FewestSoldiers, Math.Max(byTraining, byBeds));
        return (int)(Dice.Range(0.9f, 1.2f) * basis) + Dice.Range(2, 6);
    }

    /// <summary>They count at once; their bus is only for show.</summary>
    public static void Enlist(int soldiers)
    {
        Save.AddPopulation(soldiers);
        Spawner.GetInstance().CreateBus(Spawner.CarType.SoldierBus, soldiers);
    }
}
