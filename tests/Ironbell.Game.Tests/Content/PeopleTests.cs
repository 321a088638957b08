/*
 * Poses one cadet in the people clips and checks the resulting geometry. Corners turns a clip and
 * a moment from 0 to 1 into points of the skinned mesh, and Gap gives the largest distance between
 * two such sets. Since the outfit is the same in each call, points can be paired by index.
 */
using Ironbell.Content.Clips;
using Ironbell.Content.Models.People;

namespace Ironbell.Game.Tests.Content;

public sealed class PeopleTests
{
    private const string Neck = "Rig/Rig Pelvis/Rig Spine/Rig Neck";

    private static readonly Outfit Cadet = Students.Men[0].Uniform;

    [Fact]
    public void EveryClipMovesAndEveryLoopEndsWhereItBegan()
    {
        foreach (var clip in PeopleClips.Set.All)
        {
            var start = Corners(clip.Name, 0);
            // Math.Max passes NaN on and a comparison with NaN is false, so a start pose without
            // valid numbers fails here too.
            Assert.True(Enumerable.Range(1, 6).Max(i => Gap(start, Corners(clip.Name, i / 7f))) > 0.04f, $"{clip.Name} stands still or is no number");
            Assert.True(!clip.Loops || Gap(start, Corners(clip.Name, 0.9999f)) < 0.05f, $"{clip.Name} jumps when it repeats");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void HandsStayOnTheBarThroughAPullUp(float moment)
    {
        var figure = Figure.Posed(Cadet, "XL_yinti", moment);
        foreach (var side in "LR")
        {
            var hand = figure.Child($"{Neck}/Rig {side} Clavicle/Rig {side} UpperArm/Rig {side} Forearm/Rig {side} Hand").Position;
            // X is left out, so the hands may grip anywhere along the bar.
            Assert.InRange(Vector2.Distance(new(hand.Y, hand.Z), new(Stance.BarHeight, 0)), 0, 0.05f);
        }
    }

    [Theory]
    [InlineData("XS_daiji_1")]
    [InlineData("XS_zou")]
    [InlineData("XS_kangbao")]
    [InlineData("XueSheng_kuaidi_dunxiana")]
    [InlineData("XL_juzhong")]
    [InlineData("XueSheng_sushe_shui")]
    public void PeopleNeitherFloatNorSink(string clip)
    {
        for (var moment = 0f; moment < 1; moment += 0.1f)
        {
            Assert.InRange(Corners(clip, moment).Min(corner => corner.Y), -0.2f, 0.1f);
        }
    }

    private static Vector3[] Corners(string clip, float moment) =>
        [.. Figure.Posed(Cadet, clip, moment).Child("Npc").Require<MeshView>().WorldTriangles().Select(face => face.A)];

    /// <summary>
    /// Aggregate has no seed and throws on an empty mesh.
    /// </summary>
    private static float Gap(Vector3[] from, Vector3[] to) => from.Zip(to, Vector3.Distance).Aggregate(Math.Max);
}
