using Ironbell.Services.Offers;

namespace Ironbell.Battle.Map;

/// <summary>Tells the tutorial battle of test group A, fought with a lent army, from the player's own battles.</summary>
public static class BattleMode
{
    private const int TutorialVictoryGuide = 102;

    public static bool IsTutorial => Group == SeverManager.TypeTest.Tset_A && !Save.completeGuideIds.Contains(TutorialVictoryGuide);

    /// <summary>In an unknown test group, which only debug mode can set, neither mode holds.</summary>
    public static bool IsRegular => Enum.IsDefined(Group) && !IsTutorial;

    private static SeverManager.TypeTest Group => SeverManager.GetInstance().curTypeTest;

    private static SaveData Save => GameDataManager.instance.GetData();
}
