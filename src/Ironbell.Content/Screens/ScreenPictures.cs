using Ironbell.Content.Screens.Cards;
using Ironbell.Content.Screens.Shopping;

namespace Ironbell.Content.Screens;

/// <summary>
/// The pictures that screens show many of at once. A window paints them ahead, while the player is on the campus, because even a
/// frame's whole painting time would leave most of them blank when such a screen first opens.
/// </summary>
public static class ScreenPictures
{
    /// <summary>Each with the size, in canvas units, that it takes when its screen is at rest. It needs a running game.</summary>
    public static IReadOnlyList<(Sprite Sprite, Vector2 Size)> Ahead() => [.. CardTemplates.Pictures(), .. BoxOpening.Pictures(), .. ShopScreen.Pictures()];
}
