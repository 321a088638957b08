using Ironbell.Engine.Animation;

namespace Ironbell.Content.Clips;

/// <summary>Every clip of the people on the campus; anybody can play any of them.</summary>
public static class PeopleClips
{
    /// <summary>The motions by topic. The very first is what a person does until told otherwise.</summary>
    public static IReadOnlyList<(string Topic, IEnumerable<Motion> Motions)> Topics { get; } =
    [
        (nameof(Idles), Idles.All),
        (nameof(Gaits), Gaits.All),
        (nameof(Living), Living.All),
        (nameof(Lessons), Lessons.All),
        (nameof(Errands), Errands.All),
        (nameof(Jobs), Jobs.All),
        (nameof(Exercises), Exercises.All),
        (nameof(Combat), Combat.All),
        (nameof(Crewing), Crewing.All),
        (nameof(Ceremonies), Ceremonies.All),
        (nameof(Dances), Dances.All),
    ];

    public static ClipSet Set { get; } = new([.. Topics.SelectMany(topic => topic.Motions).Select(motion => motion.ToClip())]);
}
