/*
 * Describes the heroes as data for Champion: an outfit, a way to carry the weapon, an attack, an
 * ammunition and the effect at the muzzle. Champion lays the carrying pose over breathing and
 * running, and loops the attack over FootClips.AttackSeconds. A blow or shot falls at the start of
 * that loop, so attacks open with the strike and end ready for the next. Muzzles are in the
 * figure's own measure, before Champion scales it, and are matched by hand to the attack pose and
 * the length of the weapon; change one and the others need a look.
 */
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Clips;
using Ironbell.Content.Models.People;
using static Ironbell.Content.Battle.Units.FootClips;
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The looks and the attacks of the nine heroes, in the order of the roster.</summary>
internal static class Champions
{
    /// <summary>
    /// Built once, when the class is first used. A champion takes the names of its clips from the
    /// place of its kind in HeroKinds.All, not from its place here, so a new hero needs an entry in
    /// both, in the same order.
    /// </summary>
    public static IReadOnlyList<Champion> All { get; } = [Sergeant(), Grenadier(), Bugler(), Bosun(), Sniper(), Stoker(), Colonel(), Ace(), Marshal()];

    /// <summary>
    /// The gun is enlarged by 1.2, so its barrel of 2.35 reaches 2.82 from the palm. With the hand
    /// at z 0.75 in the firing pose that makes 3.57, close to the muzzle's 3.5. The recoil pulses
    /// three times in a loop while the aim swings once, 5 degrees to either side.
    /// </summary>
    private static Champion Sergeant() => new(HeroKinds.Sergeant)
    {
        Outfit = new()
        {
            Skin = Looks.Tan,
            Top = Olive,
            Trousers = Olive.Darker(0.25f),
            Belt = Rubber,
            HasBareArms = true,
            Hat = Hats.Brimmed(Khaki.Darker(0.1f), Walnut.Darker(), brim: 1.45f, height: 0.85f).Decal(Outline.Star(0.26f), new(0, 4.42f, 0.9f), Gold),
            Face = Faces.Moustache(Looks.Brown).Add(Brows(Looks.Brown)),
            Worn = [Kit.Bandolier(), Trimmings.Epaulettes(Gold)],
            Held = new Model().Add(Arms.MachineGun(), scale: 1.2f),
        },
        Carrying = AtPort,
        Attack = t => FromTheHip(0.5f * t.Pulse(3), sweep: 5 * t.Sin()),
        Ammunition = Ammunitions.Burst,
        Muzzle = new(0.45f, 2.3f, 3.5f),
        Discharge = name => Gunfire.Flicker(name, Gold, perSecond: 7),
    };

    /// <summary>
    /// The throw opens at the release, since the attack strikes at its start: the follow-through
    /// comes at 0.22 of the loop and the arm is drawn back at 0.8, ready for the next release. The
    /// muzzle therefore lies by the raised right hand of the first pose, not out in front.
    /// </summary>
    private static Champion Grenadier() => new(HeroKinds.Grenadier)
    {
        Outfit = new()
        {
            Skin = Looks.Pale,
            Hair = Looks.Ginger,
            IsBlushing = true,
            Top = Linen,
            Sleeves = Orange,
            Trousers = Olive,
            Belt = Walnut,
            Shoes = Red,
            Hat = Hats.BallCap(Orange, Linen),
            Worn = [Trimmings.Satchel(Olive), new Model().Row(3, new(0.45f, 0, 0), new(0, 1.7f, 0.55f), (belt, _) => belt.Add(Arms.Grenade(), scale: 0.55f))],
            Held = Arms.Grenade(),
        },
        Carrying = stance => stance.Arm(Right, 1.3f, 2.5f, 0.8f).Arm(Left, 1, 1.7f, 0.1f),
        Attack = t => t.Through(
            Combat.Guard.Lean(0, -20).Look(-10, 15).Arm(Right, 1.25f, 3.9f, 0.6f).Arm(Left, 1.1f, 2, 0.3f),
            (0.22f, Combat.Guard.Sink(0, 0.3f).Lean(20, -40).Look(-20, 35).Arm(Right, 0.5f, 2.3f, 1.2f).Arm(Left, 1.2f, 1.8f, -0.4f)),
            (0.8f, Combat.Guard.Sink(0, -0.3f).Lean(-20, 35).Look(0, -35).Arm(Right, 1.5f, 3.4f, -0.7f).Arm(Left, 1, 3.1f, 1.2f))),
        Ammunition = Ammunitions.Grenade,
        Muzzle = new(1.1f, 3.9f, 0.9f),
        Discharge = name => Gunfire.Sparkle(name, Lamplight),
    };

