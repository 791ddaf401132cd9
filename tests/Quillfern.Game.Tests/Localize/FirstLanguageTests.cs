/*
 * Checks which language and font a run settles on, given the device's language, the stored
 * settings and the registered font data. The choice is made when FontManager.Instance is first
 * used, so each test puts its settings and asset overrides in place after building the host and
 * before that use. Restart begins a later run on the same data folder, which shows whether a
 * choice persists.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Text;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Tests.Localize;

[Collection("localize")]
public sealed class FirstLanguageTests
{
    [Fact]
    public void A_first_run_on_a_Korean_device_speaks_Korean_and_keeps_it_on_an_English_device()
    {
        using var host = new LocaleTestHost("ko-KR");
        Assert.Equal(ELanguage.Korean, FontManager.Instance.CurrentLanguage);
        Assert.Equal(new FontAsset("CJK", "ko"), FontManager.Instance.CurrentFontAsset);
        // Korean is stored as 23 together with the changed mark, and that pair is what holds
        // against the en-US device after the restart.
        Assert.Equal(23, Settings.GetInt(AppLanguage.KEY_LANGUAGE));
        Assert.Equal(1, Settings.GetInt(AppLanguage.KEY_CHANGED_LANGUAGE));

        host.Restart("en-US");
        Assert.Equal(ELanguage.Korean, FontManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void A_first_run_on_a_Dutch_device_stays_English_unmarked_so_a_later_run_follows_the_device()
    {
        using var host = new LocaleTestHost("nl-NL");
        // Dutch is recognised but not supported, so English stands in. As that choice carries no
        // mark, the ja-JP run may still pick Japanese, and this time the mark is set.
        Assert.Equal(ELanguage.English, FontManager.Instance.CurrentLanguage);
        Assert.Equal(new FontAsset(FontLibrary.DefaultFamily, "en"), FontManager.Instance.CurrentFontAsset);
        Assert.False(AppLanguage.IsChangedLanguage);

        host.Restart("ja-JP");
        Assert.Equal(ELanguage.Japanese, FontManager.Instance.CurrentLanguage);
        Assert.True(AppLanguage.IsChangedLanguage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_language_without_font_data_falls_back_to_English_and_then_to_the_built_in_font(bool englishMissing)
    {
        using var host = new LocaleTestHost();
        Settings.SetInt(AppLanguage.KEY_LANGUAGE, (int)ELanguage.Thai);
        Settings.SetInt(AppLanguage.KEY_CHANGED_LANGUAGE, 1);
        // A factory that returns null makes this font data load as missing. It has to follow the
        // host's constructor, which registers the shipped data.
        Assets.Register<FontData>("Fonts/FontData_Thai", () => null!);
        if (englishMissing) Assets.Register<FontData>("Fonts/FontData_English", () => null!);

        var manager = FontManager.Instance;
        Assert.Equal(ELanguage.English, manager.CurrentLanguage);
        Assert.Equal(10, Settings.GetInt(AppLanguage.KEY_LANGUAGE));
        Assert.Contains(host.Lines(LogLevel.Error), l => l.Contains("영어를 사용하도록 합니다. 언어: Thai", StringComparison.Ordinal));
        if (englishMissing) Assert.Same(FontAsset.BuiltIn, manager.CurrentFontAsset);
        else Assert.Equal(new FontAsset(FontLibrary.DefaultFamily, "en"), manager.CurrentFontAsset);
        // Each font data that cannot be loaded costs one error: Thai alone gives 1, Thai and then
        // English give 2.
        Assert.Equal(englishMissing ? 2 : 1, host.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void Without_settings_the_manager_logs_and_keeps_the_built_in_font_and_English_alone()
    {
        using var host = new LocaleTestHost("ko-KR");
        Assets.Register<FontManagerSettings>(FontManagerSettings.ResourceName, () => null!);

        var manager = FontManager.Instance;
        Assert.True(manager.IsInited);
        Assert.Same(FontAsset.BuiltIn, manager.CurrentFontAsset);
        Assert.Equal([ELanguage.English], manager.SupportedLanguages);
        Assert.Contains(host.Lines(LogLevel.Error), l => l.StartsWith("[TarnwillowSettings]", StringComparison.Ordinal));

        manager.ChangeLanguage(ELanguage.Korean);
        Assert.Equal(ELanguage.English, manager.CurrentLanguage);
    }
}
