/*
 * Plays a constant tone through the mixer and reads back how loud each ear gets it. The
 * constructor stages a listener and a speaker; a test plays or stops the speaker, and HeardAfter
 * then mixes the next stretch. One mixdown serves the whole test, so successive calls carry on in
 * time.
 */
using Ironbell.Engine.Audio;

namespace Ironbell.Engine.Tests.Audio;

public sealed class MixdownTests : StageTest
{
    private const float Level = 0.1f;

    private readonly Mixdown _mixdown = new();
    private readonly Speaker _speaker = new("Effects")
    {
        Recording = new(1, () => [.. Enumerable.Repeat((short)(Level * short.MaxValue), Recording.SampleRate)]),
        IsPositional = true,
        Reach = 20,
    };

    public MixdownTests()
    {
        Stage.Scenes.Add(new Node().With(new Listener()));
        Stage.Scenes.Add(new Node().With(_speaker));
        _speaker.Recording!.Render();
    }

    /// <summary>
    /// With a reach of 20, a speaker 10 away gives the near ear 1 - 10/20 = 0.5 and the far ear
    /// half of that.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 0.25f, 0.5f)]
    [InlineData(-10, 0.5f, 0.25f)]
    [InlineData(25, 0, 0)]
    public void ASpeakerIsHeardByItsDistanceAndSide(float x, float left, float right)
    {
        _speaker.Node.Position = new(x, 0, 0);
        _speaker.Play();

        Assert.Equal(0, Vector2.Distance(new Vector2(left, right), HeardAfter(0.1f)), 0.01f);
    }

    [Fact]
    public void ALoopPlaysOnUntilItIsStoppedAndThenEbbs()
    {
        _speaker.Loops = true;
        _speaker.Play();
        Assert.InRange(HeardAfter(2.5f).X, 0.99f, 1);

        _speaker.Stop();
        Assert.InRange(HeardAfter(0.001f).X, 0.5f, 0.99f);
        Assert.Equal(0, HeardAfter(0.2f).X, 0.001f);
    }

    /// <summary>
    /// Divides by Level so that 1 means full volume. The stretch must hold at least one frame.
    /// </summary>
    private Vector2 HeardAfter(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Recording.SampleRate)];
        _mixdown.Follow(Mixer.Current);
        _mixdown.Fill(frames);
        return frames[^1] / Level;
    }
}
