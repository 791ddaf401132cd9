using Quillfern.Engine.Rendering;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Ads;

/// <summary>
/// A stand-in banner strip (320×50) or medium rectangle (300×250): created hidden, loaded after a delay, shown,
/// hidden and destroyed. The overlay draws a visible one as a plain placeholder. Like a live view SDK it keeps
/// trying on its own: a failed load, or one that never answered, is tried again after <see cref="RetrySeconds"/>,
/// and creating a view that exists but holds no ad starts a load at once.
/// </summary>
public sealed class LocalViewAd(string service, int width, int height, LocalScheduler scheduler, SdkJournal journal) : IViewAdSdk
{
    sealed class View
    {
        public ViewAdPosition Position;
        public bool Visible;
        public bool Loaded;
        public bool Loading;
        public Color Background = Color.Black;
    }

    readonly Dictionary<string, View> views = [];

    public IViewAdListener? Listener { get; set; }

    public OutcomeScript Script { get; } = new();

    /// <summary>Real seconds before a view without an ad tries again.</summary>
    public double RetrySeconds { get; set; } = 10;

    /// <summary>Real seconds after which a load that never answered is given up.</summary>
    public double SilentSeconds { get; set; } = 10;

    public int Width { get; } = width;
    public int Height { get; } = height;

    public bool IsVisible(string unit) => views.TryGetValue(unit, out var v) && v.Visible && v.Loaded;

    public bool Exists(string unit) => views.ContainsKey(unit);

    public ViewAdPosition? PositionOf(string unit) => views.TryGetValue(unit, out var v) ? v.Position : null;

    public void SetExtraParameter(string adUnitId, string key, string value) => journal.Add(service, "SetExtraParameter", adUnitId, key);

    public void Create(string adUnitId, ViewAdPosition position)
    {
        journal.Add(service, "Create", adUnitId, position.ToString());
        if (!views.TryGetValue(adUnitId, out var view)) views[adUnitId] = view = new View { Position = position };
        if (!view.Loaded && !view.Loading) Load(adUnitId, view);
    }

    void Load(string adUnitId, View view)
    {
        view.Loading = true;
        var outcome = Script.NextLoad();
        scheduler.After(outcome == LoadOutcome.Silent ? SilentSeconds : LocalScheduler.DefaultDelay, () =>
        {
            if (!views.TryGetValue(adUnitId, out var v) || v != view) return;
            v.Loading = false;
            if (outcome == LoadOutcome.Fill)
            {
                v.Loaded = true;
                journal.Add(service, "Loaded", adUnitId);
                Listener?.OnLoaded(adUnitId);
                return;
            }
            if (outcome != LoadOutcome.Silent)
            {
                journal.Add(service, "LoadFailed", adUnitId, LocalFullScreen.ErrorCode);
                Listener?.OnLoadFailed(adUnitId, LocalFullScreen.ErrorCode);
            }
            scheduler.After(RetrySeconds, () =>
            {
                if (!views.TryGetValue(adUnitId, out var again) || again != view || view.Loaded || view.Loading) return;
                journal.Add(service, "Retry", adUnitId);
                Load(adUnitId, view);
            });
        });
    }

    public void SetBackgroundColor(string adUnitId, Color color)
    {
        if (views.TryGetValue(adUnitId, out var v)) v.Background = color;
    }

    public void Show(string adUnitId)
    {
        journal.Add(service, "Show", adUnitId);
        if (views.TryGetValue(adUnitId, out var v)) v.Visible = true;
    }

    public void Hide(string adUnitId)
    {
        journal.Add(service, "Hide", adUnitId);
        if (views.TryGetValue(adUnitId, out var v)) v.Visible = false;
    }

    public void Destroy(string adUnitId)
    {
        journal.Add(service, "Destroy", adUnitId);
        views.Remove(adUnitId);
    }

    /// <summary>Lets a test click the view; the click opens nothing.</summary>
    public void Click(string adUnitId)
    {
        journal.Add(service, "Clicked", adUnitId);
        Listener?.OnClicked(adUnitId);
    }
}
