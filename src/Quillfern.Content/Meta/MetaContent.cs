namespace Quillfern.Content.Meta;

/// <summary>The step-up, world-ranking and store screens.</summary>
public static class MetaContent
{
    public static void RegisterAll()
    {
        StepUpContent.Register();
        WorldRankingContent.Register();
        StoreContent.Register();
    }
}
