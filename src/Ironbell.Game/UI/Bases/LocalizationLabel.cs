namespace Ironbell.UI.Bases;

/// <summary>Fills its label from the text table, once, before its first frame.</summary>
public sealed class LocalizationLabel : Component
{
    public required string Key { get; init; }

    protected override void OnStart() => (Node as Label)?.Text = TextManager.instance.GetString(Key);
}
