namespace Quillfern.Game.Services.Sdk;

/// <summary>Events of one shown app-open ad, on the main thread.</summary>
public interface IAppOpenAdListener
{
    void OnOpened();
    void OnClosed();
    void OnFailedToShow(string? message);
    void OnImpression();

    /// <summary>The paid value in millionths of the currency unit; null when the SDK gives none.</summary>
    void OnPaid(long? valueMicros, string? currencyCode);
}

/// <summary>A loaded, single-use app-open ad.</summary>
public interface IAppOpenAd
{
    IAppOpenAdListener? Listener { get; set; }
    void Show();
}

/// <summary>The SDK that serves app-open ads.</summary>
public interface IAppOpenSdk
{
    /// <summary>Loads an ad; the callback gets the ad, or null and an error message.</summary>
    void Load(string adUnitId, Action<IAppOpenAd?, string?> done);
}
