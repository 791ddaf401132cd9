namespace Quillfern.Game.Core.Startup;

/// <summary>
/// Development builds count events in the team's realtime database: one PUT of "1" under a folder, per app
/// and version. Without a deployment host nothing is sent; the answer is never read.
/// </summary>
public static class DevDatabasePing
{
    static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(20) };

    public static void Put(string folder)
    {
        if (Deployment.Host(Deployment.DevDatabaseHost) is not { } host) return;
        var platform = OperatingSystem.IsAndroid() ? "aos" : "ios";
        var path = folder + "/" + BuildSetting.APPLICATION_ID.Replace('.', '_') + "/" + platform + "/" + BuildSetting.APP_VERSION.Replace('.', '_') + ".json";
        _ = Http.PutAsync(new Uri(host, path), new StringContent("1")).ContinueWith(static t => _ = t.Exception, TaskScheduler.Default);
    }
}
