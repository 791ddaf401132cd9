using Quillfern.Engine.Resources;

namespace Quillfern.Content.Core;

/// <summary>Registers the application core's content: the splash art, the update notice and the currency counters.</summary>
public static class CoreContent
{
    /// <summary>Safe to call again: the same builders keep what they built.</summary>
    public static void RegisterAll()
    {
        UpdateNoticeContent.Register();
        CurrencyContent.Register();
    }
}
