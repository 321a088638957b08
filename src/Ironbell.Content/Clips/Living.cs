/*
 * Shows daily life in the dormitory and at meals as looping motions. Eat and Drink pass through
 * keyed stances; Wash and Shower are each made of two halves that share a base stance and a fast
 * rubbing wave, joined by a blend. Strain uses one During window for its whole effort.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Sleeping, washing, eating and drinking.</summary>
public static class Living
{
    public static IEnumerable<Motion> All =>
    [
        Loop("XueSheng_sushe_shui", 8, Sleep),
        Loop("XueSheng_sushe_xishou", 4, Wash),
        Loop("XueSheng_dunkeng_2", 3, Strain),
        Loop("XS_xizao", 4, Shower),
        Loop("XS_chifan", 1.8f, Eat),
        Loop("XS_heshui", 3.5f, t => Drink(t).Move(0, 0, -Errands.HeadRoom)),
    ];

    private static Stance Sleep(Beat t) => Lying.Eyes(0)
        .Lean(2.5f * t.Pulse(3)).Look(0, 0, 14 * t.During(0.4f, 0.9f))
        .Arm(Right, 0.4f, 2.3f, 0.75f).Arm(Left, 1, 1.35f, -0.1f)
        .Foot(Both, 0.45f, 0.28f, -0.12f, pitch: 15);

    private static Stance Wash(Beat t)
    {
        var stoop = Standing.Lean(14).Look(12);
        // Added to one hand and taken from the other, it rubs them together; in the second half it
        // moves both up and down over the face.
        var rub = 0.14f * t.Sin(10);
        return stoop.Reach(Right, 0.2f, 2.35f, 1.25f + rub).Reach(Left, 0.2f, 2.35f, 1.25f - rub)
            .Towards(stoop.Eyes(0).Arm(Both, 0.35f, 3.2f + rub, 1), t.During(0.5f, 0.95f));
    }

    /// <summary>
    /// The tremble is multiplied by the same window as the lean, so it is nil at rest and grows
    /// with the effort, while the eyes close by the same amount.
    /// </summary>
    private static Stance Strain(Beat t) => Sitting
        .Lean(16 + 8 * t.During(0.3f, 0.8f), 0, 2 * t.Sin(12) * t.During(0.3f, 0.8f)).Look(-14).Eyes(1 - t.During(0.3f, 0.8f))
        .Reach(Both, 0.42f, 2.45f, 1.1f).Leg(Both, 88, 80 - 35 * t.During(0.3f, 0.8f), spread: 0.1f);

    private static Stance Shower(Beat t)
    {
        // Both halves start from this stance, so the bare head, shut eyes and swaying hips carry
        // on through the blend.
        var body = Standing.Bareheaded().Eyes(0).Sink(0.08f * t.Pulse(4), right: 0.1f * t.Sin(2));
        var scrub = 0.18f * t.Sin(10);
        return body.Look(10).Arm(Right, 1, 3.85f, 0.2f + scrub).Arm(Left, 1, 3.85f, 0.2f - scrub)
            .Towards(body.Look(-15).Lean(0, -12).Arm(Right, -0.2f, 2.4f + scrub, 0.7f).Arm(Left, 1.5f, 3.7f, 0), t.During(0.5f, 1));
    }

    private static Stance Eat(Beat t)
    {
        // The first two keys differ only in where this hand goes, which makes the dip into the
        // food; the next two lift it to the mouth.
        var scoop = AtTable.Look(14).Reach(Right, 0.55f, 2.5f, 1.1f).Grip(Right, 30, -50);
        return t.Through(
            scoop,
            (0.2f, scoop.Reach(Right, 0.4f, 2.4f, 1.25f)),
            (0.5f, AtTable.Arm(Right, 0.7f, 3.1f, 1.1f).Grip(Right, 0, -105)),
            (0.7f, AtTable.Look(-5).Eyes(0).Arm(Right, 0.75f, 3, 1.1f).Grip(Right, 0, -100)));
    }

    /// <summary>
    /// The wrist tips from -25 to -85 as the head goes back, and the eyes shut only in that last
    /// key.
    /// </summary>
    private static Stance Drink(Beat t) => t.Through(
        Standing.Lean(8).Look(10).Reach(Right, 0.4f, 2.4f, 1.2f),
        (0.25f, Standing.Lean(8).Look(14).Reach(Right, 0.4f, 2.45f, 1.25f)),
        (0.45f, Standing.Arm(Right, 0.2f, 2.95f, 1.05f).Grip(Right, -25).Arm(Left, 0.85f, 1.8f, 0.1f)),
        (0.8f, Standing.Lean(-8).Look(-20).Eyes(0).Arm(Right, 0.2f, 3.45f, 1).Grip(Right, -85).Arm(Left, 0.85f, 1.8f, 0.1f)));
}
