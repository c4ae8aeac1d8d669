/*
 * Fixes the strings that label what the game reports, so that callers share one spelling of each
 * parameter key, user property, currency and item type. A parameter key goes into the dictionary
 * passed to AnalyticsSender.SendEvent or OnLevelComplete, with its value beside it. Several
 * constants deliberately or not resolve to the same text, so the value, not the constant's name,
 * decides which key is used.
 */
namespace Zlt20.Online.Analytics;

/// <summary>
/// The names of screens, events and parameters in the analytics. Reports rely on them, so no value changes.
/// </summary>
public static partial class AnalyticsConstants
{
    /// <summary>
    /// DAY is also the value of ARG_GAME_GAME_DAY, ARG_DAILY_BONUS_DAY and ARG_CHALLENGE_DAY. One
    /// event can carry only one of them, because a second entry in the same dictionary would have
    /// the same key.
    /// </summary>
    public const string ARG_GAMEDAY_INDEX = "DAY";
    /// <summary>
    /// With nameof the identifier is the reported text, so renaming such a constant also changes
    /// the key in the reports. To rename one, first write its present value out as a literal.
    /// </summary>
    public const string ARG_GAMEDAY_WINS = nameof(ARG_GAMEDAY_WINS);
    public const string ARG_GAMEDAY_LOSSES = nameof(ARG_GAMEDAY_LOSSES);
    public const string ARG_GAMEDAY_STREAK = nameof(ARG_GAMEDAY_STREAK);
    /// <summary>
    /// ITEM_ID is shared by the challenge, help, stadium and university constants below, so only
    /// the event name tells which kind of thing the id belongs to.
    /// </summary>
    public const string ARG_IN_APP_ID = "ITEM_ID";
    public const string ARG_MONEY = nameof(ARG_MONEY);
    public const string ARG_GAME_HOME_CITY = nameof(ARG_GAME_HOME_CITY);
    public const string ARG_GAME_HOME_SCORE = nameof(ARG_GAME_HOME_SCORE);
    public const string ARG_GAME_VISITOR_CITY = nameof(ARG_GAME_VISITOR_CITY);
    public const string ARG_GAME_VISITOR_SCORE = nameof(ARG_GAME_VISITOR_SCORE);
    public const string ARG_GAME_GAME_DAY = "DAY";
    public const string ARG_DRAFT_RATING = nameof(ARG_DRAFT_RATING);
    public const string ARG_DRAFT_PICK_RATING = nameof(ARG_DRAFT_PICK_RATING);
    public const string ARG_DRAFT_PICK_QUALITY = nameof(ARG_DRAFT_PICK_QUALITY);
    public const string ARG_DRAFT_POSITION = nameof(ARG_DRAFT_POSITION);
    public const string ARG_INBOX_SEARCH_QUERY = nameof(ARG_INBOX_SEARCH_QUERY);
    public const string ARG_INBOX_MSG_COUNT = nameof(ARG_INBOX_MSG_COUNT);
    public const string ARG_INBOX_MSG_COUNT_UNREAD = nameof(ARG_INBOX_MSG_COUNT_UNREAD);
    public const string ARG_INBOX_TAG = nameof(ARG_INBOX_TAG);
    /// <summary>
    /// Reports under the same key as ARG_INBOX_TAG, but as a literal, so it would not follow a
    /// rename of that constant.
    /// </summary>
    public const string ARG_INBOX_DETAILS_TAG = "ARG_INBOX_TAG";
    public const string ARG_CONTRACT_OFFER_POSITION = "CONTRACT_POSITION";
    public const string ARG_CONTRACT_OFFER_IS_EXTENSION = "CONTRACT_IS_EXTENSION";
    public const string ARG_CONTRACT_OFFER_MONEY = "CONTRACT_MONEY";
    /// <summary>
    /// The accept keys equal the offer keys, so an offer and its acceptance can be compared on the
    /// same parameters.
    /// </summary>
    public const string ARG_CONTRACT_ACCEPT_POSITION = "CONTRACT_POSITION";
    public const string ARG_CONTRACT_ACCEPT_IS_EXTENSION = "CONTRACT_IS_EXTENSION";
    public const string ARG_CONTRACT_ACCEPT_MONEY = "CONTRACT_MONEY";
    public const string ARG_DAILY_BONUS_DAY = "DAY";
    public const string ARG_BULLPEN_INNING = nameof(ARG_BULLPEN_INNING);
    public const string ARG_CHALLENGE_ID = "ITEM_ID";
    public const string ARG_CHALLENGE_DAY = "DAY";
    public const string ARG_COACHING_STRATEGY = nameof(ARG_COACHING_STRATEGY);
    public const string ARG_COACHING_STEAL_STRATEGY = nameof(ARG_COACHING_STEAL_STRATEGY);
    public const string ARG_HELP_STATS_TYPE = "ITEM_ID";
    public const string ARG_MP_IS_CONNECTED = nameof(ARG_MP_IS_CONNECTED);
    public const string ARG_STADIUM_SHOP_TYPE = "ITEM_CATEGORY";
    public const string ARG_STADIUM_SHOP_ID = "ITEM_ID";
    public const string ARG_STADIUM_EVENT_ID = "ITEM_ID";
    public const string ARG_STADIUM_EVENT_CUSTOM_NAME = nameof(ARG_STADIUM_EVENT_CUSTOM_NAME);
    public const string ARG_STADIUM_EXTENSION_SIZE = nameof(ARG_STADIUM_EXTENSION_SIZE);
    public const string ARG_FANS_LEVEL = nameof(ARG_FANS_LEVEL);
    public const string ARG_PLAY_GAMES_ENABLED = nameof(ARG_PLAY_GAMES_ENABLED);
    public const string ARG_STRATEGY_LEARNING = nameof(ARG_STRATEGY_LEARNING);
    public const string ARG_UNIVERSITY_ID = "ITEM_ID";
    public const string ARG_TRAINING_POINTS = nameof(ARG_TRAINING_POINTS);

    public const string PROPERTY_CITY_NAME = nameof(PROPERTY_CITY_NAME);
    public const string PROPERTY_TABLET = nameof(PROPERTY_TABLET);
    public const string PROPERTY_CHURN = nameof(PROPERTY_CHURN);
    public const string PROPERTY_VIP = nameof(PROPERTY_VIP);
    public const string PROPERTY_LEVEL = nameof(PROPERTY_LEVEL);

    public const string CURRENCY_NAME = "Money";
    public const string CURRENCY_TRAINING = "Training";

    /// <summary>
    /// AnalyticsSender sends this item type with every resource flow, whichever currency is moving.
    /// </summary>
    public const string PRODUCT_ANALYTICS_ITEM_TYPE = "Game";
    public const string PRODUCT_ANALYTICS_ITEM_TYPE_EVENT = "Event";
    public const string PRODUCT_ANALYTICS_ITEM_TYPE_EXTENSION = "Extension";
    public const string PRODUCT_ANALYTICS_ITEM_TYPE_DECORATION = "Decoration";
    public const string PRODUCT_ANALYTICS_ITEM_TYPE_SHOP = "Shop";
}
