using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Meta.Setting;

/// <summary>What the settings popup calls: the two switches, the bandwidth-sharing view and the language change.</summary>
public readonly record struct SettingViewContext(
    Action<bool> ActiveSound,
    Action<bool> ActiveHaptic,
    Action ShowBandwidthView,
    Action<int, Action<ELanguage, IReadOnlyList<ELanguage>>> ChangeLanguage);
