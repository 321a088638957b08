namespace Ironbell.Foundation;

/// <summary>Translates the label that it sits on, once, when it is created.</summary>
public sealed class TextLocalization : Component
{
    /// <summary>The key of the text; with none, the label's own Chinese text is looked up.</summary>
    public string textName { get; init; } = "";

    protected override void OnCreate()
    {
        var label = (Label)Node;
        label.Text = textName == "" ? TextManager.instance.GetTextByCN(label.Text) : TextManager.instance.GetString(textName);
    }

    protected override void OnStart() => Enabled = false;
}
