namespace Ironbell.Foundation.Saves;

/// <summary>The state of a battle level, as older saves carry it.</summary>
public sealed class LevelDesData
{
    public bool isSelect { get; set; }
    public bool isFinished { get; set; }
    public int KeepVaule { get; set; }

    /// <summary>The money for the conquest (zheng fu).</summary>
    public int ZhengfuMoney { get; set; }
}
