using System.Collections;
using System.Text;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// The A/B-testing service's remote configuration: its values overwrite the rows of the remote-configuration
/// table. Start-up waits 5 seconds at most; an answer that comes later still applies.
/// </summary>
public static class ABTestHelper
{
    const string Tag = "[Quillfern.ABTestHelper";

    /// <summary>The template of the SDK's object, which the content registers.</summary>
    public const string SDK_TEMPLATE_PATH = "Quillfern/ABTestSdk";
    const float BudgetSeconds = 5f;

    sealed class State
    {
        public bool IsInited;
    }

    static readonly PerRun<State> Run = Engine.Hosting.Statics.PerRun(() => new State());

    public static bool IsInited => Run.Value.IsInited;

    /// <summary>Makes the SDK's object from its template and starts the SDK; <see cref="IsInited"/> follows its answer.</summary>
    public static void Init()
    {
        Log.Info($"{Tag}.Init] Begin");
        var template = ResourceSource.Active.Load<Template>(SDK_TEMPLATE_PATH);
        var sdkObject = template is null ? null : ObjectUtil.Instantiate<ABTestSdkObject>(template, null);
        if (sdkObject is null)
        {
            Log.Error($"{Tag}.Init] No A/B-testing SDK object at {SDK_TEMPLATE_PATH}");
            Log.Info($"{Tag}.Init] End. started: False");
            return;
        }
        sdkObject.Node.Name = SDK_TEMPLATE_PATH[(SDK_TEMPLATE_PATH.LastIndexOf('/') + 1)..];
        var started = sdkObject.StartSdk(static () => Run.Value.IsInited = true);
        if (!started) Log.Error($"{Tag}.Init] No A/B-testing SDK is installed.");
        Log.Info($"{Tag}.Init] End. started: {started}");
    }

    /// <summary>Asks for the remote values; <paramref name="doneCallback"/> gets whether any row changed.</summary>
    public static void UpdateRemoveConfig(Action<bool> doneCallback)
    {
        Log.Info($"{Tag}.UpdateRemoveConfig] Begin");
        if (Sdks.AbTesting is not { } sdk)
        {
            doneCallback(false);
            return;
        }
        sdk.FetchRemoteConfig(values =>
        {
            Log.Info($"{Tag}.UpdateRemoveConfig] Callback");
            doneCallback(Apply(values ?? new Dictionary<string, string>()));
        });
    }

    /// <summary>Overwrites each row whose cleaned remote value is not empty and differs; true when one did.</summary>
    internal static bool Apply(IReadOnlyDictionary<string, string> values)
    {
        var rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        if (rows.Length == 0)
        {
            Log.Info($"{Tag}.UpdateRemoveConfig] End. not found remoteconfig. isChanged: FALSE");
            return false;
        }
        var changed = false;
        foreach (var row in rows)
        {
            var cleaned = Clean(values.GetValueOrDefault(row.key) ?? "");
            Log.Info($"key: {row.key},  cur: {row.value},  new: {cleaned}");
            if (cleaned.Length == 0 || cleaned == row.value) continue;
            row.value = cleaned;
            ServiceContext.Remote.Set(row.key, cleaned);
            changed = true;
        }
        Log.Info($"{Tag}.UpdateRemoveConfig] End. isChanged: {changed}");
        return changed;
    }

    /// <summary>Keeps ASCII letters, digits and the punctuation a value may carry; spaces, quotes, brackets and the rest go.</summary>
    internal static string Clean(string value)
    {
        var kept = new StringBuilder(value.Length);
        foreach (var c in value)
            if (char.IsAsciiLetterOrDigit(c) || "!#$%&()*+,-./:;<=>?^_~@`".Contains(c)) kept.Append(c);
        return kept.ToString();
    }

    /// <summary>The start-up step: the whole wait, for the service and then its answer, shares one 5-second budget.</summary>
    internal static IEnumerator Co_UpdateRemoteConfigWithABTest(Action onChanged)
    {
        Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] Begin");
        Init();
        var budget = BudgetSeconds;
        while (!IsInited)
        {
            yield return null;
            budget -= GameTime.DeltaTime;
            if (budget < 0)
            {
                Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] Time out waiting for the service");
                yield break;
            }
        }
        Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] Request update");
        var answered = false;
        UpdateRemoveConfig(isChanged =>
        {
            answered = true;
            Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] Updated. isChanged: {isChanged}");
            if (isChanged) onChanged();
        });
        while (!answered)
        {
            yield return null;
            budget -= GameTime.DeltaTime;
            if (budget < 0)
            {
                Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] Time out");
                Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] End");
                yield break;
            }
        }
        Log.Info($"{Tag}.Co_UpdateRemoteConfigWithABTest] End");
    }
}
