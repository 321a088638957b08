/*
 * Copies one hero's battle data into the labels and pictures of a card. EmbattleDialog adds a card
 * for each available hero, calls FreshenShow on it, and only then sets warImage by looking the
 * card's id up among the placed heroes.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.March;

/// <summary>A hero's card in the formation dialog.</summary>
public sealed class CardWarItem : Component
{
    public required Label heroName { get; init; }
    public required Label lv { get; init; }
    public required Label Power { get; init; }
    public required Label blood { get; init; }
    public required Label attack { get; init; }

    /// <summary>Shows the defence.</summary>
    public required Label morale { get; init; }

    public required Picture quality { get; init; }
    public required Picture qualityRect { get; init; }
    public required Picture icon { get; init; }

    /// <summary>One display for each number of stars, from none.</summary>
    public required IReadOnlyList<Node> starList { get; init; }

    /// <summary>The mark of a hero who is placed.</summary>
    public required Node warImage { get; init; }

    /// <summary>
    /// Stays 0 until FreshenShow has run, so EmbattleDialog.ShowWar, which compares it with the
    /// placed heroes, must come after.
    /// </summary>
    public int id { get; private set; }

    public void FreshenShow(HeroBattleData data)
    {
        id = data.id;
        Node.Name = $"{id}";
        heroName.Text = ArmyDisplay.HeroName(id);
        lv.Text = $"{data.level}";
        Power.Text = Global.serializeNumber(data.strength());
        blood.Text = $"{data.hp}";
        attack.Text = ArmyDisplay.OneDecimal(data.atk);
        morale.Text = ArmyDisplay.OneDecimal(data.def);
        quality.Load(BattlePictures.CardFace(data.type));
        qualityRect.Load(BattlePictures.CardFrame(data.type));
        icon.Load(BattlePictures.Card(id));
        // The star count serves as the index, since the first display stands for no stars: a hero
        // with 2 stars gets the third one.
        starList.ShowOnly(data.star);
    }
}
