using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lucky spin's six remote settings, read once when first used and kept for the run. A value that is not a
/// whole number reads as 0: no pivot hour, no spins, no cooldown.
/// </summary>
public sealed class ConstVariables
{
    public const string KEY_PIVOT_HOUR = "LS_RL_I_T";
    public const string KEY_GROUP_ID = "LS_RL_G_ID";
    public const string KEY_NORMAL_COOLTIME = "LS_RL_N_COOLTIME";
    public const string KEY_NORMAL_COUNT = "LS_RL_N_COUNT";
    public const string KEY_SPECIAL_COOLTIME = "LS_RL_S_COOLTIME";
    public const string KEY_SPECIAL_COUNT = "LS_RL_S_COUNT";

    static readonly PerRun<ConstVariables> Run = Statics.PerRun(() => new ConstVariables());
    static readonly LogClassPrinter Printer = new("ConstVariables", "#c0a060");

    ConstVariables()
    {
        if (!DataBase.Initialized) Printer.Error(".ctor", "Quillfern.Statics.DataBase가 초기화되지 않았습니다.");
        PivotHour = Read(KEY_PIVOT_HOUR);
        RouletteGroupID = Read(KEY_GROUP_ID);
        NormalRouletteCooltime = TimeSpan.FromMinutes(Read(KEY_NORMAL_COOLTIME));
        NormalRouletteCount = Read(KEY_NORMAL_COUNT);
        SpecialRouletteCooltime = TimeSpan.FromMinutes(Read(KEY_SPECIAL_COOLTIME));
        SpecialRouletteCount = Read(KEY_SPECIAL_COUNT);
    }

    public static ConstVariables Instance => Run.Value;

    /// <summary>Hour of the local day (0 to 23) from which a new day's spins count.</summary>
    public int PivotHour { get; }

    public int RouletteGroupID { get; }
    public TimeSpan NormalRouletteCooltime { get; }
    public int NormalRouletteCount { get; }
    public TimeSpan SpecialRouletteCooltime { get; }
    public int SpecialRouletteCount { get; }

    static int Read(string key) => int.TryParse(RemoteConfig.Text(key), System.Globalization.NumberStyles.AllowLeadingSign,
        System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
}
