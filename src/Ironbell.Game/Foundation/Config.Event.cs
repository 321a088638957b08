/*
 * Holds event names as constants nested in the partial Config class, so that callers write
 * Config.Event and the name instead of repeating the text. Constants are copied into the calling
 * code when it is compiled, so another assembly sees a changed value only after it is rebuilt.
 */
namespace Ironbell.Foundation;

public static partial class Config
{
    /// <summary>The names of the attribution events.</summary>
    public static class Event
    {
        public const string pindle_game_init = "pindle_game_init";
        public const string pindle_game_logout = "pindle_game_logout";
        public const string pindle_game_guide = "pindle_game_guide";
        public const string pindle_game_request = "pindle_game_request";
        public const string pindle_game_send = "pindle_game_send";
        public const string pindle_game_button_show = "pindle_game_button_show";
        public const string pindle_game_button_click = "pindle_game_button_click";
        public const string pindle_game_show = "pindle_game_show";
        public const string pindle_game_show_end = "pindle_game_show_end";
        public const string pindle_game_task = "pindle_game_task";
        public const string pindle_game_card = "pindle_game_card";
        public const string pindle_game_diamond = "pindle_game_diamond";
        public const string pindle_game_IAP_Click = "pindle_game_IAP_Click";
        public const string pindle_game_inter_show = "pindle_game_inter_show";
        /// <summary>
        /// The only entry whose text differs from its identifier: the value is "iap_purchase",
        /// without the prefix, so search for that text when tracing the event.
        /// </summary>
        public const string pindle_game_IAP_purchase = "iap_purchase";
        /// <summary>
        /// Map 1 has names for stars 1 and 3, map 2 only for star 1.
        /// </summary>
        public const string game_map1_star1 = "game_map1_star1";
        public const string game_map1_star3 = "game_map1_star3";
        public const string game_map2_star1 = "game_map2_star1";
        public const string game_video_count_10 = "game_video_count_10";
        public const string game_video_count_20 = "game_video_count_20";
        public const string game_video_count_30 = "game_video_count_30";
    }
}
