/*
 * Lights and puts out the red points of the main screen. Some are polled by UpdateRedPoints at
 * short intervals, others are set when an event arrives. The management point mixes both:
 * CheckAffordableBuilding and CheckLowNeeds each store a flag and call PointAtManagement, which
 * lights the point and picks the page, and the poll later puts it out once neither flag holds.
 */
using Ironbell.Battle.Army;
using Ironbell.Cards;
using Ironbell.Guide.Daily;
using Ironbell.Simulation;
using Ironbell.Simulation.Students;
using Ironbell.UI.PaidOffers;

namespace Ironbell.UI.MainScreen;

public sealed partial class UIMainUICtrl
{
    private const float RedPointInterval = 0.3f;
    private const float FullNeed = 200;
    private const float LowNeedShare = 0.2f;
    private const int BuildingPage = 0;
    private const int PropertyPage = 1;

    /// <summary>An unbuilt building is affordable.</summary>
    private bool isNewBulid;

    /// <summary>One of the students' needs is low.</summary>
    private bool isWatchProperty;

    private int _enterIndex;
    private float _updateHeroRedPointTimer;

    /// <summary>The shop has free coins.</summary>
    public required Node FreeRedPoint { get; init; }

    public required Node dailyTaskRedPoint { get; init; }

    public required Node businessRedPoint { get; init; }

    private Node ManagementRedPoint => field ??= Node.Child("RightTop/GuanLi_Button/redPoint");

    private Node HeroRedPoint => field ??= Node.Child("RightBottom/HeroButton/redPoint");

    private void UpdateRedPoints()
    {
        // Unscaled time keeps the poll going at the same pace whatever the game's speed.
        _updateHeroRedPointTimer += Clock.UnscaledDelta;
        if (_updateHeroRedPointTimer < RedPointInterval)
        {
            return;
        }

        _updateHeroRedPointTimer = 0;
        HeroRedPoint.Active = HeroDataManager.instance.CanAnyGainStar();
        var hasUnseenPages = Save.GetData() is not { isClickSolider: true, isClickTongJi: true };
        // Apart from unseen pages, the poll can keep the point lit but cannot light it. A point
        // that the PropetyRedPoint event has put out therefore stays out until one of the two
        // checks runs again.
        ManagementRedPoint.Active = hasUnseenPages || (ManagementRedPoint.Active && (isNewBulid || isWatchProperty));
        dailyTaskRedPoint.Active = DailyProgress.HasReward;
        businessRedPoint.Active = Business.HasRedPoint;
    }

    private void CheckAffordableBuilding()
    {
        isNewBulid = Save.GetMapData().buildings.Exists(static building =>
            building.isBuilt != 1 && Save.GetMoney() >= Config.GetBuidlingCost(building.id, Save.GetBuildingIndex(building)));
        PointAtManagement();
    }

    private void CheckLowNeeds()
    {
        var students = GameManager.GetInstance().RolesOf(RoleID.XueSheng);
        // Without students the last verdict and the point are left as they are.
        if (students.IsEmpty)
        {
            return;
        }

        var (sums, maximum) = (Vector4.Zero, 0f);
        foreach (var role in students)
        {
            if (role is Student { IsRegistered: true, property: var needs })
            {
                sums += new Vector4(needs.Satiety, needs.Clean, needs.Mood, needs.Health);
                maximum += FullNeed;
            }
        }

        // Compares averages, not single students. Three registered students can reach 3 * 200 =
        // 600 per need; if their moods add up to 90, the share is 0.15 and the flag is set. One
        // need at or below 0.2 is enough. With nobody registered maximum is 0, and the test before
        // the division gives false.
        isWatchProperty = maximum > 0 && Vector4.LessThanOrEqualAny(sums / maximum, new Vector4(LowNeedShare));
        PointAtManagement();
    }

    private void PointAtManagement()
    {
        ManagementRedPoint.Active = isNewBulid || isWatchProperty;
        // An affordable building goes before a low need; with neither, the last page is kept.
        _enterIndex = isNewBulid ? BuildingPage : isWatchProperty ? PropertyPage : _enterIndex;
    }

    private void OnCardRedPointShow(string time)
    {
        // CardSystem.FreeBoxIsReady lights the point, and other values put it out.
        Node.Child("LeftBottom/CardButton/redPoint").Active = time == CardSystem.FreeBoxIsReady;
        if (time is "" or CardSystem.FreeBoxIsReady)
        {
            Node.Child<Label>("LeftBottom/CardButton/Time").Text = "";
        }
    }
}