    /// <summary>
    /// The hop, the lean and the lifted horn share one kick, which peaks at 0.1 of the loop and is
    /// back to zero at 0.7. The pose is then plain breathing again, so the loop closes without a
    /// jump.
    /// </summary>
    private static Champion Bugler() => new(HeroKinds.Bugler)
    {
        Outfit = new()
        {
            Hair = Looks.Blond,
            HairStyle = HairStyle.Pigtails,
            IsBlushing = true,
            Top = Teal,
            Skirt = Linen,
            Trousers = Linen,
            Gloves = White,
            Hat = new Model().Cylinder(0.98f, 1.05f, new(0, 3.9f, 0), Teal, topRadius: 1.08f).Cylinder(1.01f, 0.2f, new(0, 3.9f, 0), Gold)
                .Decal(Outline.Star(0.32f), new(0, 4.5f, 1), Gold).Ball(new Vector3(0.24f, 0.5f, 0.24f), new(0, 5.3f, 0.7f), White),
            Worn = [Trimmings.Sash(White), Trimmings.Buttons(Gold), Trimmings.Epaulettes(Gold)],
            Held = Arms.Bugle(),
        },
        Carrying = stance => stance.Arm(Right, 1.15f, 2.1f, 0.8f).Grip(Right, -35, 25).Arm(Left, 0.95f, 1.75f, 0),
        Attack = t => Breathing(t).Move(0, 0.25f * Kick(t), 0).Lean(-12 * Kick(t)).Look(-8 * Kick(t)).Eyes(0)
            .Arm(Right, 0.1f, 3, 1.3f).Grip(Right, -20 * Kick(t)).Arm(Left, 1, 1.8f, -0.1f),
        Ammunition = Ammunitions.Fanfare,
        Muzzle = new(0.1f, 3.4f, 2.6f),
        Discharge = name => Gunfire.Sparkle(name, Teal.Lighter(0.5f)),
    };

    /// <summary>
    /// The kick pushes the whole body back by 0.3 and tilts the aim a little. It has faded by 0.7
    /// of the half-second loop, so the gun is steady again for about 0.15 seconds before the next
    /// shot. The pipe is part of the face, beside the beard.
    /// </summary>
    private static Champion Bosun() => new(HeroKinds.Bosun)
    {
        Outfit = new()
        {
            Hair = Looks.Grey,
            Top = Linen,
            Trousers = Navy,
            Belt = Walnut,
            HasBareArms = true,
            Hat = Hats.PeakedCap(White, Navy),
            Face = Faces.Beard(Looks.Grey).Add(Brows(Looks.Grey))
                .Rod(new(0.15f, 3.15f, 0.85f), new(0.6f, 3, 1.2f), 0.06f, Rubber, sides: 4).Cylinder(0.16f, 0.32f, new(0.62f, 2.95f, 1.22f), Walnut, sides: 6),
            Worn = [Trimmings.Stripe(Navy, 1.9f), Trimmings.Stripe(Navy, 2.35f), new Model().Add(Models.Scenery.Props.Lifebuoy(), new(0, 2.2f, -0.75f))],
            Held = Arms.HarpoonGun(),
        },
        Carrying = AtPort,
        Attack = t => Combat.Aim(2 * Kick(t)).Move(0, 0, -0.3f * Kick(t)),
        Ammunition = Ammunitions.Harpoon,
        Muzzle = new(0.4f, 2.8f, 2.6f),
        Discharge = name => Gunfire.Sparkle(name, Glass),
    };

