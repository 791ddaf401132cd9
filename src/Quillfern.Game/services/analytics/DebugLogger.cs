using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Analytics;

/// <summary>The analytics handlers' development output: written only in development builds or when enabled for release.</summary>
public static class DebugLogger
{
    public static bool Enabled => BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE;

    public static void Log(string className, string funcName, string log)
    {
        if (Enabled) Engine.Logging.Log.Info($"[Quillfern.AnalyticsV2.{className}.{funcName}] {log}");
    }
}
