/*
 * Checks how keys become texts in the current language and how labels follow when it changes.
 * Locale looks a key up in the loaded table and fills in arguments; LocaleHelper.Localize writes a
 * label and remembers it, and OnChangeLanguage rewrites the remembered labels that still live.
 * Tests that set AppLanguage.Language directly call OnChangeLanguage themselves, while
 * FontManager.ChangeLanguage brings the rewrite with it.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Tests.Localize;

[Collection("localize")]
public sealed class LocaleTests
{
    [Fact]
    public void Texts_come_in_the_current_language_and_a_backslash_n_pair_breaks_the_line()
    {
        using var host = new LocaleTestHost();
        // The doubled backslash puts a backslash and the letter n into the table, so the real line
        // break in the expected text can only come from Locale.
        LocaleTestHost.LoadTable(("DESC", "Grow big,\\nbeat the boss!", "크게 자라서\\n보스를 이기세요!", "大きくなって\\nボスを倒そう！"));

        Assert.Equal("Grow big,\nbeat the boss!", "DESC".Locale());
        AppLanguage.Language = ELanguage.Korean;
        Assert.Equal("크게 자라서\n보스를 이기세요!", "DESC".Locale());
    }

    [Fact]
    public void A_missing_row_or_a_language_without_a_column_shows_the_key_and_an_empty_key_shows_nothing()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("START", "START", "시작", "スタート"));

        Assert.Equal("NO_SUCH_KEY", "NO_SUCH_KEY".Locale());
        Assert.Contains("<color=#FF0000>Not Found : NO_SUCH_KEY</color>", host.Lines(LogLevel.Log));
        Assert.Equal("", "".Locale());
        Assert.Equal("", ((string?)null).Locale());

        // This is the other way to end up with the key: the row is found, but it has no text for
        // Dutch.
        AppLanguage.Language = ELanguage.Dutch;
        Assert.Equal("START", "START".Locale());
    }

    /// <summary>
    /// Formatting is tried only with a non-empty argument list. Null or an empty array leaves the
    /// placeholders standing without an error; one argument for two placeholders, or an unclosed
    /// brace, fails and gives back the raw text.
    /// </summary>
    [Theory]
    [InlineData("Lv.{0} {1}", new object[] { 12, "Coily" }, "Lv.12 Coily")]
    [InlineData("Today: {0}/{1}", null, "Today: {0}/{1}")]
    [InlineData("Today: {0}/{1}", new object[0], "Today: {0}/{1}")]
    [InlineData("Today: {0}/{1}", new object[] { 3 }, "Today: {0}/{1}")]
    [InlineData("Broken {0", new object[] { 3 }, "Broken {0")]
    public void Arguments_fill_the_text_and_missing_or_mismatched_ones_leave_it_as_it_stands(string text, object[]? args, string expected)
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("T", text, text, text));

        Assert.Equal(expected, "T".Locale(args));
        // Arguments given but the text unchanged means formatting failed, which logs one error: {
        // 3 } for "Today: {0}/{1}" expects 1, while the "Lv.12 Coily" case expects 0.
        Assert.Equal(args is { Length: > 0 } && expected == text ? 1 : 0, host.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void Relocalising_a_label_with_another_key_follows_the_new_key_after_a_language_change()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("FREE", "FREE", "무료", "無料"), ("CLAIM", "CLAIM {0}", "{0} 받기", "{0} 受け取る"));
        var label = LocaleTestHost.NewLabel();

        LocaleHelper.Localize(label, "FREE");
        // The second call replaces the label's entry, key and argument together, so the later
        // change writes "30 받기" and the count is 1, not 2.
        LocaleHelper.Localize(label, "CLAIM", 30);
        Assert.Equal("CLAIM 30", label.Text);

        AppLanguage.Language = ELanguage.Korean;
        LocaleHelper.OnChangeLanguage();
        Assert.Equal("30 받기", label.Text);
        Assert.Equal(1, LocaleHelper.Count);
    }

    [Fact]
    public void A_language_change_rewrites_living_labels_in_order_and_forgets_destroyed_ones()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("START", "START", "시작", "スタート"), ("FREE", "FREE", "무료", "無料"));
        var kept = LocaleTestHost.NewLabel();
        var gone = LocaleTestHost.NewLabel();
        LocaleHelper.Localize(kept, "START");
        LocaleHelper.Localize(gone, "FREE");
        // The destroyed label keeps its last text, "FREE", and its entry is dropped, which leaves
        // only the living label counted.
        gone.Node.Destroy();
        host.Step();

        AppLanguage.Language = ELanguage.Japanese;
        LocaleHelper.OnChangeLanguage();

        Assert.Equal("スタート", kept.Text);
        Assert.Equal("FREE", gone.Text);
        Assert.Equal(1, LocaleHelper.Count);
    }

    [Fact]
    public void Screens_built_again_and_again_do_not_pile_up_without_a_language_change()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("START", "START", "시작", "スタート"));
        var kept = LocaleTestHost.NewLabel();
        LocaleHelper.Localize(kept, "START");
        for (var i = 0; i < 2000; i++)
        {
            var shortLived = LocaleTestHost.NewLabel();
            LocaleHelper.Localize(shortLived, "START");
            shortLived.Node.Destroy();
            host.Step();
        }

        // Without any clearing the count would reach 2001. The bound of 600 allows dead entries to
        // wait for a while, and the lower bound with the Korean text below shows that the living
        // label is not dropped with them.
        Assert.InRange(LocaleHelper.Count, 1, 600);
        AppLanguage.Language = ELanguage.Korean;
        LocaleHelper.OnChangeLanguage();
        Assert.Equal("시작", kept.Text);
    }

    [Fact]
    public void An_empty_key_warns_and_leaves_the_label_unregistered()
    {
        using var host = new LocaleTestHost();
        var label = LocaleTestHost.NewLabel();
        label.Text = "as authored";

        LocaleHelper.Localize(label, "");
        // A null label is passed over without an exception, and neither call adds an entry.
        LocaleHelper.Localize(null, "START");

        Assert.Equal("as authored", label.Text);
        Assert.Equal(0, LocaleHelper.Count);
        Assert.Contains("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.", host.Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_locale_info_writes_its_label_on_the_first_frame_and_follows_language_changes()
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadTable(("TODAY", "Today: {0}", "오늘: {0}", "今日: {0}"));
        var label = LocaleTestHost.NewLabel();
        // Adding the component writes nothing yet; the text comes with the first step. No
        // arguments are given, so "{0}" stays visible and no error is logged.
        label.Node.Add(new LocaleInfo { LocaleKey = "TODAY" });
        Assert.Equal("", label.Text);

        host.Step();
        Assert.Equal("Today: {0}", label.Text);

        FontManager.Instance.ChangeLanguage(ELanguage.Korean);
        Assert.Equal("오늘: {0}", label.Text);
        Assert.Empty(host.Lines(LogLevel.Error));
    }
}
