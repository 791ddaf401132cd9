/*
 * Checks how a language change travels through FontManager to font listeners, localised texts,
 * callbacks, the stored setting and the text system. The label tests attach a listener through
 * Listen, step the host so that it gets its first frame, then change the language and read the
 * label's style.
 */
using Quillfern.Content.Localize;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Tests.Localize;

[Collection("localize")]
public sealed class FontManagerTests
{
    /// <summary>
    /// Puts the listener on the label's own node and returns it, so that a test can still set the
    /// language it was made for before the first step.
    /// </summary>
    static FontChangeListener Listen(Label label, string materialKey) =>
        label.Node.Add(new FontChangeListener { MaterialKey = materialKey });

    [Fact]
    public void Changing_the_language_restyles_listeners_then_rewrites_texts_then_raises_the_event_once()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("START", "START", "시작", "スタート"));
        var manager = FontManager.Instance;
        var label = LocaleTestHost.NewLabel();
        var gold = new Engine.Rendering.Color(1, 0.8f, 0.1f);
        label.Style = TextStyle.Default with { Size = 50, Align = TextAlign.Left, Color = gold };
        Listen(label, FontContent.Heading);
        LocaleHelper.Localize(label, "START");
        host.Step();
        var seen = new List<(string Text, string? Family)>();
        // The callback records what the label looks like at the moment it is called. One entry of
        // ("시작", "CJK") therefore proves that the font and the text were both changed before the
        // event, and that the event came once.
        manager.RegisteListener(() => seen.Add((label.Text, label.Style.Family)));

        manager.ChangeLanguage(ELanguage.Korean);

        Assert.Equal([("시작", "CJK")], seen);
        Assert.Equal("ko", label.Style.Language);
        // The material brings the edge; size, alignment and the text's own colour stay.
        Assert.Equal((5f, new System.Numerics.Vector2(0, -4)), (label.Style.OutlineWidth, label.Style.ShadowOffset));
        Assert.Equal((50f, TextAlign.Left, gold), (label.Style.Size, label.Style.Align, label.Style.Color));
        Assert.Equal(23, Settings.GetInt(AppLanguage.KEY_LANGUAGE));
    }

    [Fact]
    public void The_current_language_changes_nothing_and_an_unsupported_one_is_refused_with_an_error()
    {
        using var host = new LocaleTestHost("ja-JP");
        var manager = FontManager.Instance;
        var raised = 0;
        manager.RegisteListener(() => raised++);

        // The count stays at 0 for two different reasons: Japanese is already current, and Dutch
        // is refused with an error that leaves Japanese in place.
        manager.ChangeLanguage(ELanguage.Japanese);
        manager.ChangeLanguage(ELanguage.Dutch);

        Assert.Equal(0, raised);
        Assert.Equal(ELanguage.Japanese, manager.CurrentLanguage);
        Assert.Equal("ja", manager.CurrentFontAsset?.Language);
        Assert.Contains(host.Lines(LogLevel.Error), l => l == "[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. Dutch");
    }

    [Fact]
    public void A_removed_callback_is_not_called()
    {
        using var host = new LocaleTestHost();
        var manager = FontManager.Instance;
        var raised = 0;
        // A named function is used because its two conversions to a delegate compare equal, so the
        // removal can find what was registered; two separately written lambdas would not match.
        void Count() => raised++;
        manager.RegisteListener(Count);
        manager.UnregisteListener(Count);
        manager.ChangeLanguage(ELanguage.German);
        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_listener_takes_the_font_on_its_first_frame_only_when_made_for_another_language()
    {
        using var host = new LocaleTestHost("th-TH");
        var english = LocaleTestHost.NewLabel();
        Listen(english, FontContent.Body);
        var thai = LocaleTestHost.NewLabel();
        thai.Style = TextStyle.Default with { Family = "Authored" };
        // On a Thai device the first listener still stands for English and restyles its label.
        // This one is marked Thai before its first step, counts as already right and leaves the
        // family "Authored" alone.
        Listen(thai, FontContent.Body).CurrentLanguage = ELanguage.Thai;

        host.Step();

        Assert.Equal(("Thai", "th"), (english.Style.Family, english.Style.Language));
        Assert.Equal("Authored", thai.Style.Family);
    }

    [Fact]
    public void A_missing_material_keeps_the_look_and_warns_while_the_font_still_changes()
    {
        using var host = new LocaleTestHost();
        var label = LocaleTestHost.NewLabel("TMP_Odd");
        label.Style = TextStyle.Default with { OutlineWidth = 7 };
        // No material has the key "Glow", so the outline of 7 survives while the family becomes
        // Arabic.
        Listen(label, "Glow");
        host.Step();

        FontManager.Instance.ChangeLanguage(ELanguage.Arabic);

        Assert.Equal(("Arabic", 7f), (label.Style.Family, label.Style.OutlineWidth));
        Assert.Contains(host.Lines(LogLevel.Warning), l => l.Contains("TMP_Odd 오브젝트가", StringComparison.Ordinal) && l.EndsWith("materialName: Glow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_destroyed_listener_is_left_alone()
    {
        using var host = new LocaleTestHost();
        var label = LocaleTestHost.NewLabel();
        Listen(label, FontContent.Body);
        host.Step();
        // The first step under English leaves the family null, so a null family after the change
        // shows that the destroyed label was not restyled.
        label.Node.Destroy();
        host.Step();

        FontManager.Instance.ChangeLanguage(ELanguage.Korean);

        Assert.Null(label.Style.Family);
    }

    [Fact]
    public void The_text_system_shapes_in_the_language_of_the_current_font()
    {
        using var host = new LocaleTestHost();
        // The library finds no font files, which is enough here because only the language tag is
        // read.
        using var text = new TextSystem(new FontLibrary(_ => null));
        UiSystem.Current.Text = text;

        FontManager.Instance.ChangeLanguage(ELanguage.ChineseTraditional);

        Assert.Equal("zh-Hant", text.Language);
    }
}
