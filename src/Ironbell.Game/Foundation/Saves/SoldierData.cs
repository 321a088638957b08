namespace Ironbell.Foundation.Saves;

/// <summary>One soldier in training.</summary>
public sealed class SoldierData
{
    public int id { get; set; }

    /// <summary>The barracks, a <see cref="JunYingID"/>.</summary>
    public int junYingId { get; set; }

    public float trainingValue { get; set; }
}
