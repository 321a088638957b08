using Ironbell.Campus.Time;

namespace Ironbell.Services.Offers;

/// <summary>Holds the player's test group, and chooses whether soldiers or merit are offered next.</summary>
public sealed class SeverManager : MonoSingleton<SeverManager>
{
    private const int MeritPercent = 50;

    public enum TypeTest
    {
        Tset_A = 1,
        Test_B = 2,
    }

    public TypeTest curTypeTest { get; private set; }

    /// <summary>The test group of a game in debug mode.</summary>
    public int curNum => HostLink.Current.Host.TestGroup ?? (int)TypeTest.Test_B;

    /// <summary>The side offer that was chosen last.</summary>
    public AdType adType { get; private set; }

    /// <summary>The side offers that wait for their button on the main screen.</summary>
    public List<AdType> adList { get; } = [];

    /// <summary>Merit or soldiers at even odds, but not the one that is cooling down.</summary>
    public AdType CurRandomType()
    {
        var isMeritDrawn = Dice.Range(1, 101) <= MeritPercent;
        var clock = TimeManager.GetInstance();
        var isMerit = clock.SliderAdTimer != 0 || (clock.JunLiAdTimer == 0 && isMeritDrawn);
        return adType = isMerit ? AdType.JunLi : AdType.AddSoldier;
    }

    public void QueueSideOffer() => adList.Add(CurRandomType());

    protected override void Init()
    {
        curTypeTest = Global.IsDebug ? (TypeTest)curNum : TypeTest.Test_B;
        if (!Enum.IsDefined(curTypeTest))
        {
            Log.Error("==========后端AB测传输值有误============");
            curTypeTest = TypeTest.Test_B;
        }

        if (!Global.IsDebug)
        {
            Log.Info($"=====================当前用用引入测试编号为==================={(int)curTypeTest}");
        }
    }
}
