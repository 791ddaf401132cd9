using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Chooses the first language from the device, loads each language's font data, and on a language change gives
/// every registered text the new font and look, writes the localised texts again and tells the callbacks. One
/// instance per run, made and initialised on first use.
/// </summary>
public sealed class FontManager
{
    const string FirstLanguageTag = "<color=#55aaff>[FontManager.InitFirstLanguage]</color> ";

    static readonly PerRun<Holder> Current = new PerRun<Holder>(() => new Holder()).Registered();

    sealed class Holder
    {
        public FontManager? Manager;
    }

    string? _resourceFolder;
    string _fontDataPrefix = "";
    FontData _currentFontData = FontData.BuiltIn;
    Dictionary<string, TextStyle> _materialSet = new(StringComparer.Ordinal);
    readonly HashSet<FontChangeListener> _listenerSet = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<ELanguage> _supportedLanguageSet = [];
    event Action? _onFontChangeEvent;

    FontManager()
    {
    }

    public static FontManager Instance
    {
        get
        {
            var holder = Current.Value;
            if (holder.Manager is null)
            {
                holder.Manager = new FontManager();
                holder.Manager.Init();
            }
            return holder.Manager;
        }
    }

    /// <summary>The manager when this run made one; lets leaving texts unregister without making it.</summary>
    internal static FontManager? Existing => Current.HasValue ? Current.Value.Manager : null;

    public bool IsInited { get; private set; }

    public ELanguage CurrentLanguage => AppLanguage.Language;

    public FontAsset? CurrentFontAsset => _currentFontData.FontAsset;

    public TextStyle? CurrentFontDefaultMaterial => _currentFontData.MaterialDataList.Count > 0 ? _currentFontData.MaterialDataList[0]?.Material : null;

    public IReadOnlyCollection<ELanguage> SupportedLanguages => _supportedLanguageSet;

    public void Init()
    {
        if (IsInited) return;
        // Without settings the manager keeps the built-in font and English alone.
        var settings = FontManagerSettings.Instance;
        _resourceFolder = settings?.ResourceFolderName;
        _fontDataPrefix = settings?.FontDataPrefix ?? "";
        foreach (var info in settings?.SupportedLanguageInfos ?? []) _supportedLanguageSet.Add(info.Language);
        if (_supportedLanguageSet.Count == 0) _supportedLanguageSet.Add(ELanguage.English);
        InitFirstLanguage();
        IsInited = true;
    }

    void InitFirstLanguage()
    {
        if (AppLanguage.IsChangedLanguage)
        {
            Log.Info(FirstLanguageTag + "언어 변경이력 발견.");
            RefreshFontData();
            return;
        }
        var device = LanguageTags.FromCultureTag(GameHost.Current?.Options.Device.LanguageTag);
        Log.Info(FirstLanguageTag + $"수집한 언어 : {device}");
        if (!_supportedLanguageSet.Contains(device))
        {
            Log.Info(FirstLanguageTag + "지원하지 않는 언어. 기본언어 사용");
            RefreshFontData();
        }
        else if (device != AppLanguage.Language)
        {
            Log.Info(FirstLanguageTag + "언어 변경함.");
            ChangeLanguage(device);
        }
        else
        {
            Log.Info(FirstLanguageTag + "현재 언어와 같은 언어.");
            RefreshFontData();
        }
    }

    void RefreshFontData()
    {
        var data = LoadFontData(AppLanguage.Language);
        if (data is null)
        {
            Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {AppLanguage.Language}");
            AppLanguage.Language = ELanguage.English;
            data = LoadFontData(ELanguage.English);
            if (data is null) Log.Error("[FontManager] English font data is missing; texts keep the built-in font.");
        }
        _currentFontData = data ?? FontData.BuiltIn;
        _materialSet = _currentFontData.MaterialsByKey();
        if (UiSystem.Exists && UiSystem.Current.Text is { } text && CurrentFontAsset is { } asset) text.Language = asset.Language;
    }

    FontData? LoadFontData(ELanguage language) =>
        _resourceFolder is null ? null : Assets.Load<FontData>(FontData.PathOf(_resourceFolder, _fontDataPrefix, language));

    public void ChangeLanguage(ELanguage language)
    {
        var old = AppLanguage.Language;
        if (language == old) return;
        if (!_supportedLanguageSet.Contains(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }
        Log.Info(FirstLanguageTag + $"언어 변경. {old} -> {language}");
        AppLanguage.Language = language;
        RefreshFontData();
        foreach (var listener in _listenerSet) ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent?.Invoke();
    }

    /// <summary>Gives the listener's text the current font and, when the font data has it, the outline and shadow it names.</summary>
    public void ApplyFont(FontChangeListener? listener)
    {
        if (listener?.TMP is not { } text) return;
        var style = text.Style;
        if (CurrentFontAsset is { } asset) style = style with { Family = asset.Family, Language = asset.Language };
        if (_materialSet.TryGetValue(listener.MaterialKey, out var material)) style = TextLook.Apply(style, material);
        else if (!ReferenceEquals(_currentFontData, FontData.BuiltIn))
        {
            Log.Warning("<color=#55ff88>[FontManager.ApplyFont]</color> " + listener.Node.Name
                + " 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: " + listener.MaterialKey);
        }
        text.Style = style;
    }

    public void RegisterListener(FontChangeListener? listener)
    {
        if (listener is not null) _listenerSet.Add(listener);
    }

    public void UnregisterListener(FontChangeListener? listener)
    {
        if (listener is not null) _listenerSet.Remove(listener);
    }

    /// <summary>
    /// Adds a callback of the font change, for texts that refit themselves. Adding the same callback again keeps
    /// one, so a view built again and again does not pile up calls.
    /// </summary>
    public void RegisteListener(Action? action)
    {
        _onFontChangeEvent -= action;
        _onFontChangeEvent += action;
    }

    public void UnregisteListener(Action? action) => _onFontChangeEvent -= action;
}
