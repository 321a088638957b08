using Ironbell.Content.Texts;

namespace Ironbell.Content.Models.People;

/// <summary>One kind of paying visitor: their look, their words, and their row of the customer table.</summary>
public sealed record CustomerKind(int Id, Outfit Outfit, Wording Name, Wording Description)
{
    public string TemplateName => $"NPC_SJSJ_{Id}";
}
