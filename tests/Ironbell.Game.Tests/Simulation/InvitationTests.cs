using Ironbell.UI.MainScreen;

namespace Ironbell.Game.Tests.Simulation;

public sealed class InvitationTests
{
    [Theory]
    [InlineData(201)]
    [InlineData(10001)]
    public void EitherOpeningGuideLeadsToTheFirstLoginGiftAndToQuizzes(int guide)
    {
        using var game = new TestGame { IsNewPlayer = true, Tables = { ["guideConfig"] = "[]" } }.Start().Deserted();
        var (gifts, quizzes) = (0, 0);
        EventManager.OnPopUI.AddEventHandler(name => gifts += name == "SevenLogin" ? 1 : 0);
        EventManager.OnLeftUIShow.AddEventHandler((notice, _) => quizzes += notice == UIMainUICtrl.LeftUIName.Answer ? 1 : 0);
        game.Run(70);
        Assert.Equal((0, 0), (gifts, quizzes));

        game.Save.completeGuideIds.Add(guide);
        game.RunUntil(() => quizzes == 1, within: 70);
        game.Run(139);
        Assert.Equal((1, 1), (gifts, quizzes));
        Assert.NotEmpty(game.Save.lastLoginDate);
        game.RunUntil(() => quizzes == 2, within: 61);
    }
}
