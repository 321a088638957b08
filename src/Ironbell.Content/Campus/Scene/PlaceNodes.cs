/*
 * Puts named marker nodes at positions taken from the layout and hands them to one PathManager,
 * which is attached to the node that holds them. The initializer is evaluated before With runs, so
 * the markers already exist when the manager joins the node.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Effects;
using Ironbell.Simulation;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The markers that people and vehicles are sent to, and the manager that knows them.</summary>
internal static class PlaceNodes
{
    public static Node Build()
    {
        var node = new Node(nameof(PathManager));
        // Made once and shared: the bus and both park routes refer to the same two nodes, so
        // moving a road end moves it for all of them.
        var (roadStart, roadEnd) = (node.Mark("RoadStart", Places.RoadStart), node.Mark("RoadEnd", Places.RoadEnd));
        // Kept in a local because the confetti becomes its child, inactive to begin with.
        var parade = node.Mark("Graduation", Places.Graduation);
        return node.With(new PathManager
        {
            Gate = node.Mark("Gate", Places.Gate),
            LeavePoint = node.Mark("LeavePoint", Places.Exit),
            WorkerPoint = node.Mark("WorkerPoint", Places.StaffEntrance),
            BusSpawnerPoint = roadStart,
            BusGetOffPoint = node.Mark("BusStop", Grounds.BusStop),
            BusEndPoint = roadEnd,
            Park1StartPoint = roadStart,
            Park1EndPoint = roadEnd,
            Park2StartPoint = roadStart,
            Park2EndPoint = roadEnd,
            Graduation = parade,
            JiaoGuanPoint = node.Mark("JiaoGuanPoint", Places.Instructor),
            LiHua = parade.Add(WorldEffects.Confetti().Inactive()),
            StudentPoints = [.. Places.BarracksDoors.Select(door => node.Mark("BarracksDoor", door))],
            ZhiHuiSuoPoints = [.. Places.CommandPostDoors.Select(door => node.Mark("CommandPostDoor", door))],
        });
    }
}
