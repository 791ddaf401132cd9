using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Foundation.UI;

/// <summary>One field-name prefix of the binding classes and the element class it stands for.</summary>
public sealed record TokenData
{
    public string Key { get; init; } = "";
    public string ClassName { get; init; } = "";
    public string Namespace { get; init; } = "";
}

/// <summary>
/// The naming rules of the screens' binding classes: the prefix of each element kind and the name parts to
/// skip. Loaded on first use from its resource path; a missing asset is logged and tried again next time.
/// </summary>
public sealed class UIGeneratorSettings
{
    public const string ResourcePath = "UIv2/UIGeneratorSettings";

    sealed class Slot
    {
        public UIGeneratorSettings? Loaded;
    }

    static readonly PerRun<Slot> State = Statics.PerRun(() => new Slot());

    public UIGeneratorSettings(IReadOnlyList<TokenData> tokens, IReadOnlyList<string> ignoreTokens)
    {
        TokenDataList = tokens;
        IgnoreTokenList = ignoreTokens;
    }

    public static UIGeneratorSettings? Instance
    {
        get
        {
            var slot = State.Value;
            if (slot.Loaded is not null) return slot.Loaded;
            slot.Loaded = ResourceSource.Active.Load<UIGeneratorSettings>(ResourcePath);
            if (slot.Loaded is null) Log.Error($"[UIGeneratorSettings.Instance] 셋팅 파일을 찾을 수 없습니다. path: {ResourcePath}");
            return slot.Loaded;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList { get; }

    public IReadOnlyList<string> IgnoreTokenList { get; }
}
