using System.Globalization;

namespace Quillfern.Game.Services.Ads;

/// <summary>Whether the app is older than the remote minimum version <c>ADS_NR</c>, with the store page in <c>USPATH_A</c>.</summary>
public static class VersionGate
{
    public enum Verdict { Off, PartsDiffer, UpToDate, Outdated }

    public static Verdict Check(string remoteVersion, string storeUrl, string appVersion)
    {
        if (remoteVersion is "" or "0" || storeUrl is "" or "0") return Verdict.Off;
        var remote = remoteVersion.Split('.');
        var app = appVersion.Split('.');
        if (remote.Length != app.Length || remote.Length == 0) return Verdict.PartsDiffer;
        for (var i = 0; i < remote.Length; i++)
        {
            // A part that is not a number counts as outdated, so a broken remote value errs towards updating.
            if (!int.TryParse(remote[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var r)) return Verdict.Outdated;
            if (!int.TryParse(app[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var a)) return Verdict.Outdated;
            if (r > a) return Verdict.Outdated;
            if (r < a) return Verdict.UpToDate;
        }
        return Verdict.UpToDate;
    }
}
