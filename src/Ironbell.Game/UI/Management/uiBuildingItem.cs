namespace Ironbell.UI.Management;

/// <summary>The entry of one kind of building: its count, what it is good for, and the price of the next.</summary>
public sealed class uiBuildingItem : Component
{
    public required Picture icon { get; init; }

    public required Label builtText { get; init; }

    public required Label nameText { get; init; }

    public required Label destText { get; init; }

    public required Button costBtn { get; init; }

    /// <summary>Takes the button's place when every building of the kind stands.</summary>
    public required Node image { get; init; }

    /// <summary>The icons of what a building can be good for, by property id.</summary>
    public required IReadOnlyList<Node> pros { get; init; }

    public void InitData(NewBuidldingDomain domain)
    {
        var texts = TextManager.instance;
        icon.Sprite = Assets.Load<Sprite>($"Image/BuildingIcon/{domain.id}");
        builtText.Text = $"{domain.builtNum}/{domain.builtMax}";
        nameText.Text = texts.GetString(domain.name);
        destText.Text = texts.GetString(domain.des);
        foreach (var (id, mark) in pros.Index())
        {
            mark.Active = domain.properties.Contains(id);
        }

        costBtn.Child<Label>("Content/WordText").Text = texts.GetString("text_6");
        costBtn.Child<Label>("Price/Text").Text = Global.serializeNumber(domain.cost);
        costBtn.IsEnabled = domain.cost <= GameDataManager.instance.GetMoney();
        (costBtn.Active, image.Active) = (!domain.IsComplete, domain.IsComplete);
    }
}