    /// <summary>
    /// He fires from a low stance, with the hips at 0.95 and the right foot set back. The recoil
    /// draws the right hand back by 0.3 while the left keeps its place. The rifle's 3.3 added to
    /// the hand's z of 0.65 gives 3.95, hence the muzzle at 3.9.
    /// </summary>
    private static Champion Sniper() => new(HeroKinds.Sniper)
    {
        Outfit = new()
        {
            Skin = Looks.Pale,
            Hair = Plum.Lighter(0.55f),
            HairStyle = HairStyle.Long,
            Top = Iron,
            Trousers = Rubber,
            Belt = Plum,
            Gloves = Rubber,
            Hat = Hats.Beret(Plum),
            Face = new Model().Decal(Outline.Circle(0.27f, 8), new(-0.32f, 3.5f, 0.78f), Rubber)
                .Beam(new(-0.6f, 3.35f, 0.76f), new(0.3f, 3.9f, 0.79f), new(0.05f), Rubber),
            Worn = [Trimmings.Cape(Plum.Darker(0.25f)), Trimmings.Medals()],
            Held = Arms.SniperRifle(),
        },
        Carrying = AtPort,
        Attack = t => Combat.Guard.HipsAt(0.95f).Step(Left, 0.45f, 0.7f).Foot(Right, 0.45f, 0.35f, -0.7f, 60).Lean(-5 * Kick(t), 25).Look(4, -25, -8)
            .Reach(Right, 0.4f, 2.05f, 0.65f - 0.3f * Kick(t)).Grip(Right, -9 * Kick(t)).Reach(Left, -0.35f, 2.05f, 1.4f),
        Ammunition = Ammunitions.Marksman,
        Muzzle = new(0.4f, 2.4f, 3.9f),
        Discharge = name => Gunfire.Flicker(name, Plum.Lighter(0.5f)),
    };

    /// <summary>
    /// A steady stream has no single kick, so the recoil stays at 0.3 and the sweep alone moves, 12
    /// degrees to either side. The hand is then at z 0.675, and the nozzle's 2.1 brings the muzzle
    /// to about 2.8.
    /// </summary>
    private static Champion Stoker() => new(HeroKinds.Stoker)
    {
        Outfit = new()
        {
            Skin = Looks.Dark,
            Hair = Looks.Black,
            Top = Orange,
            Trousers = Iron,
            Gloves = Gold,
            Hat = Hats.Toque().Add(Kit.Goggles(Orange, height: 4.15f, forward: 0.85f)),
            Face = Faces.Moustache(Looks.Black),
            Worn = [Trimmings.Apron(Linen), Trimmings.Scarf(Red), Kit.Bottles(Red, Gold)],
            Held = Arms.FlameLance(),
        },
        Carrying = AtPort,
        Attack = t => FromTheHip(0.3f, sweep: 12 * t.Sin()),
        Ammunition = Ammunitions.Fireball,
        Muzzle = new(0.45f, 2.2f, 2.8f),
        Discharge = Gunfire.Flame,
    };

    /// <summary>
    /// Nothing is held: the rockets on the boiler's shoulders do the shooting. Their tips lie at z
    /// 0.65 + 0.55 = 1.2, the muzzle's z, and the twin flashes at 1.5 to either side match the
    /// shoulders at 1.45. His own fall spins the body once and the head one and a half times, and
    /// tips him by +88 between 0.18 and 0.3, the opposite way to the common fall of -90. It must
    /// end before 0.85, when the death clip starts to shrink the body.
    /// </summary>
    private static Champion Colonel() => new(HeroKinds.Colonel)
    {
        Outfit = new()
        {
            Skin = Chrome,
            Hair = Steel,
            HairStyle = HairStyle.Bald,
            Top = Steel,
            Trousers = Iron,
            Gloves = Gold,
            Hat = Hats.PeakedCap(Olive, Red),
            Face = Kit.Visor(Teal.Lighter(0.5f)).Add(Faces.Moustache(Gold), new(0, -0.05f, 0.05f))
                .Rod(new(-1.05f, 3.45f, 0), new(1.05f, 3.45f, 0), 0.25f, Gold),
            Worn = [Boiler()],
        },
        Carrying = stance => stance.Arm(Both, 1.45f, 1.7f, 0.6f),
        Attack = t => Stance.Standing.Step(Both, 0.7f, 0).Sink(0.25f, -0.25f * Kick(t)).Lean(-9 * Kick(t), 6 * t.Sin()).Arm(Both, 1.4f, 2.1f, 1),
        Fall = t => Stance.Standing.Tip(88 * t.Rise(0.18f, 0.3f), 360 * t.Rise(0, 0.2f)).Move(0, 0.9f * t.Rise(0.18f, 0.3f), 0)
            .Look(0, 540 * t.Rise(0, 0.4f)).Arm(Both, 2, 2.7f, 0),
        Ammunition = Ammunitions.Salvo,
        Muzzle = new(0, 3.4f, 1.2f),
        Discharge = name => Pairs(name, 1.5f, Orange),
    };

