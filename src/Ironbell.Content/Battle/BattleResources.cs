/*
 * Hands the resource library a path and a function for each picture of a hero or troop, and the
 * rifle as a template. Register walks the hero list and the troop table. Apart from the skill
 * icons, the functions it passes build a figure, pose or colour it, and have a ModelPicture turn
 * it into a sprite. People are taken with one view and machines with another, and a hero's
 * close-ups narrow the frame of the first.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Battle.Units;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Battle;

/// <summary>Registers what the game loads by path about heroes and troops: their pictures, taken from their models, and the rifle.</summary>
public static class BattleResources
{
    private static readonly ModelPicture OfPerson = new() { Yaw = 196, Pitch = 9, Margin = 0.03f };
    private static readonly ModelPicture OfMachine = new() { Yaw = 235, Pitch = 26, Margin = 0.03f };

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(SoldierUnit.GunPath, Riflemen.StandardGun);
        foreach (var id in HeroKinds.All.Select(hero => hero.Id))
        {
            library.Add(BattlePictures.Portrait(id), () => OfPerson.ToSprite(new(480, 560), () => Hero(id)));
            // Both close-ups end at height 5.2, so a higher start crops tighter: the card shows
            // 1.5 to 5.2, the head 2.55 to 5.2.
            library.Add(BattlePictures.Card(id), () => CloseUp(id, side: 256, from: 1.5f));
            library.Add(BattlePictures.Head(id), () => CloseUp(id, side: 128, from: 2.55f));
            library.Add(BattlePictures.Skill(id), () => SkillIcons.Of(id));
        }

        foreach (var kind in ArmyTables.Troops.Select(troops => (CombatUnitType)troops.id))
        {
            foreach (var level in Enumerable.Range(1, Troops.TopModelLevel))
            {
                library.Add(BattlePictures.Troop((int)kind, level), () => Troop(kind, level, isMe: true));
                library.Add(BattlePictures.Troop((int)kind, level, isMe: false), () => Troop(kind, level, isMe: false));
            }
        }
    }

    private static Node Hero(int id) => AtEase(Champions.All.First(hero => hero.Kind.Id == id).Body());

    private static Node AtEase(Node figure)
    {
        var animator = figure.Require<Animator>();
        animator.Show(animator.State, 0);
        return figure;
    }

    /// <summary>The hero from a height up, in a square.</summary>
    private static Sprite CloseUp(int id, float side, float from) =>
        (OfPerson with { Frame = new Box3(new(-1, from, 0), new(1, 5.2f, 0.3f)), Margin = 0 }).ToSprite(new(side), () => Hero(id));

    /// <summary>
    /// A soldier is built for his side, while a machine is built the same for both and coloured
    /// afterwards.
    /// </summary>
    private static Sprite Troop(CombatUnitType kind, int level, bool isMe) => kind == CombatUnitType.Soldier
        ? OfPerson.ToSprite(new(256), () => AtEase(Armed(Riflemen.Build(level, isMe))))
        : OfMachine.ToSprite(new(256), () => InLivery(UnitTemplates.Model(kind, level), isMe));

    private static Node InLivery(Node machine, bool isMe)
    {
        // Repaints just the parts that wear the player's material; the rest of the machine keeps
        // its own.
        machine.AllBelow<MeshView>().FindAll(view => view.Material == Sides.Ours).ForEach(view => view.Material = isMe ? Sides.Ours : Sides.Theirs);
        return machine;
    }

    private static Node Armed(Node soldier)
    {
        // Called for what it does to the soldier; the result is not needed here.
        SoldierUnit.GunOf(soldier);
        return soldier;
    }
}
