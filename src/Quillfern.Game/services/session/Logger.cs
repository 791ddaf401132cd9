using System.Text;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Session;

/// <summary>Posts one record on its own background thread, up to three tries one second apart.</summary>
public sealed class Logger
{
    public const int MaxTries = 3;

    string url;

    /// <summary>The record text still to deliver, or none once the endpoint took it.</summary>
    string? log;

    /// <summary>A logger for the game's logging endpoint, a setting that is empty by default.</summary>
    public Logger() : this(ServiceSettings.ServerLogUrl) { }

    public Logger(string url) => this.url = url;

    public string Url => url;

    /// <summary>The seconds between tries; tests shorten it.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How long one try may wait for its answer.</summary>
    public TimeSpan TryTimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    public void SetUrl(string value) => url = value;

    public static string Wrap(IaaData data) => "{\"t_id\":\"iaa\",\"data\":" + data.ToJson().ToJsonString() + "}";

    public Thread Log(IaaData data) => Log(Wrap(data));

    public Thread Log(string json)
    {
        if (BuildSetting.IS_DEV) Engine.Logging.Log.Info("[Quillfern.Analytics.Server.Logger] - " + json);
        log = json;
        var thread = new Thread(() => Deliver()) { IsBackground = true, Name = "ServerLogger" };
        thread.Start();
        return thread;
    }

    /// <summary>Delivers <paramref name="json"/> at once on the caller's thread; true when the endpoint took it.</summary>
    public bool Deliver(string json)
    {
        log = json;
        return Deliver();
    }

    bool Deliver()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        using var http = new HttpClient { Timeout = TryTimeLimit };
        for (var tries = 0; log is { } text && tries < MaxTries; tries++)
        {
            try
            {
                using var content = new StringContent(text, Encoding.UTF8, "application/json");
                content.Headers.ContentType!.CharSet = "utf-8";
                using var response = http.PostAsync(uri, content).GetAwaiter().GetResult();
                response.EnsureSuccessStatusCode();
                if (LogRespose.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult()).code == 200) log = null;
            }
            catch (Exception)
            {
                // Whatever went wrong costs one try: an exception left to escape would end the whole process
                // from this background thread.
            }
            if (log is not null && tries + 1 < MaxTries) Thread.Sleep(RetryDelay);
        }
        return log is null;
    }
}
