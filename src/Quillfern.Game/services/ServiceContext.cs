using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Services;

/// <summary>
/// The game systems the services lean on, gathered in one place for the run: the user record, the remote
/// values, the update notice and the player data. Until start-up wires the update notice in, it answers
/// <see cref="UpdateNoticeResult.FailedToShow"/>. The player data is the game's player record.
/// </summary>
public static class ServiceContext
{
    sealed class Links
    {
        public IUserRecord User = new CoreUserRecord();
        public readonly RemoteValues Remote = new();
        public IUpdateNotice? UpdateNotice;
        public IPlayerData Player = new Arena.Records.PlayerRecordLink();
        public bool AppAnalyticsReady;
        public Func<bool> LoaderDone = static () => true;
    }

    static readonly PerRun<Links> Current = Statics.PerRun(() => new Links());

    public static IUserRecord User { get => Current.Value.User; internal set => Current.Value.User = value; }

    public static RemoteValues Remote => Current.Value.Remote;

    public static IUpdateNotice? UpdateNotice { get => Current.Value.UpdateNotice; internal set => Current.Value.UpdateNotice = value; }

    public static IPlayerData Player { get => Current.Value.Player; internal set => Current.Value.Player = value; }

    /// <summary>Start-up sets this once the app-analytics SDK reported its dependencies available.</summary>
    public static bool AppAnalyticsReady { get => Current.Value.AppAnalyticsReady; set => Current.Value.AppAnalyticsReady = value; }

    /// <summary>Whether the splash loader has finished; the lobby idle countdown waits for it.</summary>
    public static Func<bool> LoaderDone { get => Current.Value.LoaderDone; internal set => Current.Value.LoaderDone = value; }

    public static void ShowUpdateNotice(Action<UpdateNoticeResult> done)
    {
        if (UpdateNotice is { } notice) notice.ShowPopup(done);
        else done(UpdateNoticeResult.FailedToShow);
    }

    /// <summary>Opens an address in the browser: only absolute http(s), never through a shell.</summary>
    public static bool OpenUrl(string url) =>
        UrlPolicy.IsOpenable(url) && (GameHost.Current?.Options.Device.OpenUrl(url) ?? false);
}
