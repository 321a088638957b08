/*
 * Plays the effects in one continuous take: those in the world, then those that belong to a
 * counter, then the preview of an item's next level. The three methods pass the same running
 * studio along, so their order is the order of play.
 */
using Ironbell.Simulation;
using Ironbell.UI.Effects;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The particle effects at three moments of their flight, and the level-up preview.</summary>
public sealed class EffectPictures : IPictureSource
{
    private static readonly Vector3 Spacing = new(7, 0, 7);

    public IEnumerable<Shoot> Shoots() => [new("effects", studio => Preview(FlyIns(WorldEffects(studio.Start()))))];

    private static Studio WorldEffects(Studio studio)
    {
        var centre = Content.Campus.Layout.Grounds.ParadeGround.Centre;
        foreach (var (i, name) in Enum.GetValues<ParticleName>().Where(name => CounterOf(name) is null).Index())
        {
            // Index 3 falls on the centre, and the others lie along a diagonal: index 0 is offset
            // by -21 in both x and z. Each is raised by one unit.
            EffectManager.GetInstance().PlayParticle(name, centre + Spacing * (i - 3) + Vector3.UnitY);
        }

        return studio.Look(centre, size: 24).Run(0.1f).Snap("world-1").Run(0.15f).Snap("world-2").Run(0.2f).Snap("world-3");
    }

    private static Studio FlyIns(Studio studio)
    {
        foreach (var name in Enum.GetValues<ParticleName>().Where(name => CounterOf(name) is not null))
        {
            EffectManager.GetInstance().PlayParticle(name);
        }

        // The last second has no picture; it lets time pass before the preview begins.
        return studio.Run(0.3f).Snap("fly-1").Run(0.45f).Snap("fly-2").Run(0.25f).Snap("fly-3").Run(1);
    }

    private static void Preview(Studio studio)
    {
        var bedroom = GameManager.GetInstance().GetRoom(BuildingID.Dormitory, 0, 0)!;
        // The bedroom must hold at least one item above level 0 and one at level 0, or First
        // throws.
        bedroom.items.First(item => item.Lv > 0).ShowNextLvEffect();
        bedroom.items.First(item => item.Lv == 0).ShowNextLvEffect();
        studio.Look(bedroom.Node.Position, size: 20).Run(0.3f).Snap("preview-1").Run(0.7f).Snap("preview-2");
    }
}
