using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>A key/value row of the balance tables, read with <c>DataBase.Get&lt;T&gt;(key).value</c>.</summary>
public abstract class BalanceRow : Data
{
    public float value;

    /// <summary>The key's value in table <typeparamref name="T"/>; a missing row is a content error, logged with the key, and reads 0.</summary>
    public static float Value<T>(string key) where T : BalanceRow
    {
        if (DataBase.Get<T>(key) is { } row) return row.value;
        Log.Error($"{typeof(T).Name}: no row for the key {key}");
        return 0f;
    }
}
