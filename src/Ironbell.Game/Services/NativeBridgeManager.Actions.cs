/*
 * Pairs each trackable player action with its upper-case text name. Callers pick an action by its
 * enum member and look the text up in TrackActionName. The two lists are kept by hand, so a new
 * member needs an entry in both.
 */
namespace Ironbell.Services;

public static partial class NativeBridgeManager
{
    /// <summary>The player actions that an attribution service can track.</summary>
    public enum TrackActionNameEnum
    {
        /// <summary>
        /// Values are implicit and run from 0 here to 18 for TrackActionProductRecommend; inserting
        /// a member in the middle shifts those after it.
        /// </summary>
        TrackActionStartApp,
        TrackActionPageView,
        TrackActionRegister,
        TrackActionViewContent,
        TrackActionConsult,
        TrackActionAddToCart,
        TrackActionPurchase,
        TrackActionSearch,
        TrackActionAddToWishList,
        TrackActionInitiateCheckOut,
        TrackActionCompleteOrder,
        TrackActionDownloadApp,
        TrackActionRate,
        TrackActionReservation,
        TrackActionShare,
        TrackActionApply,
        TrackActionClaimOffer,
        TrackActionNavigate,
        TrackActionProductRecommend,
    }

    /// <summary>
    /// Covers all 19 members, so indexing with a declared one succeeds, while a number cast from
    /// outside the enum throws KeyNotFoundException. The texts cannot be computed by splitting
    /// member names at their capitals: AddToWishList gives ADD_TO_WISHLIST, and InitiateCheckOut
    /// gives INITIATE_CHECKOUT.
    /// </summary>
    public static IReadOnlyDictionary<TrackActionNameEnum, string> TrackActionName { get; } = new Dictionary<TrackActionNameEnum, string>
    {
        [TrackActionNameEnum.TrackActionStartApp] = "START_APP",
        [TrackActionNameEnum.TrackActionPageView] = "PAGE_VIEW",
        [TrackActionNameEnum.TrackActionRegister] = "REGISTER",
        [TrackActionNameEnum.TrackActionViewContent] = "VIEW_CONTENT",
        [TrackActionNameEnum.TrackActionConsult] = "CONSULT",
        [TrackActionNameEnum.TrackActionAddToCart] = "ADD_TO_CART",
        [TrackActionNameEnum.TrackActionPurchase] = "PURCHASE",
        [TrackActionNameEnum.TrackActionSearch] = "SEARCH",
        [TrackActionNameEnum.TrackActionAddToWishList] = "ADD_TO_WISHLIST",
        [TrackActionNameEnum.TrackActionInitiateCheckOut] = "INITIATE_CHECKOUT",
        [TrackActionNameEnum.TrackActionCompleteOrder] = "COMPLETE_ORDER",
        [TrackActionNameEnum.TrackActionDownloadApp] = "DOWNLOAD_APP",
        [TrackActionNameEnum.TrackActionRate] = "RATE",
        [TrackActionNameEnum.TrackActionReservation] = "RESERVATION",
        [TrackActionNameEnum.TrackActionShare] = "SHARE",
        [TrackActionNameEnum.TrackActionApply] = "APPLY",
        [TrackActionNameEnum.TrackActionClaimOffer] = "CLAIM_OFFER",
        [TrackActionNameEnum.TrackActionNavigate] = "NAVIGATE",
        [TrackActionNameEnum.TrackActionProductRecommend] = "PRODUCT_RECOMMEND",
    };
}
