using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Services.Ads;

/// <summary>Reads a remote-configuration value by its key; an absent row reads as empty text, or as 0.</summary>
public static class StringExtension
{
    public static string RemoteConfigToString(this string key) => ServiceContext.Remote.Text(key);

    public static int RemoteConfigToInt(this string key) => key.RemoteConfigToString().IntValue();

    public static long RemoteConfigToLong(this string key) => key.RemoteConfigToString().LongValue();

    public static float RemoteConfigToFloat(this string key) => key.RemoteConfigToString().FloatValue();

    public static double RemoteConfigToDouble(this string key) => key.RemoteConfigToString().DoubleValue();
}
