using Quillfern.Content.Meta.Skin;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Tests.Skins;

/// <summary>
/// Headless runs of the game on one data folder with the shipped tables, skins and screens, a scripted video
/// service and a captured log. <see cref="Restart"/> quits and starts a later run on the same folder.
/// </summary>
public sealed class SkinTestHost : HeadlessRun
{
    static readonly Lazy<TextSystem> Text = new(() => TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null))));
    readonly TextWriter? output = Log.Output;

    public SkinTestHost()
        : base("quillfern-skin-test-")
    {
        Log.Output = null;
        Log.Received += Capture;
        Host = Start();
    }

    public List<LogEntry> Logs { get; } = [];
    public ScriptedVideos Videos { get; private set; } = null!;

    public IEnumerable<string> Errors => Logs.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Restart() => Host = Start();

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / GameTime.StepSeconds));

    GameHost Start()
    {
        var host = new GameHost(new HostOptions
        {
            DataFolder = Folder,
            Clock = NewClock(),
        });
        UiSystem.Current.Text = Text.Value;
        Helper.Init(new Parser());
        Helper.Load();
        SkinScreens.Register();
        MetaServices.Videos = Videos = new ScriptedVideos();
        return host;
    }

    void Capture(LogEntry entry) => Logs.Add(entry);

    public override void Dispose()
    {
        Log.Received -= Capture;
        Log.Output = output;
        base.Dispose();
    }
}

/// <summary>
/// Rewarded videos that answer as told: at once with the next scripted result (success when none is left), or,
/// when <see cref="Hold"/> is set, only when the test calls <see cref="Finish"/>.
/// </summary>
public sealed class ScriptedVideos : IRewardedVideo
{
    readonly Queue<bool> results = new();
    Action<bool>? pending;

    public List<string> Requests { get; } = [];
    public bool Hold { get; set; }
    public bool IsShowing => pending is not null;

    public void Then(params bool[] outcomes)
    {
        foreach (var o in outcomes) results.Enqueue(o);
    }

    public void Show(string placement, Action<bool> done)
    {
        Requests.Add(placement);
        if (Hold) pending = done;
        else done(results.Count == 0 || results.Dequeue());
    }

    public void Finish(bool ok)
    {
        var done = pending!;
        pending = null;
        done(ok);
    }
}
