using Ironbell.Content.Campus.Layout;

namespace Ironbell.Content.Screens.Maps;

/// <summary>What the minimap and the large map are both made of.</summary>
internal static class MapParts
{
    public static Vector2 OnMap(Vector3 place) => new(place.X, place.Z);

    /// <summary>A label for every building of the campus, at its place on a map of an area, and as upright and large as if it lay on the screen.</summary>
    public static Widget Labels(Area area, float scale, float roll, Func<BuildingSite, Widget> label) => new Widget("Buildings").With(
    [
        .. CampusPlan.Sites.Select(site =>
        {
            var place = OnMap(site.Area.Centre - area.Centre);
            var widget = label(site).Named($"{(int)site.Plan.Id}_{CampusPlan.IndexOf(site)}").Pin(Anchor.Centre, place.X, place.Y);
            (widget.LocalScale, widget.LocalRotation, widget.IgnoresPointer) = (new Vector3(1 / scale), Turn.Degrees(roll: -roll), true);
            return widget;
        }),
    ]);

    public static Sprite IconOf(BuildingSite site) => PropertyIcons.All[(int)site.Plan.Benefits[0]];

    /// <summary>A rounded border that hides the square corners of a clipped picture.</summary>
    public static Box Mount(Rgba colour, float width) =>
        new Box("Mount") { Colour = Rgba.Clear, Corners = 3 * width, BorderWidth = width, BorderColour = colour, BlocksPointer = false }.Cover();
}
