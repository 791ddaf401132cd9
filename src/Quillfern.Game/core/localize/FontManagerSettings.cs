using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Core.Localize;

/// <summary>A language the game offers, with the language code its texts are shaped in ("ko", "zh-Hant").</summary>
public readonly record struct LanguageInfo(ELanguage Language, string Code);

/// <summary>
/// Where the font data of each language is found and which languages the game offers. Registered among the
/// resources as <see cref="ResourceName"/>.
/// </summary>
public sealed class FontManagerSettings
{
    public const string ResourceName = "FontManagerSettings";

    static readonly PerRun<Holder> Loaded = new PerRun<Holder>(() => new Holder()).Registered();

    sealed class Holder
    {
        public FontManagerSettings? Asset;
    }

    public string ResourceFolderName { get; init; } = "Fonts";
    public string FontDataPrefix { get; init; } = "FontData_";
    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos { get; init; } = [];

    /// <summary>The registered settings, loaded on first use; null, with an error, while there are none.</summary>
    public static FontManagerSettings? Instance
    {
        get
        {
            var holder = Loaded.Value;
            if (holder.Asset is null)
            {
                holder.Asset = Assets.Load<FontManagerSettings>(ResourceName);
                if (holder.Asset is null)
                    Log.Error("[TarnwillowSettings] FontManagerSettings 파일을 로드하지 못했습니다. Resources 경로에 FontManagerSettings 파일을 생성하세요.");
            }
            return holder.Asset;
        }
    }

    /// <summary>The language code of a supported language, or null.</summary>
    public string? CodeOf(ELanguage language)
    {
        foreach (var info in SupportedLanguageInfos)
            if (info.Language == language) return info.Code;
        return null;
    }
}
