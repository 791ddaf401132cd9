using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Colours of the stage progress track; the track picks a row by stage and falls back to the last.</summary>
public sealed class ProgressConfig : Data
{
    public string bg_color = "";
    public string score_bg_color = "";
    public string title_bg_color = "";

    sealed class Lookups
    {
        public readonly Dictionary<int, ProgressConfig> _dataDict = [];
        public int _lastID;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.AcceptOnce(id, this, nameof(ProgressConfig), "id");
        t._lastID = Math.Max(t._lastID, id);
    }

    public static ProgressConfig? GetConfig(int id) => Tables.Value._dataDict.GetValueOrDefault(id);

    public static ProgressConfig? GetLastConfig() => GetConfig(Tables.Value._lastID);
}
