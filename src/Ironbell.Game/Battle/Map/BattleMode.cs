using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Battle.Map;

/// <summary>Tells the tutorial battle of test group A, fought with a lent army, from the player's own battles.</summary>
public static class BattleMode
{
    public static bool IsTutorial => IsGroupA && !IsCompetedGuide(GuideId.battleSucces);
}
