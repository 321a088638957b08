namespace Ironbell.UI.Popups;

/// <summary>The face of the pop-up in which buildings and rooms are bought.</summary>
public sealed class PurchaseCard : Component
{
    /// <summary>By property id.</summary>
    private static readonly string[] PropertyNames =
        ["text_14", "text_15", "text_16", "text_17", "text_18", "text_3010", "text_19", "text_160059"];

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Picture Image { get; init; }

    /// <summary>Its first label is the price.</summary>
    public required Button CostButton { get; init; }

    public void Describe(string nameKey, string descriptionKey, string imagePath, float cost)
    {
        NameText.Text = TextManager.instance.GetString(nameKey);
        DescriptionText.Text = TextManager.instance.GetString(descriptionKey);
        Image.Sprite = Assets.Load<Sprite>(imagePath);
        Image.UseNativeSize();
        CostButton.FindBelow<Label>()!.Text = Global.serializeNumber(cost);
    }

    /// <summary>Shows what the purchase is good for, in as many slots as that takes.</summary>
    public void SetUI(int[] properties)
    {
        foreach (var (index, slot) in Node.Child("Container/Content/propertyGroup/property").Children.Index())
        {
            slot.Active = index < properties.Length;
            if (slot.Active)
            {
                var id = properties[index];
                slot.FindBelow<Picture>()!.Sprite = Assets.Load<Sprite>($"Image/property/{id}");
                slot.FindBelow<Label>()!.Text = TextManager.instance.GetString(PropertyNames.ElementAtOrDefault(id) ?? "");
            }
        }
    }
}
