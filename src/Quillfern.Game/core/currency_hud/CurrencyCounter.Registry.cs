using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// The counters of each concrete class, in the order they became active; each family has its own. A currency
/// change reaches a class once: every counter subscribed its own callback, so the first call of a frame
/// broadcasts and the others with the same value are skipped. Only the focused counter, the one activated
/// last, animates.
/// </summary>
public abstract partial class CurrencyCounter<TSelf, TValue, TCurrent>
{
    public sealed class HUDInfos
    {
        public int LastRefreshFrame;

        /// <summary>The value of the last broadcast; a different value in the same frame is broadcast again.</summary>
        public TValue LastRefreshValue;

        public List<TSelf> List { get; } = [];
    }

    sealed class Registry
    {
        public Dictionary<Type, HUDInfos>? _hudDict;
    }

    static readonly PerRun<Registry> Run = Engine.Hosting.Statics.PerRun(() => new Registry());

    /// <summary>None before the first counter became active; otherwise the class's record, made on first lookup.</summary>
    public static HUDInfos? AddGetHUDInfos(Type type)
    {
        if (Run.Value._hudDict is not { } dict) return null;
        if (!dict.TryGetValue(type, out var infos)) dict[type] = infos = new HUDInfos();
        return infos;
    }

    public static TSelf? GetFocusedHUD(Type type) =>
        Run.Value._hudDict?.GetValueOrDefault(type) is { List.Count: > 0 } infos ? infos.List[^1] : null;

    public static void RefreshAll(Type type, TValue value, bool force)
    {
        if (AddGetHUDInfos(type) is not { } infos) return;
        var frame = GameTime.FrameCount;
        if (!force && frame == infos.LastRefreshFrame && value == infos.LastRefreshValue) return;
        infos.LastRefreshFrame = frame;
        infos.LastRefreshValue = value;
        var focused = true;
        for (var i = infos.List.Count - 1; i >= 0; i--)
        {
            var hud = infos.List[i];
            if (!EngineObject.Exists(hud)) continue;
            hud.OnRefresh(value, !focused);
            focused = false;
        }
    }

    public void RefreshAll_CurrentType(TValue value) => RefreshAll(GetType(), value, false);

    static void Join(TSelf hud)
    {
        Run.Value._hudDict ??= [];
        if (AddGetHUDInfos(hud.GetType()) is { } infos)
        {
            infos.List.Add(hud);
            return;
        }
        // The family's own name opens the warning.
        Engine.Logging.Log.Warning("[" + typeof(TSelf).Name + " - OnEnable] " + hud.Node.Name + "이 비정상적인 상태입니다.");
    }

    static void Leave(TSelf hud) => Run.Value._hudDict?.GetValueOrDefault(hud.GetType())?.List.Remove(hud);
}
