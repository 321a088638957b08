using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Levels;
using Ironbell.Content.Screens.Loading;

namespace Ironbell.Content.Screens.Army;

/// <summary>Registers the screens around a battle, with their pictures.</summary>
public static class ArmyScreens
{
    public static void Register(ResourceLibrary library)
    {
        QualityPictures.Register(library);
        LevelMapScreen.Register(library);
        SettlementScreen.Register(library);
        HeroScreen.Register(library);
        TroopsScreen.Register(library);
        SceneChangeScreen.Register(library);
    }
}
