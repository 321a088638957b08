/*
 * Writes the buildings' names on a map's labels once, in the constructor, and afterwards changes
 * only their opacity: Refresh sets every label from the save, while Brighten lights one without
 * reading it.
 */
namespace Ironbell.UI.Maps;

/// <summary>A map's labels, each named after its building's id and index ("3_0"): bright once the building stands, dim before.</summary>
internal sealed class BuildingLabels
{
    private const float UnbuiltOpacity = 0.5f;

    private readonly Dictionary<(int Id, int Index), Widget> mBuildList = [];

    public BuildingLabels(Node root)
    {
        foreach (var label in root.Children.OfType<Widget>())
        {
            // The name must hold two numbers around an underscore, and the label needs a text
            // below it.
            var name = label.Name.Split('_');
            var (id, index) = (Global.IntParse(name[0]), Global.IntParse(name[1]));
            var building = GameConfigManager.instance.BuildingConfig[(BuildingID)id];
            label.AllBelow<Label>(includeInactive: true)[0].Text = TextManager.instance.GetString(building.name);
            mBuildList[(id, index)] = label;
        }
    }

    public void Refresh()
    {
        foreach (var ((id, index), label) in mBuildList)
        {
            label.Opacity = GameDataManager.instance.GetBuildingData(id, index).isBuilt == 1 ? 1 : UnbuiltOpacity;
        }
    }

    /// <summary>
    /// A building without a label on this map is ignored.
    /// </summary>
    public void Brighten(int id, int index) => mBuildList.GetValueOrDefault((id, index))?.Opacity = 1;
}
