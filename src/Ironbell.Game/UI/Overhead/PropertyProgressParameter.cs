namespace Ironbell.UI.Overhead;

/// <summary>Bars that grow while an item is used, followed by the gains in figures.</summary>
public sealed class PropertyProgressParameter : ObjUIParameter
{
    public List<PropertyProgressDomain> PropertyDomains { get; private set; } = [];

    public PropertyProgressParameter Init(List<PropertyProgressDomain> domains, float duration)
    {
        (PropertyDomains, Duration) = (domains, duration / Clock.Scale);
        return this;
    }

    /// <summary>One bar: its range, and its values before and after the use.</summary>
    public readonly record struct PropertyProgressDomain(StudentPropertyName name, float minValue, float maxValue, float curValue, float targetValue);
}
