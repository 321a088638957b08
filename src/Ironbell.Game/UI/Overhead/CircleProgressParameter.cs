namespace Ironbell.UI.Overhead;

/// <summary>A ring that fills while somebody works.</summary>
public sealed class CircleProgressParameter : ObjUIParameter
{
    public CircleProgressParameter Init(float duration)
    {
        Duration = duration;
        return this;
    }
}
