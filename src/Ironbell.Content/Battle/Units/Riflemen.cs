/*
 * Builds the soldiers of levels 1 to 5 for either side. Static fields prepare the outfits and gun
 * meshes once; Build then picks by level, scales the figure, puts a gun in its hand from level 3
 * on and adds the hit effect, muzzle and weapon. The side's colour goes straight into the cloth,
 * where machines use Livery faces with a material of their own, and so each army needs its own set
 * of outfits.
 */
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Models;
using Ironbell.Content.Models.People;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The five riflemen of each side, from a recruit in a cap to an armoured guardsman.</summary>
internal static class Riflemen
{
    private const float Scale = 2.1f;

    private static readonly Outfit[] Ours = Uniforms(Sides.ColourOf(isMe: true), Khaki, [Looks.Fair, Looks.Tan, Looks.Pale, Looks.Dark, Looks.Fair]);
    private static readonly Outfit[] Theirs = Uniforms(Sides.ColourOf(isMe: false), Iron, [Looks.Tan, Looks.Pale, Looks.Dark, Looks.Fair, Looks.Tan]);

    private static readonly Mesh IssuedRifle = Props.Rifle().ToMesh();

    /// <summary>From level 3 on; the first two carry the issued rifle.</summary>
    private static readonly Mesh[] OwnGuns = [.. new[] { Arms.Carbine(Iron), Arms.MachineGun(), Arms.Carbine(Gold) }.Select(gun => gun.ToMesh())];

    public static Node StandardGun() => Gun(IssuedRifle);

    public static Node Build(int level, bool isMe)
    {
        // Levels count from 1: level 4 takes outfit 3 and, below, gun 1, the machine gun. A level
        // of 0 or 6 is out of the array's range and throws.
        var figure = Figure.Build((isMe ? Ours : Theirs)[level - 1], $"Soldier_{level}", FootClips.Rifleman);
        figure.LocalScale = new(Scale);
        if (level >= 3)
        {
            figure.Child(SoldierUnit.HandPath).Add(Gun(OwnGuns[level - 3]));
        }

        // The muzzle is placed in the figure's unscaled space, so its height of 2.8 becomes 5.88
        // after the scale of 2.1. It must be captured here before the weapon in the next call can
        // use it.
        return figure
            .With(Gunfire.Hit(height: 2.4f, size: 0.4f), new Node("Muzzle").At(new(0.4f, 2.8f, 2.8f)).As(out var muzzle))
            .With(new Weapon(Ammunitions.Bullet, muzzle));
    }

    /// <summary>
    /// Every gun gets the same node name and an inactive flash called AttackEffect, so a change of
    /// gun leaves both names valid. The flash stays dark until something activates it.
    /// </summary>
    private static Node Gun(Mesh mesh) => new Node(SoldierUnit.GunName)
        .With(new MeshView(mesh, Materials.People))
        .With(Gunfire.Flicker(CombatUnit.AttackEffect, Gold).At(new(0, 0.32f, 2.3f)).Inactive());

    private static Outfit[] Uniforms(Rgba side, Rgba drab, Rgba[] skins)
    {
        var plain = new Outfit { Top = side, Trousers = drab, Belt = Walnut };
        Outfit[] levels =
        [
            plain with { Hat = Hats.FieldCap(side), Worn = [Trimmings.Pockets(side.Darker())] },
            plain with { Hat = Hats.Helmet(side), Worn = [Trimmings.Pack(drab, Linen)] },
            plain with
            {
                Hat = Hats.Helmet(side.Darker(0.15f)).Add(Kit.Goggles(Gold, height: 4.1f, forward: 0.95f)),
                Worn = [Kit.Vest(drab), Trimmings.Pack(Olive, side)],
                Gloves = Rubber,
            },
            plain with
            {
                Hat = Hats.Beret(side),
                Face = Faces.Sunglasses(),
                Trousers = Rubber,
                Worn = [Kit.Vest(Rubber), Trimmings.Sash(Gold), Kit.Pauldrons(side.Darker()), Kit.Radio()],
                Gloves = Rubber,
            },
            plain with
            {
                Hat = Hats.Helmet(side).Add(Kit.Crest(Gold)),
                Face = Kit.Visor(Gold),
                Trousers = Linen,
                Worn = [Kit.Vest(Linen), Kit.Pauldrons(Gold), Trimmings.Cape(side)],
                Gloves = Linen,
            },
        ];
        // Zip pairs by position and stops at the shorter list, so fewer than five skins would
        // silently drop the highest levels.
        return [.. levels.Zip(skins, (outfit, skin) => outfit with { Skin = skin })];
    }
}
