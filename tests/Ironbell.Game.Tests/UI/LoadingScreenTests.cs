/*
 * Stops the game before its first frame, in several languages and window shapes, and checks the
 * loading screen as first shown.
 */
namespace Ironbell.Game.Tests.UI;

public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, 600, 1000, "logo_en")]
    [InlineData(DeviceLanguage.SimplifiedChinese, 1280, 800, "logo_cn")]
    [InlineData(DeviceLanguage.TraditionalChinese, 2560, 1080, "logo_en")]
    [InlineData(DeviceLanguage.Japanese, 600, 1000, "logo_en")]
    public void ItIsLegibleAndCoversTheWindow(DeviceLanguage language, int width, int height, string logo)
    {
        using var game = new TestGame { Language = language, Input = new(new(width, height)) }.StartLoading();

        game.AssertLegible();

        Assert.True(game.Find($"LoadingCanvas/{logo}").IsOnShow);
        Assert.NotEmpty(game.Find<Label>("LoadingCanvas/Footer/Tip").Text);
        // Something must be hit even one pixel from the far corner, so the screen covers the whole
        // window.
        Assert.NotNull(UiRoot.Current.HitTest(UiRoot.ScreenSize - Vector2.One));
    }
}
