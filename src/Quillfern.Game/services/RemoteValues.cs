using System.Globalization;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Services;

/// <summary>
/// The remote-configuration values as the services read them: the table's rows, overwritten by the A/B-testing
/// answer (and by tests); absent rows read as empty text, numbers are parsed in the invariant culture with 0 for
/// anything that is not a number.
/// </summary>
public sealed class RemoteValues
{
    readonly Dictionary<string, string> rows = new(StringComparer.Ordinal);

    public event Action? Changed;

    public bool Has(string key) => rows.ContainsKey(key) || DataBase.ContainsKey<RemoteConfig>(key);

    public string Text(string key) => rows.TryGetValue(key, out var v) ? v : DataBase.Get<RemoteConfig>(key)?.value ?? "";

    public int Int(string key, int fallback = 0) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public float Float(string key, float fallback = 0) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public void Set(string key, string value)
    {
        rows[key] = value;
        if (DataBase.Get<RemoteConfig>(key) is { } row) row.value = value;
        Changed?.Invoke();
    }

    /// <summary>Overwrites rows with the given values, as the A/B-testing fetch does at start-up.</summary>
    public void Apply(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (k, v) in values)
        {
            rows[k] = v;
            if (DataBase.Get<RemoteConfig>(k) is { } row) row.value = v;
        }
        Changed?.Invoke();
    }
}
