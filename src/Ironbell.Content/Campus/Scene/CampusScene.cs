/*
 * Builds the whole campus as one tree of nodes and makes it available as a scene template. Build
 * first paints the three navigation grids and hands them to the Navigator, then assembles
 * surroundings, buildings, landmarks and battlefield, and adds the managers last. The walking grid
 * is also passed to each building for its rooms.
 */
using Ironbell.Campus;
using Ironbell.Content.Battle.Field;
using Ironbell.Content.Campus.Dressing;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Effects;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Screens.Incidents;
using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The scene in which the game is played, built from the campus plan.</summary>
public static class CampusScene
{
    public const int Index = 1;

    private const float LandmarkHeight = 7;

    /// <summary>
    /// Passes the method itself, so nothing is built until the template is called for.
    /// </summary>
    public static void Register(ResourceLibrary library) => library.AddTemplate(SceneSet.PathOf(Index), Build);

    public static Node Build()
    {
        // Kept in a variable because the same grid serves the Navigator and the buildings below.
        var walking = CampusNavigation.Walking();
        Navigator.Current.Add(walking);
        Navigator.Current.Add(CampusNavigation.DrivingIn());
        Navigator.Current.Add(CampusNavigation.DrivingOut());

        // The order of arguments matters: As sets environment while the second one is evaluated,
        // and BuildManager needs it in the next.
        return new Node("Campus").With(
            Surroundings.Build(),
            new Node("Environment").With([.. CampusPlan.Sites.Select(site => BuildingNodes.Build(site, walking))]).As(out var environment),
            RoomEventScreen.BuildManager(environment),
            Cantonment(),
            Kennel(),
            Battlefield.Build(),
            PlaceNodes.Build(),
            SpawnerNode.Build())
            .With(CampusManagers.Build());
    }

    private static Node Kennel()
    {
        var node = Landmarks.Money().At(Grounds.Kennel.Position, Grounds.Kennel.Yaw);
        return node.Tappable(Grounds.KennelSize, node.Attach(new TapMoney { particlePrefab = WorldEffects.CoinBurst }).OnTap, LandmarkHeight);
    }

    /// <summary>The barracks and command posts of the three services. A tap on the army's barracks opens the troops.</summary>
    private static Node Cantonment()
    {
        var node = new Node("Cantonment");
        // The index counts from 0 and the services from 1, so the first pair becomes JunYingID 1.
        foreach (var (i, (barracks, post)) in Grounds.Barracks.Zip(Grounds.CommandPosts).Index())
        {
            var service = (JunYingID)(i + 1);
            node.Add(Landmarks.Barracks((int)service).ToNode($"Barracks{service}", Materials.Outdoors).At(barracks.Position, barracks.Yaw));
            node.Add(Landmarks.CommandPost((int)service).ToNode($"CommandPost{service}", Materials.Outdoors).At(post.Position, post.Yaw));
        }

        // Each pass adds barracks before post, so child 0 is the first service's barracks. Adding
        // anything earlier would move the tap to another node.
        var army = node.Children[0];
        army.Tappable(Grounds.BarracksSize, army.Attach(new TapObject()).OnTap, LandmarkHeight);
        return node;
    }
}
