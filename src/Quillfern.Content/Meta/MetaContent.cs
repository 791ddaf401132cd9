using Quillfern.Game.Meta.Social;

namespace Quillfern.Content.Meta;

/// <summary>Registers the templates and settings of the lobby's lucky spin, social follow, settings and developer panel.</summary>
public static class MetaContent
{
    /// <summary>Safe to call again: the same builders keep what they built.</summary>
    public static void RegisterAll(SocialLinks? links = null)
    {
        LuckyspinContent.Register();
        SocialContent.Register(links);
        SettingContent.Register();
        DevContent.Register();
    }
}
