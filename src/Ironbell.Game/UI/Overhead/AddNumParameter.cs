namespace Ironbell.UI.Overhead;

/// <summary>An amount that has just been earned, floating up.</summary>
public sealed class AddNumParameter : ObjUIParameter
{
    public float Value { get; private set; }

    public AddNumParameter Init(float value)
    {
        Value = value;
        return this;
    }
}
