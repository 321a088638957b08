using Ironbell.Services.Offers.Vehicles;

namespace Ironbell.Services.Offers;

// The instance holds the vehicles that can bring the side offers. The main screen times its buttons without them, so no scene has one.
public sealed partial class AdsManager
{
    /// <summary>The vehicles' parent, which outlasts the scenes.</summary>
    public Node adsVehicleContent { get => field ??= Stage.Current.Scenes.Add(new Node(nameof(adsVehicleContent))); init; }

    public AdsSchoolMaster? adsSchoolMaster { get; set; }

    public AdsCar? adsCar { get; set; }

    /// <summary>Builds a vehicle's template into the scene.</summary>
    public T LoadPrefab<T>(string path)
        where T : Component => Stage.Current.Scenes.Add(Assets.Build(path)).Children[0].Require<T>();

    public void PlayAd(AdType type) => VehicleOf(type)?.PlayIn();

    public void OnAdsClose(AdType type) => VehicleOf(type)?.PlayOut();

    public void CarLeave() => adsCar?.PlayOut();

    public void SchoolMasterLeave() => adsSchoolMaster?.PlayOut();

    /// <summary>The manager sends no helicopter, so none has to leave.</summary>
    public void HelicopterLeave() { }

    public void ResetPosition()
    {
        adsCar?.ResetPosition();
        adsSchoolMaster?.ResetPosition();
    }

    protected override void Init() => Stage.Current.Scenes.Keep(adsVehicleContent);

    private AdsBehaviourBase? VehicleOf(AdType type) => type switch
    {
        AdType.Right_AD_Money_1 => adsSchoolMaster,
        AdType.Right_AD_Money_2 => adsCar,
        _ => null,
    };
}
