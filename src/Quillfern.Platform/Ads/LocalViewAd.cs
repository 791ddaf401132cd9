using Quillfern.Engine.Rendering;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Ads;

/// <summary>
/// A stand-in banner strip (320×50) or medium rectangle (300×250): created hidden, loaded after a delay, shown,
/// hidden and destroyed. The overlay draws a visible one as a plain placeholder.
/// </summary>
public sealed class LocalViewAd(string service, int width, int height, LocalScheduler scheduler, SdkJournal journal) : IViewAdSdk
{
    sealed class View
    {
        public ViewAdPosition Position;
        public bool Visible;
        public bool Loaded;
        public Color Background = Color.Black;
    }

    readonly Dictionary<string, View> views = [];

    public IViewAdListener? Listener { get; set; }

    public OutcomeScript Script { get; } = new();

    public int Width { get; } = width;
    public int Height { get; } = height;

    public bool IsVisible(string unit) => views.TryGetValue(unit, out var v) && v.Visible && v.Loaded;

    public bool Exists(string unit) => views.ContainsKey(unit);

    public ViewAdPosition? PositionOf(string unit) => views.TryGetValue(unit, out var v) ? v.Position : null;

    public void SetExtraParameter(string adUnitId, string key, string value) => journal.Add(service, "SetExtraParameter", adUnitId, key);

    public void Create(string adUnitId, ViewAdPosition position)
    {
        journal.Add(service, "Create", adUnitId, position.ToString());
        if (views.ContainsKey(adUnitId)) return;
        var view = new View { Position = position };
        views[adUnitId] = view;
        var outcome = Script.NextLoad();
        if (outcome == LoadOutcome.Silent) return;
        scheduler.Soon(() =>
        {
            if (!views.TryGetValue(adUnitId, out var v) || v != view) return;
            if (outcome != LoadOutcome.Fill)
            {
                journal.Add(service, "LoadFailed", adUnitId, LocalFullScreen.ErrorCode);
                Listener?.OnLoadFailed(adUnitId, LocalFullScreen.ErrorCode);
                return;
            }
            v.Loaded = true;
            journal.Add(service, "Loaded", adUnitId);
            Listener?.OnLoaded(adUnitId);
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
