/*
 * Builds the offer window and the main canvas and checks the positions, counts and child paths
 * that the offers depend on. Problems joins the findings on pages, side buttons and product names.
 * Much of this goes by position, so reordering pages or buttons matters as much as removing them.
 */
using Ironbell.Content.Texts;
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Checks;

/// <summary>The offer window's pages, the main screen's buttons for them and the store's products are in the order that the game counts on.</summary>
public sealed class OfferRule : IContentRule
{
    private const int PageCount = 7;
    private const int SideButtonCount = 6;
    /// <summary>
    /// With six buttons, positions 3, 4 and 5 are the last three.
    /// </summary>
    private const int FirstNamedSideButton = 3;

    private static readonly string[] SecondLayoutParts =
        ["top/Text", "icon", "center/Text", "center/jungong", "center/zuanshi", "des", "WatchBtn/Image", "WatchBtn/Label"];

    public IEnumerable<string> Problems() => [.. PageProblems(), .. SideButtonProblems(), .. ProductProblems()];

    private static IEnumerable<string> PageProblems()
    {
        var window = Assets.Build(Popup.PathOf(UIConst.Popup_AD)).Require<AD>();
        if (window.Domains.Count != PageCount)
        {
            yield return $"The offer window has {window.Domains.Count} pages, not {PageCount}";
        }

        foreach (var (page, domain) in window.Domains.Index())
        {
            // The lookup from an offer's type to its page must lead back to the page that holds
            // it; two swapped pages are both reported.
            if (AdsManager.GetAdsBtnIndex(domain.adsType) != page)
            {
                yield return $"Offer page {page} serves {domain.adsType}, which opens another page";
            }

            if (domain.adDescList.Count == 0)
            {
                yield return $"Offer page {page} has no wording, so it would pay nothing";
            }
        }

        foreach (var path in SecondLayoutParts.Where(path => window.Obj_2.Find(path) is null))
        {
            yield return $"The offer window's second layout lacks {path}";
        }
    }

    private static IEnumerable<string> SideButtonProblems()
    {
        var canvas = Assets.Build(GameManager.MasterCanvasPath);
        // A missing parent gives null, which differs from the count and is reported too.
        if (canvas.Find("MainUI/Right")?.Children.Count != SideButtonCount)
        {
            yield return $"MainUI/Right must have {SideButtonCount} offer buttons";
        }

        // A path that finds nothing fails the pattern just as a button placed too early does.
        foreach (var path in AD.SideOfferButtons.Where(path => canvas.Find(path) is not { SiblingIndex: >= FirstNamedSideButton }))
        {
            yield return $"{path} must be one of the last three offer buttons, or the soldier and merit offers stop returning";
        }
    }

    /// <summary>
    /// Only the counts are compared, so a new product needs a name added with it.
    /// </summary>
    private static IEnumerable<string> ProductProblems() => ProductTexts.Names.Count == Product.All.Count
        ? []
        : [$"The store sells {Product.All.Count} products, but {ProductTexts.Names.Count} have names"];
}
