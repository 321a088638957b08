using Ironbell.Battle.Army;

namespace Ironbell.Battle.March;

/// <summary>The row of one troop kind in the march-out dialog; each click adds a unit.</summary>
public sealed class ArmamentItem : Component
{
    private static readonly Rgba FullColour = new(219, 168, 34);
    private static readonly Rgba UsualColour = new(64, 90, 125);

    public required Picture icon { get; init; }
    public required Label curNum { get; init; }
    public required Label allNum { get; init; }

    /// <summary>The power of the chosen units.</summary>
    public required Label warNum { get; init; }

    /// <summary>The population per unit.</summary>
    public required Label soliderCount { get; init; }

    public required Visual fillamount { get; init; }

    public TroopsBattleData m_Data { get; private set; } = null!;

    public int maxCount => m_Data.battlelimit;

    public int peonum => m_Data.peonum;

    /// <summary>What the row adds to the army's power, reckoned at the kind's saved level.</summary>
    public int result => m_Data.curNum * (int)Army.GetTroopsBattleData(m_Data.id, Army.GetCurTroops(m_Data.id).lv).strength;

    public bool IsFull => m_Data.curNum == maxCount;

    /// <summary>The population that the chosen units take.</summary>
    public int Manpower => m_Data.curNum * peonum;

    private static TroopsDataManager Army => TroopsDataManager.instance;

    private GoWar goWarScript => Node.FindAbove<GoWar>()!;

    private Button Face => (Button)Node;

    public void OnShow(TroopsBattleData data)
    {
        m_Data = data;
        icon.Load(BattlePictures.Troop(data.id, data.modellevel));
        soliderCount.Text = $"{peonum}";
        allNum.Text = $"/{maxCount}";
        ShowCount();
    }

    /// <summary>Turns the row into the mere sign of a kind that is still locked.</summary>
    public void Lock(int kind)
    {
        Face.TakesClicks = false;
        Node.Child("lock").Active = true;
        Node.Child<Picture>("lock/icon").Load(BattlePictures.Troop(kind, modelLevel: 1));
        Remove();
    }

    public void AddCount()
    {
        if (IsFull)
        {
            return;
        }

        if (goWarScript.allSliderCount < peonum)
        {
            goWarScript.ShowAD();
            return;
        }

        m_Data.curNum++;
        goWarScript.allSliderCount -= peonum;
        ShowCount();
        goWarScript.RefreshSliderText();
        EventManager.OnReshWarVaule.BroadCastEvent();
    }

    public void OnKeyCostSoilder() => goWarScript.allSliderCount -= Manpower;

    public void ShowMyWarVaule() => warNum.Text = $"{(int)(m_Data.strength * m_Data.curNum)}";

    public void ChangeState()
    {
        Face.Colour = IsFull ? FullColour : UsualColour;
        fillamount.Fill = (float)m_Data.curNum / maxCount;
    }

    public void ClearCount()
    {
        m_Data.curNum = 0;
        ShowCount();
    }

    private void ShowCount()
    {
        curNum.Text = $"{m_Data.curNum}";
        ShowMyWarVaule();
        ChangeState();
    }
}
