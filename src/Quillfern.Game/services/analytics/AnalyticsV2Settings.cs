namespace Quillfern.Game.Services.Analytics;

/// <summary>Names of worlds and stages in stage events, and which typed stage events reach attribution.</summary>
public sealed record StageSettings
{
    public string Prefix_World { get; init; } = "world";
    public string Prefix_Stage { get; init; } = "stage";
    public string AdjustKey_World { get; init; } = "world";
    public string AdjustKey_Stage { get; init; } = "stage";
}

/// <summary>The analytics hub's settings ("Quillfern/AnalyticsV2Settings"); the defaults are the shipped values.</summary>
public sealed record AnalyticsV2Settings
{
    public const string ResourcePath = "Quillfern/AnalyticsV2Settings";

    public bool UseStageAutoFunnel { get; init; } = true;
    public int AutoFunnelLastStage { get; init; } = 5;
    public StageSettings StageSettings { get; init; } = new();
}
