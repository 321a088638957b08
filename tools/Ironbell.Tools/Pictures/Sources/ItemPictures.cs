using Ironbell.Content.Campus.Items;
using Ironbell.Content.Pictures;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>Every item at every level, each under its triangle count, to hold beside the look's budget for a thing.</summary>
public sealed class ItemPictures : IPictureSource
{
    private const int KindsPerSheet = 12;

    public IEnumerable<Shoot> Shoots() => ItemKinds.All
        .Chunk(KindsPerSheet)
        .Select((kinds, i) => Shoot.Sheet($"items/levels-{i + 1}", () => Sheet(kinds)));

    private static ModelSheet Sheet(IEnumerable<ItemKind> kinds)
    {
        var sheet = new ModelSheet(columns: 5, cell: 240);
        foreach (var kind in kinds)
        {
            for (var level = 1; level <= kind.Levels; level++)
            {
                var model = kind.Model(level);
                model.Active = true;
                sheet.Add($"{kind.Id} {level}", model, new ModelPicture { Yaw = 215, Pitch = 35 });
            }

            sheet.EndRow();
        }

        return sheet;
    }
}
