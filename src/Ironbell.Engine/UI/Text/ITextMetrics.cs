namespace Ironbell.Engine.UI;

/// <summary>Measures the interface's typeface.</summary>
public interface ITextMetrics
{
    /// <summary>How far a character moves the pen, in ems.</summary>
    float Advance(char character);
}
