namespace Quillfern.Game.Services.Ads.AppOpenAdapter;

/// <summary>The app-open family's stub adapter: never has an ad, only logs. No build creates it.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;
    public bool IsShowingAd => false;
    public void LoadAd() => Engine.Logging.Log.Info("[Quillfern.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");
    public void ShowAdIfAvailable() => Engine.Logging.Log.Info("[Quillfern.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
