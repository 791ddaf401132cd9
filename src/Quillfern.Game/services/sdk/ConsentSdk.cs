namespace Quillfern.Game.Services.Sdk;

/// <summary>The consent SDK's status, named as the SDK names it.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>What a consent-information update asks for; development builds ask as if in the EEA.</summary>
public sealed record ConsentRequest(bool DebugGeographyEea, string? TestDeviceHashedId, bool TagForUnderAgeOfConsent);

/// <summary>A loaded consent form; showing it ends with the player's answer or an error text.</summary>
public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}

/// <summary>The user-consent SDK.</summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }
    void Reset();
    void Update(ConsentRequest request, Action<string?> done);
    void LoadForm(Action<IConsentForm?, string?> done);
}
