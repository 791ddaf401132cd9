using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// The build's settings: development and deploy-all switches, the app's identity and code, ad-unit ids and the
/// error reporter's chat ids. One asset per build, loaded by resource path on first use. Secrets and hosts are
/// not in it: they are <see cref="Deployment"/> settings kept outside the repository.
/// </summary>
public sealed class BuildSetting
{
    public const string AssetPath = "Quillfern/BuildSetting";

    static readonly PerRun<Holder> Loaded = Quillfern.Engine.Hosting.Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public BuildSetting? Asset;
    }

    public bool Dev { get; init; }
    public string Code { get; init; } = "";
    public string AppVersion { get; init; } = "";
    public string ApplicationId { get; init; } = "";

    /// <summary>The app store's web address, whose app pages the bidding SDK is given.</summary>
    public string StoreHost { get; init; } = "";
    public string ProductName { get; init; } = "";
    public string Attribution { get; init; } = "";
    public string AppleStoreId { get; init; } = "";
    public string TeamChat { get; init; } = "";
    public string DeveloperId { get; init; } = "";
    public IReadOnlyList<string> ExDeveloperIds { get; init; } = [];
    public AdUnits AndroidAds { get; init; } = new();
    public AdUnits OtherAds { get; init; } = new();
    public Sprite? PartnerLogoSprite { get; init; }
    public bool IsOnDebugLogAtReleaseMode { get; init; }
    public bool IsDeployAll { get; init; }

    /// <summary>A development build: the asset says so, or the host was started as one.</summary>
    public static bool IS_DEV => singleton.Dev || GameHost.Current?.Options.IsDev == true;
    public static bool IS_DeployAll => singleton.IsDeployAll;

    /// <summary>True only when the asset is loaded already and asks for it; never loads the asset itself.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => Loaded.Value.Asset is { IsOnDebugLogAtReleaseMode: true };

    public static string CODE => singleton.Code;
    public static string APP_VERSION => singleton.AppVersion;
    public static string APPLICATION_ID => singleton.ApplicationId;
    public static string STORE_HOST => singleton.StoreHost;
    public static string PRODUCT_NAME => singleton.ProductName;
    public static string ATTRIBUTION_KEY => singleton.Attribution;
    public static string ATTRIBUTION_SECRET => Deployment.Get(Deployment.AttributionSecret);
    public static string APPLE_STORE_ID => singleton.AppleStoreId;
    public static string DEVELOPER_ID => singleton.DeveloperId;
    public static IReadOnlyList<string> EX_DEVELOPER_IDS => singleton.ExDeveloperIds;
    public static Sprite? PartnerLogo => singleton.PartnerLogoSprite;

    /// <summary>The reporter's channel: the asset's, else the deployment's default for this kind of build.</summary>
    public static string TEAM_CHAT => singleton.TeamChat is { Length: > 0 } chat ? chat
        : Deployment.Get(IS_DeployAll ? Deployment.ChatChannelDeployAll : Deployment.ChatChannel);

    public static string INTERSTITIAL_AD_ID => Ads.Interstitial;
    public static string BANNER_AD_ID => Ads.Banner;
    public static string REWARDED_AD_ID => Ads.RewardedVideo;
    public static string MREC_AD_ID => Ads.Mrec;
    public static string APPOPEN_AD_ID => Ads.AppOpen;

    /// <summary>The tables' server: the deployment's database host and "/statics"; empty without a host.</summary>
    public static string STATICS_SERVER_URL => Deployment.Get(Deployment.DevDatabaseHost) is { Length: > 0 } host ? host.TrimEnd('/') + "/statics" : "";

    static AdUnits Ads => OperatingSystem.IsAndroid() ? singleton.AndroidAds : singleton.OtherAds;

    static BuildSetting singleton
    {
        get
        {
            var holder = Loaded.Value;
            if (holder.Asset is not null) return holder.Asset;
            holder.Asset = Assets.Load<BuildSetting>(AssetPath);
            if (holder.Asset is null)
            {
                // Every build ships the asset; without it the game runs as a plain release build rather than crash.
                Log.Error($"[BuildSetting] No build settings at \"{AssetPath}\".");
                holder.Asset = new BuildSetting();
            }
            return holder.Asset;
        }
    }
}

/// <summary>The ad-unit ids of one platform.</summary>
public sealed record AdUnits(string RewardedVideo = "", string Interstitial = "", string Banner = "", string Mrec = "", string AppOpen = "");
