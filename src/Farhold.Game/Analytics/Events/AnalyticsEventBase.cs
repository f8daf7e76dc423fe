/*
 * Holds one event as a fixed set of optional texts and turns the filled ones into parameters.
 * Subclasses pass their event name to the constructor and set the properties they need;
 * post-processors may fill in more before HandleOutgoingEvent calls GetParameters. Reading goes
 * through Lookup, a table of getters shared by all events, so a property declared here is sent
 * without further code.
 */
namespace FHA;

/// <summary>A flat event. The names and the order of these properties are those of the parameters that are sent.</summary>
public class AnalyticsEventBase(string eventName)
{
    /// <summary>
    /// Built once, when the type is first used; delegates then read the values without reflection
    /// for each event. Only properties of this class are listed, so one declared in a subclass
    /// would not be sent. Each public property here must be a string: CreateDelegate throws for a
    /// getter of type int, and the failed initializer would make every event unusable. Sorting by
    /// metadata token gives the order of declaration, which GetProperties does not promise.
    /// </summary>
    private static readonly (string Name, Func<AnalyticsEventBase, string?> Read)[] Lookup =
    [
        .. typeof(AnalyticsEventBase)
            .GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property =>
                (property.Name, property.GetMethod!.CreateDelegate<Func<AnalyticsEventBase, string?>>())
            ),
    ];

    public string? group_id { get; set; }
    public string? group_context { get; set; }
    public string? success { get; set; }
    public string? error_code { get; set; }
    public string? error_message { get; set; }
    public string? hero_level { get; set; }
    public string? hero_class { get; set; }
    public string? hero_name { get; set; }
    public string? attempts { get; set; }
    public string? time { get; set; }
    public string? context { get; set; }
    public string? details { get; set; }
    public string? area { get; set; }
    public string? sub_area { get; set; }
    public string? id { get; set; }
    public string? action { get; set; }
    public string? source { get; set; }
    public string? rewards { get; set; }
    public string? profile_level { get; set; }
    public string? profile_name { get; set; }
    public string? profile_class { get; set; }
    public string? profile_xp { get; set; }
    public string? profile_current_quests { get; set; }
    public string? profile_available_quests { get; set; }
    public string? profile_gold { get; set; }
    public string? profile_gems { get; set; }
    public string? profile_guild_name { get; set; }
    public string? profile_guild_id { get; set; }
    public string? profile_guild_role { get; set; }
    public string? profile_total_item_level { get; set; }
    public string? profile_items_equipped { get; set; }
    public string? profile_area { get; set; }
    public string? profile_sub_area { get; set; }
    public string? profile_time_since_startup { get; set; }
    public string? profile_boot_count { get; set; }
    public string? profile_explored_areas { get; set; }
    public string? profile_current_world_buffs { get; set; }
    public string? profile_rez_scrolls { get; set; }
    public string? profile_shards { get; set; }
    public string? unique_id { get; set; }
    public string? rarity { get; set; }
    public string? level { get; set; }
    public string? amount { get; set; }
    public string? type { get; set; }
    public string? previous { get; set; }

    public string GetEventName() => eventName;

    /// <summary>The properties that are neither null nor empty.</summary>
    public Dictionary<string, string> GetParameters()
    {
        var parameters = new Dictionary<string, string>();
        foreach (var (name, read) in Lookup)
        {
            // Only missing text is left out. A zero written as "0" or a success of "False" has a
            // length and is sent.
            if (read(this) is { Length: > 0 } value)
                parameters.Add(name, value);
        }
        return parameters;
    }

    /// <summary>
    /// Success becomes "True" or "False", so failures are sent as well. A null error message leaves
    /// that parameter out.
    /// </summary>
    public void AttachResponseStatus<T>(IResponse<T> response) =>
        (success, error_code, error_message) = ($"{response.Success}", $"{response.Error}", response.ErrorMessage);

    /// <summary>Seven significant digits, in the device's locale like every number of an event.</summary>
    internal static string Text(float value) => value.ToString("G7");

    /// <summary>
    /// Joins with commas and no spaces: "a" and "b" give "a,b".
    /// </summary>
    protected static string Text(IEnumerable<string> values) => string.Join(',', values);

    protected static string WorldName(bool timeless) => timeless ? "Timeless" : "World";
}
