using Quillfern.Engine.Resources;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Content.Foundation;

/// <summary>Registers the foundation library's settings and screen templates under their resource paths.</summary>
public static class FoundationContent
{
    /// <summary>Safe to call again: the same builders keep what they built.</summary>
    public static void RegisterAll()
    {
        ToastContent.Register();
        LoadingContent.Register();
        Assets.Register(UIGeneratorSettings.ResourcePath, BindingPrefixes.Settings);
    }
}
