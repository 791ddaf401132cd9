using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Meta.Setting;

/// <summary>
/// The settings popup's service: sound and haptics on or off, one of nine languages, the nickname. The popup is
/// made on first use and kept for the run. Every change is saved at once, so quitting loses none of them.
/// </summary>
public static partial class SettingManager
{
    public const string PATH_SETTING_VIEW = "Setting/SettingView";

    public static readonly IReadOnlyList<ELanguage> AVAILABLE_LANGUAGE_LIST =
    [
        ELanguage.English, ELanguage.French, ELanguage.German, ELanguage.Japanese, ELanguage.Korean,
        ELanguage.Portuguese, ELanguage.ChineseTraditional, ELanguage.ChineseSimplified, ELanguage.Russian,
    ];

    sealed class State
    {
        public SettingView? _settingView;
        public bool Tried;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("SettingManager", "#9ad0ff");

    /// <summary>The popup, made on first use; none when its template is missing.</summary>
    public static SettingView? SettingView
    {
        get
        {
            var s = Run.Value;
            if (s._settingView is { IsDestroyed: false } || s.Tried) return s._settingView;
            s.Tried = true;
            var node = ObjectUtil.Instantiate(Assets.Exists(PATH_SETTING_VIEW) ? Assets.LoadTemplate(PATH_SETTING_VIEW) : null, null);
            if (node?.GetComponent<SettingView>() is not { } view)
            {
                Printer.Error(nameof(SettingView), "SettingView " + PATH_SETTING_VIEW + "에 프리팹이 없습니다.");
                node?.Destroy();
                return null;
            }
            node.KeepAcrossScenes();
            view.Init(UserData.Sound_Active, UserData.Haptic_Active, new SettingViewContext(ActiveSound, ActiveHaptic, static () => BandwidthSharingManager.Show(false), ChangeLanguage));
            GiveToastFont();
            BandwidthSharingManager.Init(choice =>
            {
                view.ChangeBandwidthToggle(choice);
                BandwidthSharingManager.TryShowBandwidthIcon(Lobby.ActiveBonusButton);
                view.Hide();
            }, _ => view.InitBandwidthToggle(BandwidthSharingManager.IsBandwidthSharingOptIn, BandwidthSharingManager.TryDisAgreeReward,
                AnalyticsHelper.SendCustomEvent_WebindexingToggleStatus), static () => Lobby.ActiveBonusButton(false));
            return s._settingView = view;
        }
    }

    public static void Show(Action? onHide) => SettingView?.Show(UserData.Player_NickName, onHide);

    public static void RefreshLanguage()
    {
        FontManager.Instance.ChangeLanguage(AppLanguage.Language);
        SettingView?.UpdateLanguage(AppLanguage.Language, AVAILABLE_LANGUAGE_LIST);
    }

    public static void ActiveSound(bool active)
    {
        UserData.Sound_Active = active;
        AudioManager.IsMuteSFX = !active;
        AudioManager.IsMuteBGM = !active;
        UserData.Save();
        AnalyticsHelper.SendCustomEvent_SoundToggleStatus(active);
    }

    public static void ActiveHaptic(bool active)
    {
        UserData.Haptic_Active = active;
        HapticHelper.Enable = active;
        UserData.Save();
        AnalyticsHelper.SendCustomEvent_HapticToggleStatus(active);
    }

    public static void ChangeLanguage(int index, Action<ELanguage, IReadOnlyList<ELanguage>>? onChangeLanguage)
    {
        if (index < 0 || index >= AVAILABLE_LANGUAGE_LIST.Count) return;
        var language = AVAILABLE_LANGUAGE_LIST[index];
        if (language == AppLanguage.Language) return;
        // Every open screen takes the new texts in this frame; the clean-up after it spreads over the next ones,
        // on the app object, which outlives the popup and the lobby.
        FontManager.Instance.ChangeLanguage(language);
        onChangeLanguage?.Invoke(language, AVAILABLE_LANGUAGE_LIST);
        App.Coroutine(Co_AfterLanguageChange());
    }

    /// <summary>Takes the nickname from the field; an empty one changes nothing.</summary>
    public static bool RegistNickName(string text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        UserData.Player_NickName = text;
        UserData.Save();
        SimpleToastMessage.Show("REGISTED".Locale() + " [" + PlainText(text) + "]");
        return true;
    }

    /// <summary>
    /// A name for a label that reads markup: a word joiner after each "&lt;" keeps a tag from being read as one,
    /// so the name shows exactly as typed.
    /// </summary>
    public static string PlainText(string text) => text.Replace("<", "<\u2060", StringComparison.Ordinal);

    /// <summary>One step a frame: the old language's fonts and texts let go, the toast's font, then a collection.</summary>
    static IEnumerator Co_AfterLanguageChange()
    {
        yield return null;
        Assets.ReleaseUnused();
        yield return null;
        GiveToastFont();
        yield return null;
        GC.Collect();
    }

    static void GiveToastFont()
    {
        var fonts = FontManager.Instance;
        SimpleToastMessage.SetFont(fonts.CurrentFontAsset?.Family, fonts.CurrentFontDefaultMaterial);
    }
}
