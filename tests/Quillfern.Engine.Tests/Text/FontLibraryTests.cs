/*
 * Checks which code points the shipped faces cover and what happens when a glyph or a font file is
 * missing. The system from Fonts.NewSystem starts with installed fonts turned off, so coverage
 * results do not depend on the machine. Only the fallback test turns them on, on its own instance.
 */
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class FontLibraryTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();

    public void Dispose() => text.Dispose();

    /// <summary>A line in each of the game's languages, with the punctuation the screens use.</summary>
    public static TheoryData<string> Languages => new()
    {
        "Play again? Get 2× coins!",
        "다시 플레이할까요? 코인 2배 받기!",
        "もう一度プレイしますか？コインを2倍ゲット！",
        "再玩一次？获得双倍金币！",
        "再玩一次？獲得雙倍金幣！",
        "Nochmal spielen? Doppelte Münzen – jetzt größer!",
        "Rejouer ? Pièces ×2, c'est à vous « maintenant » !",
        "¿Jugar otra vez? ¡Consigue el doble de monedas!",
        "Jogar de novo? Ganhe o dobro de moedas, ação!",
        "هل تريد اللعب مرة أخرى؟ احصل على ضعف العملات!",
        "Giocare di nuovo? Ottieni il doppio delle monete: più forte!",
        "Tekrar oyna? İki kat altın kazan, şimdi güçlü ol!",
        "เล่นอีกครั้งไหม? รับเหรียญสองเท่า!",
        "Main lagi? Dapatkan koin dua kali lipat!",
        "Сыграть ещё раз? Получи вдвое больше монет!",
    };

    /// <summary>
    /// FindMissing returns the uncovered code points, so a failure lists exactly the characters
    /// that need a face. A new language is covered by adding a line to Languages.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_is_covered_by_the_shipped_faces(string line) =>
        Assert.Empty(text.Fonts.FindMissing(line));

    [Fact]
    public void FindMissing_reports_each_uncovered_code_point_once()
    {
        // An emoji (outside the basic plane) and a Devanagari letter are not shipped; line breaks are not glyphs.
        Assert.Equal([0x1F40D, 0x0915], text.Fonts.FindMissing("Snake 🐍 क 🐍\nok"));
        Assert.True(text.Fonts.HasGlyph('ア') && text.Fonts.HasGlyph('ж') && !text.Fonts.HasGlyph(0x0915));
    }

    [Fact]
    public void Installed_fonts_are_the_last_resort_for_nicknames()
    {
        const int devanagari = 0x0915;
        // Establishes that the shipped chain has no face for this letter; otherwise the face found
        // later would prove nothing about the fallback.
        Assert.Null(text.Fonts.FaceFor(devanagari, text.Fonts.Family(null), "en"));
        if (SkiaSharp.SKFontManager.Default.MatchCharacter(devanagari) is null) return;  // this machine has no such font
        text.Fonts.UseSystemFallback = true;
        var face = text.Fonts.FaceFor(devanagari, text.Fonts.Family(null), "en");
        Assert.NotNull(face);
        // The fallback face is returned without joining the chain, which is why FindMissing can go
        // on reporting the letter.
        Assert.DoesNotContain(text.Fonts.Chain, c => c.Face == face);
        Assert.Contains(0x0915, text.Fonts.FindMissing("क"));  // content checks still see it as not shipped
    }

    [Fact]
    public void A_missing_resolver_file_is_a_clear_error()
    {
        // A resolver signals a missing file by returning null, as Fonts.Resolve does.
        // CreateDefault must turn that into an exception that names the path.
        var ex = Assert.Throws<FileNotFoundException>(() => FontLibrary.CreateDefault(_ => null));
        Assert.Contains("Fonts/Nunito-Black.ttf", ex.Message, StringComparison.Ordinal);
    }
}
