using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Modes.Selection;

/// <summary>The small button on a mode card that opens the mode's setting; the team card's shows the player's flag.</summary>
public sealed class ModeSettingButton : Foundation.Waits.BehaviourBase
{
    public required Button _button;
    public required Image _icon;

    public Sprite? Icon => _icon.Sprite;

    public void Init(Action? onButton) => _button.Clicked += () =>
    {
        AudioManager.PlaySFX("AudioClip/Click");
        onButton?.Invoke();
    };

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;
}
