using Ironbell.Campus.Time;
using Ironbell.Services.Offers;

namespace Ironbell.Guide.Tutorial;

// The two openings of the game: test group A begins with a battle, group B in the school.
public sealed partial class GuideManager
{
    private const int OpeningHour = 7;
    private const float WatchSeconds = 0.2f;
    private const float HandOverSeconds = 0.1f;

    public static IReadOnlyList<GuideId> ChainA { get; } = [GuideId.ShangZhen, GuideId.battleSucces, GuideId.MainUpLvBuild, GuideId.DoubleAd];

    public static IReadOnlyList<GuideId> ChainB { get; } = [GuideId.B_MainBulid, GuideId.B_DoubleAd, GuideId.B_ShangZhen, GuideId.B_BattleSucces];

    public static bool IsGroupA => SeverManager.GetInstance().curTypeTest == SeverManager.TypeTest.Tset_A;

    /// <summary>The player has been shown round the school, by the chain of the own test group.</summary>
    public static bool IsTourOver => IsCompetedGuide(IsGroupA ? GuideId.DoubleAd : GuideId.B_DoubleAd);

    /// <summary>The player has been shown round the school by either chain.</summary>
    public static bool IsEitherTourOver => IsCompetedGuide(GuideId.DoubleAd) || IsCompetedGuide(GuideId.B_DoubleAd);

    private static void StartAtOpeningHour(GuideId guideId)
    {
        TimeManager.GetInstance().Hour = OpeningHour;
        TriggerGuideInGame(guideId, force: true);
    }

    /// <summary>Leads group A from the won battle into the school.</summary>
    private static IEnumerator<Wait> CheckOther()
    {
        if (IsCompetedGuide(GuideId.DoubleAd))
        {
            yield break;
        }

        yield return Wait.For(AwaitCompletion(GuideId.battleSucces));
        StartAtOpeningHour(GuideId.MainUpLvBuild);
        TimeManager.GetInstance().updateBusinessDic();
        yield return Wait.For(AwaitCompletion(GuideId.MainUpLvBuild));
        TriggerGuideInGame(GuideId.DoubleAd, force: true);
    }

    private static IEnumerator<Wait> AwaitCompletion(GuideId guideId)
    {
        while (!IsCompetedGuide(guideId))
        {
            yield return Wait.Seconds(WatchSeconds);
        }

        yield return Wait.Seconds(HandOverSeconds);
    }

    private void OpenChain()
    {
        if (IsGroupA)
        {
            StartGuide();
            Run(CheckOther());
        }
        else
        {
            B_StartGuide();
        }
    }

    private void StartGuide()
    {
        if (!IsCompetedGuide(GuideId.battleSucces))
        {
            Log.Info("战斗出征上阵指引");
            ResertGuide(GuideId.ShangZhen);
            StartAtOpeningHour(GuideId.ShangZhen);
        }
        else if (!IsCompetedGuide(GuideId.MainUpLvBuild))
        {
            Log.Info("主场景升级建造指引");
            StartAtOpeningHour(GuideId.MainUpLvBuild);
        }
        else if (!IsCompetedGuide(GuideId.DoubleAd))
        {
            Log.Info("查看学生属性及时间表指引");
            TriggerGuideInGame(GuideId.DoubleAd, force: true);
        }
        else
        {
            Rest();
        }
    }

    private void B_StartGuide()
    {
        // Whoever began in group A is not taught the same things again.
        if (ChainA.Any(IsCompetedGuide))
        {
            foreach (var id in ChainB)
            {
                FinishedGuide(id);
            }

            Save.SaveGame();
        }

        if (!IsCompetedGuide(GuideId.B_MainBulid))
        {
            StartAtOpeningHour(GuideId.B_MainBulid);
        }
        else if (!IsCompetedGuide(GuideId.B_DoubleAd))
        {
            TriggerGuideInGame(GuideId.B_DoubleAd, force: true);
        }
        else
        {
            Rest();
        }
    }
}
