/*
 * Makes level-up items pulse by rewriting a highlight or an opacity each frame. Blink and Green
 * accept only renderers whose current material is in the LvUpItem list, which Init fills;
 * PulsePreviews, called from OnUpdate, then animates them. Green swaps in one shared material and
 * keeps the renderer's own until StopGreen puts it back.
 */
namespace Ironbell.UI.Effects;

// The level-up preview: a bought item blinks, and one that is not yet bought pulses as a green ghost.
public sealed partial class EffectManager
{
    private const float FaintestPulse = 0.2f;
    private const float BlinkSwing = 0.5f;
    private const float GhostSwing = 0.3f;

    private readonly List<MeshView> _blinking = [];
    private readonly Dictionary<MeshView, Material> tempBeforeGreenItemMaterials = [];
    private bool isGreenBlink;

    public Material GreenLvItemMaterial { get; init; } = new("Green");

    public void Blink(MeshView renderer)
    {
        if (isLvUpMaterial(renderer.Material))
        {
            _blinking.Add(renderer);
        }
    }

    /// <summary>Only one item is previewed at a time, so this ends all blinking.</summary>
    public void StopBlink(MeshView renderer)
    {
        if (isLvUpMaterial(renderer.Material))
        {
            _blinking.ForEach(blinking => blinking.Highlight = 0);
            _blinking.Clear();
        }
    }

    public void Green(MeshView renderer)
    {
        if (isLvUpMaterial(renderer.Material))
        {
            tempBeforeGreenItemMaterials[renderer] = renderer.Material;
            renderer.Material = GreenLvItemMaterial;
            isGreenBlink = true;
        }
    }

    public void StopGreen(MeshView renderer)
    {
        // Goes by the stored entry, not by the material, which is the green one by now; a renderer
        // without an entry keeps what it wears.
        if (tempBeforeGreenItemMaterials.Remove(renderer, out var own))
        {
            renderer.Material = own;
        }

        isGreenBlink = false;
    }

    private bool isLvUpMaterial(Material material) => _materialDic.GetValueOrDefault(MaterialType.LvUpItem)?.Contains(material) == true;

    private void PulsePreviews()
    {
        // Swings between 0 and 1, so highlights range from 0.2 to 0.7 and the ghost's alpha from
        // 0.2 to 0.5.
        var pulse = (float)Math.Abs(Math.Sin(2 * Clock.Elapsed));
        foreach (var renderer in _blinking)
        {
            renderer.Highlight = FaintestPulse + pulse * BlinkSwing;
        }

        if (isGreenBlink)
        {
            GreenLvItemMaterial.Paint = GreenLvItemMaterial.Paint?.WithAlpha(FaintestPulse + pulse * GhostSwing);
        }
    }
}
