namespace Ironbell.Engine.UI;

/// <summary>A button that is on or off. Below a <see cref="ToggleSet"/> it is one choice among several.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public Toggle(string name = "")
        : base(name) => Cue = UiCue.Switch;

    public Signal TurnedOn { get; } = new();

    public Signal TurnedOff { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public Visual? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = _isOn;
        }
    }

    /// <summary>A change notifies, whoever makes it; the toggle that goes off does so first.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            if (value)
            {
                Set?.TurnAllOff();
            }

            _isOn = value;
            Mark?.Active = value;
            (value ? TurnedOn : TurnedOff).Raise();
        }
    }

    internal ToggleSet? Set => Parent?.FindAbove<ToggleSet>();

    private protected override void Act()
    {
        IsOn = !IsOn || Set is not null;
        base.Act();
    }
}
