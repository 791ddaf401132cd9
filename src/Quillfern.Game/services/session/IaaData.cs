/*
 * Adds the ad fields of one impression to the common part that BaseData carries. AddOwn writes
 * each under its own field name, so renaming a field also renames its JSON key.
 */
using System.Text.Json.Nodes;

namespace Quillfern.Game.Services.Session;

/// <summary>
/// The member name, not its number, goes into the record through ToString, so a rename changes the
/// data sent.
/// </summary>
public enum AdFormat { reward = 0, interstitial = 1 }

/// <summary>The record of one paid ad impression.</summary>
public sealed class IaaData : BaseData
{
    public string ad_format = "";
    public string placement = "";
    public string ad_unit_id = "";

    /// <summary>The device's advertising id.</summary>
    public string ad_id = "";

    /// <summary>The vendor id that the attribution SDK reports.</summary>
    public string vendor_id = "";

    public string network = "";
    public string ad_placement = "";
    public string waterfall = "";
    public float revenue;

    protected override void AddOwn(JsonObject o)
    {
        o[nameof(ad_format)] = ad_format;
        o[nameof(placement)] = placement;
        o[nameof(ad_unit_id)] = ad_unit_id;
        o[nameof(ad_id)] = ad_id;
        o[nameof(vendor_id)] = vendor_id;
        o[nameof(network)] = network;
        o[nameof(ad_placement)] = ad_placement;
        o[nameof(waterfall)] = waterfall;
        o[nameof(revenue)] = revenue;
    }
}
