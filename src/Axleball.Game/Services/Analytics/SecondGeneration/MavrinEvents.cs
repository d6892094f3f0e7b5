/*
 * Builds the events that MavrinWrapper sends: each factory pairs an event id with its own ordered
 * keys and values, and nothing is stored or sent here. MavrinWrapper.Send calls Generic itself and
 * puts that block first, so the factories leave the balances out. Values have to be null, string,
 * int, float or bool, because the wrapper drops a pair of another type. An event with
 * isAllowedInRelease set to false reaches the service only from a debug build.
 */
using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Game;

/// <summary>The schema of second-generation events. Names, keys, types and order are fixed by those who read them.</summary>
public static class MavrinEvents
{
    /// <summary>Stands for a text that was not given.</summary>
    public const string Undefined = "undefined";

    /// <summary>The block that every event starts with.</summary>
    public static (string Key, object? Value)[] Generic(PlayerDataObject record) =>
        [
            ("coins_balance", record.coins),
            ("tickets_balance", record.tickets),
            ("energy_balance", record.energy),
            ("debug_activate", Debug.isDebugBuild),
            ("tickets_limit", record.MaxTickets),
            ("energy_limit", record.maxEnergy),
            ("session_number", record.sessionNumber),
        ];

    /// <summary>
    /// Takes no arguments, so each such event carries the same values: Undefined for the texts, -1
    /// for the score and false for is2v2, which the wrapper sends as 0.
    /// </summary>
    public static AnalyticsEvent GameStarted() =>
        new(
            "GameStarted",
            ("game_id", Undefined),
            ("game_mode", Undefined),
            ("game_mode_specification", Undefined),
            ("is2v2", false),
            ("game_type", Undefined),
            ("game_start_cause", Undefined),
            ("score_to_end", -1),
            ("stadium_name", Undefined),
            ("mission_number", Undefined),
            ("mission_name", Undefined),
            ("mission_description", Undefined),
            ("vehicle_selection_menu", Undefined),
            ("arena_selection", Undefined),
            ("helmet_selection", Undefined),
            ("vehicle_skin_selection", Undefined),
            ("tires_selection", Undefined),
            ("match_name", Undefined)
        )
        {
            isAllowedInRelease = false,
        };

    /// <summary>
    /// The enum is turned into its member name here, since the wrapper has no case for enums.
    /// Renaming an AdType member therefore changes the value that is sent.
    /// </summary>
    public static AnalyticsEvent AdStarted(AdType type, string source) =>
        new("AdStarted", ("ad_type", $"{type}"), ("source", source));

    /// <summary>
    /// A null reward keeps its key and goes out as "undefined".
    /// </summary>
    public static AnalyticsEvent AdViewed(AdType type, string source, string? reward) =>
        new("AdViewed", ("ad_type", $"{type}"), ("source", source), ("reward", reward));

    /// <summary>
    /// A null productId or currency goes out as "undefined", while the two amounts stay numbers and
    /// are widened to double by the wrapper.
    /// </summary>
    public static AnalyticsEvent Payment(
        PaymentType type,
        string? productId,
        float valueInUsd,
        float grossAmount,
        string? currency
    ) =>
        new(
            "Payment",
            ("type", $"{type}"),
            ("productId", productId),
            ("value_in_usd", valueInUsd),
            ("gross_amount", grossAmount),
            ("currency", currency)
        )
        {
            isAllowedInRelease = false,
        };

    /// <summary>
    /// The amount goes out as a whole number and wasDuplicate as 1 or 0; a null name, source or
    /// product id becomes "undefined".
    /// </summary>
    public static AnalyticsEvent Reward(
        RewardType type,
        string? name,
        int amount,
        string? source,
        string? sourceProductId,
        bool wasDuplicate
    ) =>
        new(
            "Reward",
            ("type", $"{type}"),
            ("name", name),
            ("amount", amount),
            ("reward_source", source),
            ("reward_source_product_id", sourceProductId),
            ("was_duplicate", wasDuplicate)
        )
        {
            isAllowedInRelease = false,
        };

    /// <summary>
    /// Step and group are sent as text, unlike the amount in Reward: step 3 arrives as "3", not as
    /// the number 3.
    /// </summary>
    public static AnalyticsEvent TutorialStep(string? name, int step, int group) =>
        new("TutorialStep", ("step_number", $"{step}"), ("step_name", name), ("step_group", $"{group}"));

    /// <summary>
    /// The flag is turned into a word here, because a plain bool would leave the wrapper as 1 or 0.
    /// </summary>
    public static AnalyticsEvent ABTestExperiment(string experimentName, string variant, bool wasOnline) =>
        new(
            "ABTestExperiment",
            ("name", experimentName),
            ("variant", variant),
            ("connection_status", wasOnline ? "online" : "offline")
        );

    public static AnalyticsEvent ReplayWatched(string mode, string variant) => Replay("replay_watched", mode, variant);

    public static AnalyticsEvent ReplayShared(string mode, string variant) => Replay("replay_shared", mode, variant);

    /// <summary>
    /// Gives both replay events the same keys in the same order, so that they differ only in their
    /// id.
    /// </summary>
    private static AnalyticsEvent Replay(string id, string mode, string variant) =>
        new(id, ("game_mode", mode), ("game_specification", variant));
}
