using Ironbell.Content.Campus.Items;
using Ironbell.Content.Pictures;

namespace Ironbell.Content.Models.Items;

/// <summary>Registers every item kind's level models and its icon.</summary>
public static class ItemResources
{
    /// <summary>Fine enough to be worth wanting, plain enough to be recognised at level 1.</summary>
    private const int IconLevel = 3;

    /// <summary>The width that the smoke of a level-up covers at its own size.</summary>
    private const float SmokeSpan = 4;

    private static readonly Vector2 IconSize = new(128);

    public static void Register(ResourceLibrary library)
    {
        foreach (var kind in ItemKinds.All)
        {
            library.Add($"Image/ItemIcon/{kind.Icon}", () => new ModelPicture().ToSprite(IconSize, () => kind.Model(IconLevel)));
            foreach (var level in Enumerable.Range(1, kind.Levels))
            {
                library.AddTemplate(kind.ModelPath(level), () => kind.Model(level).With(SmokePoint(kind)));
            }
        }
    }

    /// <summary>Sizes the smoke of a level-up to the thing that it hides.</summary>
    private static Node SmokePoint(ItemKind kind) =>
        new("FX3") { LocalScale = new(Math.Clamp(MathF.Sqrt(kind.Width * kind.Depth) / SmokeSpan, 0.8f, 2.5f)) };
}
