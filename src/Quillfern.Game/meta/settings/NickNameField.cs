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

    /// <summary>
    /// Opens on an empty box with the registered name as its hint, on the first visit as on every later one, so
    /// that what the player types is the whole new name rather than an addition to the old one.
    /// </summary>
    public void Refresh(string nickName)
    {
        TMP_Placeholder.Text = nickName;
        _inputField.Text = "";
    }

    /// <summary>Registers the text; an empty field keeps the registered name, which its hint still shows.</summary>
    public void RegistNickName(string text)
    {
        if (!SettingManager.RegistNickName(text.Trim())) _inputField.Text = "";
        else TMP_Placeholder.Text = text.Trim();
    }
}
