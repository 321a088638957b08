/*
 * Plays the guides from start to end and snaps each time one waits for the player. Play does the
 * work for both shoots: it runs the game until something is to be pressed or swiped, takes a
 * numbered picture, and answers with a scripted mouse so that the guide goes on.
 */
using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>Every line and every pointing finger of the opening and of the campus guides.</summary>
public sealed class GuidePictures : IPictureSource
{
    private static readonly GuideId[] CampusGuides =
    [
        GuideId.TingCheChang, GuideId.ZhaoMu, GuideId.LackMoney, GuideId.RandomMoney, GuideId.SlidePanel, GuideId.WatchAttribute, GuideId.BiYe,
    ];

    public IEnumerable<Shoot> Shoots() =>
    [
        new("guide-opening", studio =>
        {
            // Must be set before the start, which is when the game is set up.
            studio.IsNewPlayer = true;
            Play(studio.Start(), "school");
        }),
        new("guide", studio =>
        {
            studio.Start().Run(20);
            foreach (var guide in CampusGuides)
            {
                // Reset first, then forced, so that the guide plays whatever the save or an
                // earlier guide has left behind.
                ResertGuide(guide);
                TriggerGuideInGame(guide, force: true);
                Play(studio, $"{(int)guide}");
            }
        }),
    ];

    private static void Play(Studio studio, string name)
    {
        var guides = GuideManager.GetInstance();
        var mouse = new ScriptedMouse(input =>
        {
            var usual = studio.Input;
            studio.Input = input;
            // Step runs first, with the scripted input in place, and only then is the usual input
            // put back.
            studio.Step().Input = usual;
        });
        for (var count = 1; IsRunning; count++)
        {
            studio.RunUntil(() => !IsRunning || guides.Continue.Active || guides.Halo.Active || guides.Gesture.Active);
            // The wait also ends when the guide does, and then there is nothing to snap or press.
            if (IsRunning)
            {
                studio.Snap($"{name}-{count:00}");
                if (guides.CurrentStep is GestureGuide)
                {
                    mouse.Wheel(UiRoot.ScreenSize / 2, notches: -10);
                }
                else
                {
                    mouse.Click(guides.Halo.ScreenArea.Centre);
                }
            }
        }
    }
}
