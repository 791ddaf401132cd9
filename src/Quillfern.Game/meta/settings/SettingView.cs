using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Meta.Setting;

/// <summary>
/// The settings popup: sound and haptic switches, a dropdown of flags for the language, the nickname and the
/// version. It is shown and hidden, never rebuilt; one show or hide sequence runs at a time.
/// </summary>
public sealed class SettingView : Foundation.UI.UIBase
{
    public const string SOUND_CLICK = "AudioClip/Click";
    public const string ANI_SHOW = "Show";
    public const string ANI_HIDE = "Hide";

    public required CanvasGroup _canvasGroup { get; init; }
    public required Animator _animator { get; init; }
    public required ToggleOptionView _soundToggle { get; init; }
    public required ToggleOptionView _hapticToggle { get; init; }
    public required NickNameField _nickNameField { get; init; }
    public required Dropdown _languageDropdown { get; init; }
    public required Node _bandwidthToggle { get; init; }
    public required Button _btnClose { get; init; }
    public required Label _tmpVersion { get; init; }
    public required IReadOnlyList<Sprite?> _dropdownLanguageSprites { get; init; }
    public required IReadOnlyList<string> _languageNames { get; init; }

    /// <summary>Names of the languages the game may speak, from the device, that the dropdown does not offer.</summary>
    public IReadOnlyDictionary<ELanguage, string> _unofferedLanguageNames { get; init; } = new Dictionary<ELanguage, string>();

    SettingViewContext _context;
    TaskHandle? _coShow, _coHide;
    Action? _onHide;
    bool _shown;

    /// <summary>Shown from the call to show until the call to hide.</summary>
    public bool IsShown => _shown;
    public bool IsShowing => _coShow is { IsRunning: true };
    public bool IsHiding => _coHide is { IsRunning: true };
    public NickNameField NickName => _nickNameField;

    public void Init(bool soundOn, bool hapticOn, SettingViewContext context)
    {
        _context = context;
        Bind(_btnClose);
        // The switches report their saved states once, as they come up.
        _soundToggle.Init(soundOn, context.ActiveSound);
        _hapticToggle.Init(hapticOn, context.ActiveHaptic);
        _languageDropdown.ValueChanged += index => _context.ChangeLanguage(index, UpdateLanguage);
        _tmpVersion.Text = "Version : " + BuildSetting.APP_VERSION;
        UpdateLanguage(AppLanguage.Language, SettingManager.AVAILABLE_LANGUAGE_LIST);
        // The language may also change without the dropdown (the device's language on a first start, a reset).
        FontManager.Instance.RegisteListener(ShowCurrentLanguage);
        // It starts hidden: the end of "Hide", at once.
        _animator.Play(ANI_HIDE, 0, 1);
        _canvasGroup.Interactable = false;
    }

    void ShowCurrentLanguage() => UpdateLanguage(AppLanguage.Language, SettingManager.AVAILABLE_LANGUAGE_LIST);

    protected override void OnDestroy()
    {
        FontManager.Existing?.UnregisteListener(ShowCurrentLanguage);
        base.OnDestroy();
    }

    public void Show(string nickName, Action? onHide)
    {
        if (_coShow is { IsRunning: true }) return;
        _onHide = onHide;
        _nickNameField.Refresh(nickName);
        if (_coHide is { } hide) StopTask(hide);
        _coHide = null;
        _shown = true;
        _coShow = StartTask(Co_Show());
    }

    public void Hide()
    {
        if (_coHide is { IsRunning: true } || !_shown) return;
        if (_coShow is { } show) StopTask(show);
        _coShow = null;
        _shown = false;
        _coHide = StartTask(Co_Hide());
    }

    IEnumerator Co_Show()
    {
        _canvasGroup.Interactable = false;
        yield return Co_Play(ANI_SHOW);
        _canvasGroup.Interactable = true;
        _coShow = null;
    }

    IEnumerator Co_Hide()
    {
        _canvasGroup.Interactable = false;
        _onHide?.Invoke();
        _languageDropdown.Hide();
        yield return Co_Play(ANI_HIDE);
        _coHide = null;
    }

    IEnumerator Co_Play(string state)
    {
        _animator.Play(state);
        yield return null;
        // The state asked for starts at the animator's next step, which may come after this task's.
        while (_animator.GetCurrentState() is var s && (!s.IsName(state) || s.NormalizedTime < 1)) yield return null;
    }

    public void UpdateLanguage(ELanguage selected, IReadOnlyList<ELanguage> list)
    {
        _languageDropdown.Options.Clear();
        for (var i = 0; i < list.Count; i++)
            _languageDropdown.Options.Add(new DropdownOption(i < _languageNames.Count ? _languageNames[i] : list[i].ToString(), i < _dropdownLanguageSprites.Count ? _dropdownLanguageSprites[i] : null));
        // A language the list does not offer is chosen from none of its entries, so picking any one of them changes it.
        var index = -1;
        for (var i = 0; i < list.Count; i++)
            if (list[i] == selected) index = i;
        _languageDropdown.Value = index;
        _languageDropdown.RefreshCaption();
        if (index >= 0) return;
        if (_languageDropdown.CaptionLabel is { } caption) caption.Text = _unofferedLanguageNames.GetValueOrDefault(selected, selected.ToString());
        _languageDropdown.CaptionImage?.Node.SetActive(false);
    }

    /// <summary>Hands the opt-in row its state and actions; the row stays hidden on this platform.</summary>
    public void InitBandwidthToggle(bool isBandwidthAgree, Action<Action> disAgreeCallback, Action<bool> onClickToggleCallback)
    {
        _bandwidthToggle.GetComponent<BandwidthToggleOptionView>()?.Init(isBandwidthAgree, _context.ShowBandwidthView, disAgreeCallback, onClickToggleCallback);
        _bandwidthToggle.SetActive(false);
    }

    public void DeActiveBandwidthToggle() => _bandwidthToggle.SetActive(false);

    public void ChangeBandwidthToggle(bool isAgreed) => _bandwidthToggle.SetActive(isAgreed);

    public override void OnButtonEvent(Button button)
    {
        if (button != _btnClose) return;
        AudioManager.PlaySFX(SOUND_CLICK);
        Hide();
    }
}
