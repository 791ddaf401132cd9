/*
 * Holds the fields common to the log records and turns them into a JSON object. ToJson writes the
 * common fields first, then hands the same object to AddOwn, where a subclass appends its own.
 */
using System.Text.Json.Nodes;

namespace Quillfern.Game.Services.Session;

/// <summary>The common part of every server-log record, in its wire order.</summary>
public class BaseData
{
    /// <summary>
    /// Strings start empty, not null, so an unfilled record still writes each key, with "" or 0.
    /// </summary>
    public string date = "";
    public string install_date = "";
    public string country = "";
    public int cohort;
    public int cohort_play;
    public string user_id = "";
    public string os = "";
    public int session_count;
    public string version = "";
    public int playtime_user;
    public int playtime_device;
    public int lv_current;
    public int lv_max;
    public string ab_status = "";
    public string ab_config = "";
    public int dynamic_tier;

    /// <summary>The record as its JSON object: these members first, then those of the record's own kind.</summary>
    public JsonObject ToJson()
    {
        // Keys come from nameof, so renaming a field also renames its key on the wire. JsonObject
        // keeps insertion order, so reordering these entries changes the output.
        var o = new JsonObject
        {
            [nameof(date)] = date,
            [nameof(install_date)] = install_date,
            [nameof(country)] = country,
            [nameof(cohort)] = cohort,
            [nameof(cohort_play)] = cohort_play,
            [nameof(user_id)] = user_id,
            [nameof(os)] = os,
            [nameof(session_count)] = session_count,
            [nameof(version)] = version,
            [nameof(playtime_user)] = playtime_user,
            [nameof(playtime_device)] = playtime_device,
            [nameof(lv_current)] = lv_current,
            [nameof(lv_max)] = lv_max,
            [nameof(ab_status)] = ab_status,
            [nameof(ab_config)] = ab_config,
            [nameof(dynamic_tier)] = dynamic_tier,
        };
        AddOwn(o);
        return o;
    }

    /// <summary>
    /// An override must use new key names: Add throws on a duplicate.
    /// </summary>
    protected virtual void AddOwn(JsonObject o) { }
}
