
namespace Quillfern.Content.Core;

/// <summary>Registers the application core's content: the splash art, the two update notices and the currency counters.</summary>
public static class CoreContent
{
    /// <summary>Safe to call again: the same builders keep what they built.</summary>
    public static void RegisterAll()
    {
        UpdateNoticeContent.Register();
        UpdateNotifyContent.Register();
        CurrencyContent.Register();
    }
}
