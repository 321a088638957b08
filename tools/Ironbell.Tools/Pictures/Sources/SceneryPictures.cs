/*
 * Lists four shoots of scenery: three contact sheets and one played in a running game. The sheet
 * builders draw on the catalogue, picking sprites and rubbish templates by the start of their
 * path, so new content under those folders joins in by itself. Corners instead takes a Studio,
 * starts a game and moves the camera round the fence.
 */
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Pictures;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The buildings' icons, the markers and rubbish that play seldom shows, and the corners of the map.</summary>
public sealed class SceneryPictures : IPictureSource
{
    public IEnumerable<Shoot> Shoots() =>
    [
        Shoot.Sheet("scenery/building-icons", () => Sprites("Image/BuildingIcon/", new ModelSheet(columns: 10, cell: 150))),
        Shoot.Sheet("scenery/building-views", () => Sprites("Image/BuildingBigIcon/", new ModelSheet(columns: 8))),
        Shoot.Sheet("scenery/odds", Odds),
        new("scenery/corner", Corners),
    ];

    /// <summary>
    /// Fills the sheet it is given and returns that same sheet, which stays empty if no path
    /// matches. Labels are the path with the folder cut off, so the folder needs its closing slash.
    /// </summary>
    private static ModelSheet Sprites(string folder, ModelSheet sheet)
    {
        var library = Catalogue.Create();
        return library.Paths.Where(path => path.StartsWith(folder)).Aggregate(sheet, (_, path) => sheet.Add(path[folder.Length..], library.Load<Sprite>(path)!));
    }

    private static ModelSheet Odds()
    {
        var library = Catalogue.Create();
        // The last pair of brackets calls the loaded template to make a node. The query is lazy,
        // so the nodes are made when the array below is filled.
        var rubbish = library.Paths.Where(path => path.StartsWith("Prefabs/RubbishObjs/")).Select(path => library.Load<Template>(path)!());
        Node[] odds = [.. rubbish, Markers.LackOfStaff(), Markers.SignBoard(), Markers.Buff(1), Markers.Buff(2), Markers.Buff(3), Landmarks.Money()];
        return odds.Aggregate(new ModelSheet(columns: 8, cell: 200), (sheet, node) =>
        {
            // Switched on before it is added, whatever state the node was made in.
            node.Active = true;
            return sheet.Add(node.Name, node, new ModelPicture { Yaw = -45 });
        });
    }

    private static void Corners(Studio studio)
    {
        // West and east are x values, south and north are z values. Each Look adds a camera for
        // the new corner, and Snap runs a frame before it draws, so the new view is in force.
        var (west, south, east, north) = Grounds.Fence;
        studio.Start().Run(2)
            .Look(new(west, 0, south), CampusManagers.WidestZoom).Snap("south-west")
            .Look(new(east, 0, south), CampusManagers.WidestZoom).Snap("south-east")
            .Look(new(west, 0, north), CampusManagers.WidestZoom).Snap("north-west")
            .Look(new(east, 0, north), CampusManagers.WidestZoom).Snap("north-east");
    }
}
