namespace Ironbell.Foundation.Saves;

/// <summary>One piece of rubbish lying in a building.</summary>
public sealed class RubbishData
{
    /// <summary>The room index and the point index, as in "2_5".</summary>
    public string pointId { get; set; } = "";

    public int rubbishType { get; set; }
}
