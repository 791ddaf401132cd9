namespace Quillfern.Game.Core.Statics;

/// <summary>A key/value row of the balance tables, read with <c>DataBase.Get&lt;T&gt;(key).value</c>.</summary>
public abstract class BalanceRow : Data
{
    public float value;
}
