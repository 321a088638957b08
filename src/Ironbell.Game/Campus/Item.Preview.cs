using Ironbell.UI.Effects;

namespace Ironbell.Campus;

// The look of the item that is chosen in the level-up drawer: it blinks, or stands as a green ghost before it is bought.
public sealed partial class Item
{
    private bool _isGhost;

    private List<MeshView> Renderers => Model?.AllBelow<MeshView>(includeInactive: true) ?? [];

    public void ShowNextLvEffect()
    {
        if (Lv > 0)
        {
            Renderers.ForEach(EffectManager.GetInstance().Blink);
            return;
        }

        if (Model is null)
        {
            Log.Error($"Model为空, name : {id}  {index}");
            return;
        }

        FleshOutPlaceholder();
        Model.Active = true;
        SwitchGhost(true);
    }

    public void HideNextLvEffect()
    {
        if (Lv > 0)
        {
            Renderers.ForEach(EffectManager.GetInstance().StopBlink);
            return;
        }

        SwitchGhost(false);
        Model?.Active = false;
    }

    private static bool IsShadowOrLight(Material material) =>
        material.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase) || material.Name.StartsWith("light", StringComparison.OrdinalIgnoreCase);

    /// <summary>Few placeholders are ever seen, so the scene leaves them empty and the first level's model is fetched when one is.</summary>
    private void FleshOutPlaceholder()
    {
        if (Renderers.Count == 0)
        {
            CreateNewModel(Row.fileName + 1, Row.fileName);
        }
    }

    private void SwitchGhost(bool isGhost)
    {
        if (_isGhost == isGhost)
        {
            return;
        }

        _isGhost = isGhost;
        Action<MeshView> repaint = isGhost ? EffectManager.GetInstance().Green : EffectManager.GetInstance().StopGreen;
        foreach (var renderer in Renderers)
        {
            if (IsShadowOrLight(renderer.Material))
            {
                renderer.Node.Active = !isGhost;
            }
            else
            {
                repaint(renderer);
            }
        }
    }
}
