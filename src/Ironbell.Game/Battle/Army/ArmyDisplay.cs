using System.Globalization;

namespace Ironbell.Battle.Army;

/// <summary>How the army's screens write names and figures, and fill pictures.</summary>
internal static class ArmyDisplay
{
    public static string HeroName(int heroId) => TextManager.instance.GetString(HeroDataManager.instance.GetHeroConfig(heroId).name);

    public static string LevelText(int level) => $"LV.{level}";

    public static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("f1", CultureInfo.InvariantCulture);

    public static void Load(this Picture picture, string path) => picture.Sprite = Assets.Load<Sprite>(path);

    /// <summary>Shows the node at a position and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int position)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Active = i == position;
        }
    }
}
