using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Setting;

/// <summary>
/// The nickname box: typed in any script up to <see cref="MaxLength"/> characters, corrected with backspace and
/// registered when editing ends. Markup in a name shows as the characters typed, never as styling.
/// </summary>
public sealed class NickNameField : NickNameField_Base
{
    public const int MaxLength = 12;

    public required InputField _inputField { get; init; }

    public InputField Input => _inputField;

    protected override void OnCreate()
    {
        _inputField.CharacterLimit = MaxLength;
        _inputField.EditEnded += RegistNickName;
        if (_inputField.TextLabel is { } text) text.Style = text.Style with { RichText = false };
        TMP_Placeholder.Style = TMP_Placeholder.Style with { RichText = false };
    }

    public void Refresh(string nickName)
    {
        TMP_Placeholder.Text = nickName;
        _inputField.Text = nickName;
    }

    /// <summary>Registers the text; an empty field puts the registered name back.</summary>
    public void RegistNickName(string text)
    {
        if (!SettingManager.RegistNickName(text.Trim())) _inputField.Text = TMP_Placeholder.Text;
        else TMP_Placeholder.Text = text.Trim();
    }
}
