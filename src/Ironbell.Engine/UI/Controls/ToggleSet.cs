namespace Ironbell.Engine.UI;

/// <summary>Makes the toggles below its node exclude each other.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>In the order of the tree, inactive ones too.</summary>
    public List<Toggle> Toggles => Node.AllBelow<Toggle>(includeInactive: true).FindAll(toggle => toggle.Set == this);

    public void TurnAllOff() => Toggles.ForEach(toggle => toggle.IsOn = false);
}
