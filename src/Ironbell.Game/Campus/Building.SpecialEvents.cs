using Ironbell.Engine.Animation;
using Ironbell.Guide.Incidents;
using Ironbell.UI.MainScreen;

namespace Ironbell.Campus;

// The building's side of the special events (SE): the dancing fish that offers a good one, and the buff that it leaves.
public sealed partial class Building
{
    private const string DancerPath = "Prefabs/SERole/DanceFish";
    private const string ExclamationMark = "Gantanhao";

    private SEPoint _goodSEPoint;
    private SEPoint _badSEPoint;
    private Node? _SERole;
    private int _buffTime;

    public SpecialAwardType BuffType { get; private set; }

    public float BuffValue { get; private set; }

    public bool IsBuffed { get; private set; }

    /// <summary>The child that shows the present kind of buff, and its slot on the main screen.</summary>
    private (string Effect, UIMainUICtrl.LeftUIName Notice)? BuffSigns => BuffType switch
    {
        SpecialAwardType.MoneyBuff => ("FXBUFF1", UIMainUICtrl.LeftUIName.MoneyBuff),
        SpecialAwardType.TimeBuff => ("FXBUFF2", UIMainUICtrl.LeftUIName.SpeedBuff),
        >= SpecialAwardType.CleanBuff and <= SpecialAwardType.StudyBuff => ("FXBUFF3", UIMainUICtrl.LeftUIName.PropertyBuff),
        _ => null,
    };

    /// <summary>The buff's value while one of this type runs, and otherwise 1.</summary>
    public float BuffFactor(SpecialAwardType type) => IsBuffed && BuffType == type ? BuffValue : 1;

    public void StartGoodSE()
    {
        if (_goodSEPoint.eventPoints.Count > 0)
        {
            PlaceDancer(Dice.Pick(_goodSEPoint.eventPoints)).Find(ExclamationMark)?.Active = true;
        }
    }

    public void StartGoodSEBuff(bool isDouble, SpecialAwardType type, float buffValue)
    {
        var dancer = PlaceDancer(_goodSEPoint.showPoint ?? Node);
        dancer.Child("npc_yu").Require<Animator>().Play(Dice.Pick(ActionName.Yu_TiaoWu));
        dancer.Find(ExclamationMark)?.Active = false;

        var grant = Config.SPECIAL_GOOD_BUFF_TIME * (isDouble ? 2 : 1);
        ShowBuffEffect(false);
        if (IsBuffed)
        {
            SpecialEventManager.instance.RemoveBuffType(BuffType);
        }

        (BuffType, BuffValue, _buffTime) = (type, buffValue, Math.Max(_buffTime, grant));
        ShowBuffEffect(true);
        if (BuffSigns is { } signs)
        {
            EventManager.OnLeftUIShow.BroadCastEvent(signs.Notice, grant);
        }

        // A renewed buff keeps its countdown: a second one would use up the time twice as fast.
        if (!IsBuffed)
        {
            IsBuffed = true;
            Run(CountBuffDown());
        }
    }

    public void EndGoodSE()
    {
        _SERole?.Active = false;
        ShowBuffEffect(false);
    }

    public Node? GetBadSEPoint() => _badSEPoint.eventPoints.Count > 0 ? Dice.Pick(_badSEPoint.eventPoints) : null;

    public List<Node> GetBadSEPoints() => _badSEPoint.eventPoints;

    private Node PlaceDancer(Node point)
    {
        _SERole = point.Add(_SERole ?? Assets.Build(DancerPath)).At(Vector3.Zero);
        _SERole.Active = true;
        return _SERole;
    }

    private void ShowBuffEffect(bool isShown)
    {
        if (BuffSigns is { } signs)
        {
            Node.Find(signs.Effect)?.Active = isShown;
        }
    }

    private IEnumerator<Wait> CountBuffDown()
    {
        while (_buffTime > 0)
        {
            _buffTime--;
            yield return Wait.Seconds(1);
        }

        IsBuffed = false;
        SpecialEventManager.instance.RemoveBuffType(BuffType);
        EndGoodSE();
    }
}
