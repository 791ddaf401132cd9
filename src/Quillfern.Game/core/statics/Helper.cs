using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Loads the static tables from the game's resources: the versions index <c>text/statics/versions</c> names
/// each table and its version, and every table found at <c>text/statics/&lt;name&gt;_&lt;version&gt;</c> goes
/// to the parser. A listed table without a resource is skipped; its readers then see no rows.
/// </summary>
public sealed class Helper
{
    public delegate void LoadingListener(bool succeeded);

    const string VersionsPath = "text/statics/versions";
    const string TablePathFormat = "text{0}statics{1}{2}_{3}";

    sealed class Loaded
    {
        public Helper? Singleton;
        public JsonObject? staticVersionSet;
    }

    static readonly PerRun<Loaded> State = new PerRun<Loaded>(() => new()).Registered();

    readonly IParser _parser;

    Helper(IParser parser) => _parser = parser;

    public static Helper? singleton => State.Value.Singleton;

    /// <summary>The versions index as JSON text, or empty when none was loaded.</summary>
    public static string staticVersions => State.Value.staticVersionSet?.ToJsonString() ?? "";

    /// <summary>The tables' web endpoint: the statics server and the app's code.</summary>
    public static string URL => BuildSetting.STATICS_SERVER_URL + "/" + BuildSetting.CODE;

    /// <summary>Makes a new loader for the parser; an earlier one is replaced.</summary>
    public static void Init(IParser parser) => State.Value.Singleton = new Helper(parser);

    /// <summary>Loads and parses every listed table before it returns; false when nothing could be loaded.</summary>
    public static bool Load(LoadingListener? callback = null)
    {
        var loader = State.Value.Singleton;
        if (loader is null)
        {
            Log.Error("[Helper.Load] Init was not called with a parser.");
            callback?.Invoke(false);
            return false;
        }
        var result = loader.LoadFromResources();
        callback?.Invoke(result);
        return result;
    }

    public bool LoadFromResources()
    {
        if (Assets.LoadText(VersionsPath) is not { } text) return false;
        if (JsonText.Parse(text, VersionsPath) is not JsonObject versions)
        {
            Log.Error($"[Helper.LoadFromResources] {VersionsPath} is not a JSON object; no table was loaded.");
            return false;
        }
        State.Value.staticVersionSet = versions;
        foreach (var (name, value) in versions)
        {
            if (LoadData(name, CollectionExtensions.IntValue(value.ToText()), out var table)) _parser.ParseStatic(name, table);
        }
        return true;
    }

    public bool LoadData(string fileName, int version, out string loadedString)
    {
        var text = Assets.LoadText(TablePath(fileName, version));
        loadedString = text ?? "";
        return text is not null;
    }

    /// <summary>Tables fetched from the web endpoint are not kept on the device; the resources stay the source.</summary>
    public void SaveToLocal(string fileName, int version, string loadedString) { }

    public static string TablePath(string name, int version) =>
        string.Format(CultureInfo.InvariantCulture, TablePathFormat, "/", "/", name, version);
}