    /// <summary>
    /// The second pistol goes in as a mesh, because Champion hangs it on the left hand itself. The
    /// attack hovers at a height of about 1, which the muzzle's y of 4 includes. The hands move
    /// against each other: at the start the right is at z 1.0 and the left at 1.4. The flashes are
    /// 0.8 to either side, like the hands.
    /// </summary>
    private static Champion Ace() => new(HeroKinds.Ace)
    {
        Outfit = new()
        {
            Skin = Looks.Tan,
            Hair = Looks.Black,
            HairStyle = HairStyle.Ponytail,
            Top = Sky,
            Trousers = Linen,
            Belt = Walnut,
            Gloves = Walnut,
            Shoes = Walnut,
            Hat = Hats.Dome(Walnut, 4.5f).Add(Kit.Goggles(Glass, height: 4.15f, forward: 0.9f)),
            Worn = [Trimmings.Scarf(Red), Kit.Bottles(Chrome, Red), JetWings()],
            Held = Arms.Pistol(),
        },
        OffHand = Arms.Pistol().ToMesh(),
        Carrying = stance => stance.Arm(Right, 1.35f, 2.6f, 0.7f).Grip(Right, -65, 15).Arm(Left, 1.2f, 1.7f, 0.6f).Grip(Left, 25, 15),
        Attack = t => Stance.Standing.Move(0, 1 + 0.12f * t.Sin(), 0).Lean(4, 9 * t.Cos()).Leg(Left, 35, 70).Leg(Right, -10, 25)
            .Arm(Right, 0.8f, 2.7f, 1.2f - 0.2f * t.Cos()).Arm(Left, 0.8f, 2.7f, 1.2f + 0.2f * t.Cos()),
        Ammunition = Ammunitions.Comets,
        Muzzle = new(0, 4, 2.3f),
        Discharge = name => Pairs(name, 0.8f, Sky.Lighter(0.4f)),
    };

    /// <summary>
    /// The first pose is the blow as it lands, so the muzzle is near the ground, at y 0.4, and well
    /// in front. The hammer is lifted until 0.65 of the loop and comes down in the rest, about 0.18
    /// seconds. As the staff is modelled upright, a grip of 92 is what lays it forward.
    /// </summary>
    private static Champion Marshal() => new(HeroKinds.Marshal)
    {
        Outfit = new()
        {
            Hair = Looks.Grey.Lighter(0.5f),
            HairStyle = HairStyle.Bun,
            Top = Linen,
            Skirt = Linen,
            Trousers = Navy,
            Belt = Gold,
            Gloves = White,
            Hat = new Model().Cutout([new(-1.75f, 3.85f), new(-1, 4.6f), new(0, 5.15f), new(1, 4.6f), new(1.75f, 3.85f), new(0, 3.98f)], 1.5f, default, Navy)
                .Add(Models.Emblems.Bell(Gold), new(0, 4.5f, 0.77f), scale: 0.38f)
                .Pair(side => side.Ball(0.2f, new(1.75f, 3.75f, 0.3f), Gold, sides: 4)),
            Worn = [Trimmings.Cape(Red.Darker(0.1f)), Trimmings.Sash(Navy), Trimmings.Medals(), Kit.Pauldrons(Gold)],
            Held = Arms.BellHammer(),
        },
        Carrying = stance => stance.Arm(Right, 1.6f, 2, 0.7f).Grip(Right, 10, 85).Arm(Left, 0.95f, 1.75f, 0),
        Attack = t => t.Through(
            Combat.Guard.Sink(0.3f, 0.3f).Lean(24).Look(-18).Arm(Both, 0.2f, 2.3f, 1.3f).Grip(Right, 92),
            (0.65f, Combat.Guard.Lean(-14, 20).Arm(Right, 1.2f, 3.4f, 0.2f).Arm(Left, 0.2f, 2.8f, 0.9f).Grip(Right, -30, 0, -15))),
        Ammunition = Ammunitions.Toll,
        Muzzle = new(0.2f, 0.4f, 3.6f),
        Discharge = name => Gunfire.Sparkle(name, Gold),
    };

