/*
 * Creates the resource library and fills it by handing it to one content class after another.
 * Create first settles where the text of tables comes from, then runs the Register calls on that
 * one library and returns it. ReadShipped is the source when the caller gives none: it turns a
 * resource path into a JSON file under ShippedFolder. Create adds only what is called by name
 * here, so a new screen or set of pictures needs a line of its own.
 */
using Ironbell.Content.Battle;
using Ironbell.Content.Campus.Scene;
using Ironbell.Content.Cards;
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Offers;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Screens;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Screens.Cards;
using Ironbell.Content.Screens.Debugging;
using Ironbell.Content.Screens.Guides;
using Ironbell.Content.Screens.Incidents;
using Ironbell.Content.Screens.Loading;
using Ironbell.Content.Screens.Management;
using Ironbell.Content.Screens.Maps;
using Ironbell.Content.Screens.Notices;
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Screens.PaidOffers;
using Ironbell.Content.Screens.Quiz;
using Ironbell.Content.Screens.School;
using Ironbell.Content.Screens.Shopping;
using Ironbell.Content.Screens.Tasks;
using Ironbell.Content.Sounds;

namespace Ironbell.Content;

/// <summary>Maps every resource path that the game asks for to its builder.</summary>
public static class Catalogue
{
    /// <summary>Where the shipped tables lie, beside the program.</summary>
    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <param name="readText">Stands in for the shipped tables.</param>
    public static ResourceLibrary Create(Func<string, string?>? readText = null)
    {
        // A given readText replaces the shipped files altogether: when it returns null, Create
        // does not arrange for a second look in the folder.
        var library = new ResourceLibrary(readText ?? ReadShipped);
        BattleResources.Register(library);
        CampusScene.Register(library);
        ItemResources.Register(library);
        PeopleResources.Register(library);
        RoleTemplates.Register(library);
        RubbishModels.Register(library);
        BuildingPictures.Register(library);
        PropertyIcons.Register(library);
        LoadingScreen.Register(library);
        MasterCanvas.Register(library);
        GuideCanvas.Register(library);
        SoundBank.Register(library);
        TaskScreen.Register(library);
        DailyTaskScreen.Register(library);
        QuizScreen.Register(library);
        IncidentScreen.Register(library);
        RoomEventScreen.Register(library);
        ManagementScreen.Register(library);
        TrainingStandardScreen.Register(library);
        CustomerAtlasScreen.Register(library);
        DebugScreen.Register(library);
        ToastScreen.Register(library);
        OfferScreen.Register(library);
        DoubleIncomeScreen.Register(library);
        OfflineProfitScreen.Register(library);
        NoticeOfferScreens.Register(library);
        OfferVehicles.Register(library);
        ArmyScreens.Register(library);
        BroadcastScreen.Register(library);
        PurchaseScreen.Register(library);
        ActivityIcons.Register(library);
        TimetableScreen.Register(library);
        MapListScreen.Register(library);
        MapPanelScreen.Register(library);
        SettingsScreen.Register(library);
        CardPictures.Register(library);
        CardBagScreen.Register(library);
        CardBoxScreen.Register(library);
        DrawScreen.Register(library);
        CardDetailsScreen.Register(library);
        ShopArt.Register(library);
        ShopScreen.Register(library);
        OffersHubScreen.Register(library);
        LoginScreen.Register(library);
        FirstPayScreen.Register(library);
        FundScreen.Register(library);
        SeasonCardsScreen.Register(library);
        // Reached only when all the calls above have succeeded; an exception in one of them leaves
        // the caller without a library.
        return library;
    }

    /// <summary>
    /// Returns null when there is no such file, so a missing table is not an error at this point. A
    /// file that exists but cannot be read throws.
    /// </summary>
    public static string? ReadShipped(string path)
    {
        // The path is relative and carries no extension: a/b becomes resources/a/b.json beside the
        // program. Its letter case must match the file's wherever the file system tells case
        // apart.
        var file = Path.Combine(ShippedFolder, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
