namespace Ironbell.Foundation.Saves;

/// <summary>One registered student.</summary>
public sealed class StudentData
{
    /// <summary>The packed identifier of the student's bed point.</summary>
    public uint registerUid { get; set; }

    /// <summary>Clean, satiety, mood, health and study.</summary>
    public List<float> property { get; set; } = [];

    public int sex { get; set; }
}
