namespace Ironbell.Battle.Levels;

/// <summary>The ways to run a level.</summary>
public enum TypeWar
{
    /// <summary>A real battle, for the first win.</summary>
    first = 1,

    /// <summary>A sweep: its reward without a battle.</summary>
    saodang = 2,

    /// <summary>A sweep whose reward a video has doubled.</summary>
    shuangbei = 3,
}