    /// <summary>
    /// A recoil of 0.5 leans the body back to -8 and draws the right hand from z 0.75 to 0.625; the
    /// left hand stays. The sweep is added to the body and to the grip, so the weapon swings with
    /// the body. The look of -14 cancels the fixed turn of 14 and leaves the head to follow the
    /// sweep.
    /// </summary>
    private static Stance FromTheHip(float recoil, float sweep) => Combat.Guard.Lean(-6 - 4 * recoil, 14 + sweep).Look(0, -14)
        .Reach(Right, 0.45f, 1.95f, 0.75f - 0.25f * recoil).Grip(Right, -3 * recoil, sweep).Reach(Left, -0.35f, 2.05f, 1.35f);

    /// <summary>
    /// The outer end is higher than the inner, 3.78 against 3.66, which gives a stern look.
    /// </summary>
    private static Model Brows(Rgba colour) =>
        new Model().Pair(side => side.Beam(new(0.12f, 3.66f, 0.8f), new(0.56f, 3.78f, 0.8f), new(0.12f), colour));

    /// <summary>
    /// The layers in front are kept apart by 0.01, the gold plate at z 0.69 and the glowing furnace
    /// at 0.7, so that neither flickers through the other; the radii of 0.36 and 0.25 leave a gold
    /// rim. The rockets start at 0.65, the front face of the shoulder boxes. If they move, the
    /// Colonel's muzzle must follow.
    /// </summary>
    private static Model Boiler() => new Model()
        .Soft(new(1.75f, 1.35f, 1.35f), new(0, 1.55f, 0), Olive, bevel: 0.3f)
        .Decal(Outline.Circle(0.36f, 8), new(0.1f, 2.25f, 0.69f), Gold)
        .Glowing(furnace => furnace.Decal(Outline.Circle(0.25f, 8), new(0.1f, 2.25f, 0.7f), Orange))
        .Add(Trimmings.Medals(), new(-0.12f, 0.05f, 0.22f))
        .Cylinder(0.22f, 2.4f, new(0.3f, 2.2f, -1.05f), Iron, sides: 6, topRadius: 0.32f)
        .Pair(side => side
            .Slab(new(0.95f, 0.9f, 1.5f), new(1.45f, 2.8f, -0.1f), Olive.Darker(0.15f), bevel: 0.15f)
            .Row(2, new(0.42f, 0, 0), new(1.45f, 3.25f, 0.65f), (rocket, _) => rocket.Rod(default, new(0, 0, 0.55f), 0.22f, Red, sides: 5, endRadius: 0)));

    /// <summary>
    /// The jets' flames belong to the worn model and so also burn while the hero stands or runs.
    /// </summary>
    private static Model JetWings() => new Model().Pair(side => side
        .Cutout([new(0.6f, 2), new(0.6f, 2.9f), new(2.5f, 3.5f), new(2.2f, 2.7f)], 0.14f, new(0, 0, -0.95f), Red)
        .Glowing(jet => jet.Rod(new(0.46f, 1.35f, -0.92f), new(0.46f, 0.45f, -1.1f), 0.28f, Gold, sides: 5, endRadius: 0)));

    /// <summary>
    /// The outer node takes the given name, so whoever looks the effect up by it gets both flashes
    /// together. The distance is measured from the middle: 1.5 puts the flashes 3 apart.
    /// </summary>
    private static Node Pairs(string name, float apart, Rgba light) => new Node(name)
        .With(Gunfire.Flicker("Left", light).At(new(-apart, 0, 0)), Gunfire.Flicker("Right", light).At(new(apart, 0, 0)));
}
