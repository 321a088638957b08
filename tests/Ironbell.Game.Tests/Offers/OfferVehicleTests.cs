/*
 * Times the vehicles that bring offers to the school: their first arrival, the tap that opens the
 * offer window, and their return after leaving. Arrivals are heard through
 * EventManager.OnAdsArrive and measured with Clock.Elapsed. A vehicle is loaded by AdsManager and
 * has to be given its parent through Init before it sets out.
 */
using Ironbell.Services.Offers;
using Ironbell.Services.Offers.Vehicles;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class OfferVehicleTests : OfferTest
{
    [Theory]
    [InlineData(AdsCar.ResPath, 6, 2, 1.14f)]
    [InlineData(AdsHelicopter.ResPath, 7, 1, 1.11f)]
    [InlineData(AdsSchoolMaster.ResPath, 0, 0, 1.14f)]
    public void A_vehicle_arrives_once_for_each_departure_and_can_then_be_tapped(string path, float journey, int page, float factor)
    {
        StartQuietly();
        Assert.False(AdsManager.HasInstance());
        var manager = AdsManager.GetInstance();
        var vehicle = manager.LoadPrefab<AdsBehaviourBase>(path);
        var (arrivals, opened, start) = (new List<double>(), (-1, 0f), Clock.Elapsed);
        // The journey is taken off, so one expected figure fits all three: the car comes after 36
        // s, the helicopter after 37 and the school master after 30. An arrival of a wrong type is
        // stored as -1 and fails the comparison.
        EventManager.OnAdsArrive.Subscribe(type => arrivals.Add(type == vehicle.behaviourType ? Clock.Elapsed - start - journey : -1));
        EventManager.OnShowADUI.Subscribe((page, factor) => opened = (page, factor));
        vehicle.Init(manager.adsVehicleContent);
        Assert.False(vehicle.collider.Enabled);

        Game.Run(40);
        Assert.Equal(30, Assert.Single(arrivals), tolerance: 0.3);
        AdsManager.SaveRefuseCount((int)vehicle.behaviourType);
        AdsManager.SaveRefuseCount((int)vehicle.behaviourType);
        // The camera is turned to the vehicle first, so that the click on its place in the world
        // meets it on screen.
        EventManager.OnCameraFocus.BroadCastEvent(vehicle.startPos, default, false);
        Game.Run(2);
        Game.Mouse.Click(vehicle.startPos + Vector3.UnitY);
        Assert.Equal((page, factor), opened);
        Assert.True(IsOpen(UIConst.Popup_AD) && !vehicle.collider.Enabled);

        arrivals.Clear();
        start = Clock.Elapsed;
        vehicle.PlayOut();
        Game.Run(90);
        // The rest is 60 s after a departure instead of the 30 before the first visit, again
        // without the journey.
        Assert.Equal(60, Assert.Single(arrivals), tolerance: 0.3);
    }

    /// <summary>
    /// The casts fill the manager's field for the vehicle under test and leave the other null. The
    /// subscription reads the variables arrivals and start themselves, so giving them new values
    /// begins a new measurement without subscribing again.
    /// </summary>
    [Theory]
    [InlineData(AdType.Right_AD_Money_1, AdsSchoolMaster.ResPath, 0)]
    [InlineData(AdType.Right_AD_Money_2, AdsCar.ResPath, 6)]
    public void The_manager_calls_the_vehicle_of_a_money_offer_back_and_sends_it_again_at_once(AdType type, string path, float journey)
    {
        StartQuietly();
        var manager = AdsManager.GetInstance();
        var vehicle = manager.LoadPrefab<AdsBehaviourBase>(path);
        (manager.adsCar, manager.adsSchoolMaster) = (vehicle as AdsCar, vehicle as AdsSchoolMaster);
        var (arrivals, start) = (new List<double>(), Clock.Elapsed);
        EventManager.OnAdsArrive.Subscribe(arrived => arrivals.Add(arrived == type ? Clock.Elapsed - start : -1));
        vehicle.Init(manager.adsVehicleContent);
        Game.RunUntil(() => arrivals.Count > 0, within: 40);

        (arrivals, start) = ([], Clock.Elapsed);
        Action leave = type == AdType.Right_AD_Money_2 ? manager.CarLeave : manager.SchoolMasterLeave;
        leave();
        Game.Run(journey + 70);
        Assert.Equal(60 + journey, Assert.Single(arrivals), tolerance: 0.3);

        // Called back again, it need not wait out its rest to come when its offer is wanted.
        leave();
        Game.Run(1);
        (arrivals, start) = ([], Clock.Elapsed);
        // An offer of another type must not bring this vehicle. The car is then due 6 s after
        // PlayAd for its own type, not 66, and Single would expose a second arrival.
        manager.PlayAd(AdType.JunLi);
        manager.PlayAd(type);
        Game.Run(journey + 1);
        Assert.Equal(journey, Assert.Single(arrivals), tolerance: 0.3);
    }
}
