using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Core.Statics;

/// <summary>The boosts of a boost set: what each changes, by how much and for how long.</summary>
public sealed class BoostData : Data
{
    public int group;
    public int boost_type;
    public int operation_type;
    public float value;
    public float duration;
    public string desc = "";

    static readonly PerRun<Dictionary<int, List<BoostData>>> _dataDict = new PerRun<Dictionary<int, List<BoostData>>>(() => new()).Registered();

    public EBoostType Type => (EBoostType)boost_type;

    public EOperationType OperationType => (EOperationType)operation_type;

    /// <summary>
    /// The description, a key of the locale table, in the current language with its "{duration}" and "{value}"
    /// placeholders filled in the device's number format.
    /// </summary>
    public string Desc => desc.Locale()
        .Replace("{duration}", duration.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal)
        .Replace("{value}", value.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);

    public override void ParseJson() => _dataDict.Value.Append(group, this);

    /// <summary>The group's first boost of the kind; null when there is none.</summary>
    public static BoostData? GetData(int group, EBoostType type) =>
        _dataDict.Value.TryGetValue(group, out var rows) ? rows.Find(r => r.Type == type) : null;

    public static string GetOperationText(EOperationType type) => type switch
    {
        EOperationType.Plus => "+",
        EOperationType.Minus => "-",
        EOperationType.Multiply => "x",
        EOperationType.Divide => "%",
        _ => "",
    };
}
