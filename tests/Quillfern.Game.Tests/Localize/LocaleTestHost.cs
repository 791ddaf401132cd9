using Quillfern.Content.Localize;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using LocaleRow = Quillfern.Game.Core.Statics.Locale;

namespace Quillfern.Game.Tests.Localize;

/// <summary>
/// Headless runs of the game on one data folder, on a device of a chosen language, with the shipped font data
/// registered and the log captured. <see cref="Restart"/> starts a later run on the same folder.
/// </summary>
public sealed class LocaleTestHost : HeadlessRun
{
    readonly TextWriter? output = Log.Output;

    public LocaleTestHost(string deviceLanguage = "en-US")
        : base("quillfern-locale-test-")
    {
        Log.Output = null;
        Log.Received += Capture;
        FontContent.Register();
        Host = Start(deviceLanguage);
    }

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> Lines(LogLevel level) => Logs.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Quits the run and starts the game again on the same data folder.</summary>
    public void Restart(string deviceLanguage) => Host = Start(deviceLanguage);

    /// <summary>A small locale table: the key, then the English, Korean and Japanese texts.</summary>
    public static void LoadTable(params (string Key, string En, string Ko, string Ja)[] rows)
    {
        var json = System.Text.Json.JsonSerializer.Serialize(
            new object[] { new { key = "string", en = "string", ko = "string", ja = "string" } }
                .Concat(rows.Select(r => (object)new { key = r.Key, en = r.En, ko = r.Ko, ja = r.Ja })));
        DataBase.Parse<LocaleRow>(json);
    }

    /// <summary>The locale table the game ships, in the version it loads.</summary>
    public static void LoadShippedTable()
    {
        var versions = System.Text.Json.Nodes.JsonNode.Parse(Engine.Resources.Assets.LoadText("text/statics/versions")!)!;
        DataBase.Parse<LocaleRow>(Engine.Resources.Assets.LoadText(Helper.TablePath("Locale", versions["Locale"]!.GetValue<int>())));
    }

    public static Label NewLabel(string name = "TMP_Text") => new Node(name, rect: true).Add(new Label());

    GameHost Start(string deviceLanguage) => new(new HostOptions
    {
        DataFolder = Folder,
        Clock = NewClock(),
        Device = new HeadlessDevice { LanguageTag = deviceLanguage },
    });

    void Capture(LogEntry entry) => Logs.Add(entry);

    public override void Dispose()
    {
        Log.Received -= Capture;
        Log.Output = output;
        FontContent.Register();
        base.Dispose();
    }
}

/// <summary>The language, the locale table and the font manager are static per run: these tests run one at a time.</summary>
[CollectionDefinition("localize", DisableParallelization = true)]
public sealed class LocalizeCollection;
