/*
 * Shows a popup whose title, text and picture are chosen together from the flag and the kind's id;
 * OnClose hides it.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Windows;

/// <summary>The notice of a newly unlocked troop kind, or of a kind's new model.</summary>
public sealed class TroopsUnlock : Component
{
    public required Label mTitle { get; init; }

    public required Picture mIcon { get; init; }

    public required Label mDesc { get; init; }

    public void Show(bool bUnlocking, int id)
    {
        var army = TroopsDataManager.instance;
        // A new kind has its own text, kind 2 giving text_2436, and model 1. A new model uses one
        // shared text and the model of the current level, which must therefore be raised
        // beforehand.
        var (title, description, model) = bUnlocking
            ? ("text_2430", TroopTextKeys.Unlocked(id), 1)
            : ("text_2431", "text_2440", army.GetTroopsBattleData(id, army.GetCurTroops(id).lv).modellevel);
        mTitle.Text = TextManager.instance.GetString(title);
        mDesc.Text = TextManager.instance.GetString(description);
        mIcon.Load(BattlePictures.Troop(id, model));
    }

    public void OnClose() => ((Popup)Node).Hide();
}
