/*
 * Swaps the material of each mesh for Charred when the unit falls, remembering the old ones in
 * _burnt, and puts them back when the model is hidden; being shown sets the animator to its first
 * clip.
 */
using Ironbell.Content.Battle.Units;
using Ironbell.Engine.Animation;
using Ironbell.UI.Audio;

namespace Ironbell.Content.Battle.Effects;

/// <summary>Burns a machine out when its unit falls, and makes it whole again for the next battle.</summary>
internal sealed class Wreck : UnitWatcher
{
    private const float SoundGap = 0.3f;

    private static readonly Material Charred = new("Charred") { Paint = Rgba.Hex(0x5A5654) };

    private readonly List<(MeshView View, Material Whole)> _burnt = [];

    protected override void OnShown()
    {
        Unit.Fell += BurnOut;
        var animator = Node.Require<Animator>();
        animator.Show(animator.Clips.All[0].Name, 0);
    }

    protected override void OnHidden()
    {
        Unit.Fell -= BurnOut;
        _burnt.ForEach(part => part.View.Material = part.Whole);
        _burnt.Clear();
    }

    private void BurnOut()
    {
        foreach (var view in Node.AllBelow<MeshView>())
        {
            // Has to be noted before the next line overwrites it, or there would be nothing to
            // restore.
            _burnt.Add((view, view.Material));
            view.Material = Charred;
        }

        Node.Require<Animator>().Play(MachineClips.WreckState);
        Barrage.Sound(AudioManager.SoundName.BaoZha, SoundGap, Node);
    }
}
