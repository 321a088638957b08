using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;

namespace Ironbell.Game.Tests.Guide;

/// <summary>A player who does only what the guides show: clicks the lines away, clicks where the finger points, and turns the wheel.</summary>
internal sealed class Pupil(TestGame game)
{
    private static GuideManager Guides => GuideManager.GetInstance();

    private static bool IsAsked => Guides.Dialog.Active || Guides.Halo.Active || Guides.Gesture.Active;

    /// <summary>Plays the running guide, and any that it runs on into; every line and finger of the given guides must come up.</summary>
    public void Play(params GuideManager.GuideId[] expected)
    {
        game.RunUntil(() => GuideManager.IsRunning, within: 2);
        Assert.Equal((int)expected[0], game.Save.guideStepId);
        var prompts = expected.Sum(id => GameConfigManager.instance.GuideConfig[(int)id].steps.Count(step => step.guideType != nameof(GuideType.Flow)));

        Assert.Equal(prompts, Obey(prompts));
        Assert.All(expected, id => Assert.True(GuideManager.IsCompetedGuide(id), $"{id} is not complete."));
    }

    /// <summary>Answers prompts until no guide runs or the limit is reached, and says how many.</summary>
    public int Obey(int limit = int.MaxValue)
    {
        var answered = 0;
        for (; answered < limit && AwaitPrompt(); answered++)
        {
            var step = Guides.CurrentStep;
            Answer(step);
            Assert.NotSame(step, Guides.CurrentStep);
        }

        return answered;
    }

    /// <summary>False when the guide ends without asking for anything more.</summary>
    public bool AwaitPrompt()
    {
        game.RunUntil(() => !GuideManager.IsRunning || IsAsked, within: 40);
        return GuideManager.IsRunning;
    }

    private void Answer(GuideBase? step)
    {
        var centre = UiRoot.ScreenSize / 2;
        if (step is DialogGuide)
        {
            game.Mouse.Click(centre);
            game.AssertLegible();
            game.Mouse.Click(centre);
        }
        else if (step is GestureGuide)
        {
            for (var notches = 0; notches < 10 && step.IsActive; notches++)
            {
                game.Mouse.Wheel(centre, -1);
            }
        }
        else
        {
            game.Step();
            var spot = Guides.Halo.ScreenArea.Centre;
            AssertClickWouldWork(step, spot);
            game.Mouse.Click(spot);
        }
    }

    /// <summary>The guide clicks on the player's behalf, so only this shows that the finger is not pointing at thin air.</summary>
    private static void AssertClickWouldWork(GuideBase? step, Vector2 spot)
    {
        Assert.True(new Box2(Vector2.Zero, UiRoot.ScreenSize).Contains(spot), $"The finger points off the screen, at {spot}.");
        Guides.GuideCanvas.Enabled = false;
        var hit = UiRoot.Current.HitTest(spot);
        Guides.GuideCanvas.Enabled = true;
        var works = step is UITouchGuide ? hit?.FindAbove<Button>() is not null || hit?.Parent is Drawer : Gestures.Current.TargetAt(spot) is not null;
        Assert.True(works, $"In guide {GameDataManager.instance.GetGuideStepId()} the finger points at {hit?.Path ?? "the campus"}.");
    }
}
