namespace Ironbell.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Long enough for any panel to finish coming or going.</summary>
    private const float PanelSeconds = 0.3f;

    /// <summary>Clicks points, widgets and places in the world, drags and turns the wheel, without waiting afterwards.</summary>
    public ScriptedMouse Mouse => new(StepWith);

    public Widget Find(string path) => Find<Widget>(path);

    /// <summary>The widget at a path below the master canvas, or below any other canvas when the path begins with its name.</summary>
    public T Find<T>(string path)
        where T : Node
    {
        var layer = UiRoot.Current.Layers.FirstOrDefault(layer => path.StartsWith(layer.Name + "/", StringComparison.Ordinal));
        return layer?.Child<T>(path[(layer.Name.Length + 1)..]) ?? UiRoot.Current.Master!.Child<T>(path);
    }

    public void Click(string path) => Click(Find(path));

    /// <summary>Clicks a widget's centre through the real hit test, then lets the panels settle. It fails when the widget is covered.</summary>
    public void Click(Widget widget)
    {
        Step();
        Mouse.Click(widget);
        Run(PanelSeconds);
    }

    /// <summary>Asserts that every text on show can be read.</summary>
    public void AssertLegible()
    {
        Step();
        var faults = LayoutAudit.Inspect();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void StepWith(FrameInput input)
    {
        var usual = Input;
        Input = input with { WindowSize = usual.WindowSize };
        Step();
        Input = usual;
    }
}
