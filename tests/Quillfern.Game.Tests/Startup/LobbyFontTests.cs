/*
 * Reaches the real lobby, records how its visible labels look, then switches through three
 * languages and compares. Each switch must change the font family and language code but leave
 * outline, shadow and colour as recorded. The warning log is read once at the end, so it covers
 * the switches together.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Tests.Startup;

/// <summary>The lobby's texts, as the real start-up builds them, take each language's face and keep their edges.</summary>
[Collection("game")]
public sealed class LobbyFontTests
{
    static List<Label> Texts(Node root) => root.GetComponentsInChildren<Label>(includeInactive: true);


    [Fact]
    public void A_language_change_gives_every_lobby_text_the_new_face_and_its_own_edge_without_a_missing_material()
    {
        using var t = new ShippedGame();
        t.ReachLobby();
        t.Host.Step(2);
        var all = World.Current.Roots.SelectMany(Texts).ToList();
        // Checked on hidden labels too, and it is what lets the loop below dereference the
        // listener without a null check.
        Assert.All(all, l => Assert.NotNull(l.Node.GetComponent<FontChangeListener>()));
        // Texts under hidden parts take the face when they first show.
        var texts = all.Where(l => l.Node.ActiveInHierarchy).ToList();
        Assert.True(texts.Count >= 3, $"{texts.Count} texts show in the lobby");
        // Taken before the first switch, so each language is compared with the starting look and
        // not with the language before it.
        var edges = texts.ToDictionary(l => l, l => (l.Style.OutlineWidth, l.Style.OutlineColor, l.Style.ShadowOffset, l.Style.Color));
        var start = texts.Single(l => l.Node.GetComponent<LocaleInfo>()?.LocaleKey == "TAP_TO_START");
        var english = start.Text;

        foreach (var (language, family, code) in new[] { (ELanguage.Thai, "Thai", "th"), (ELanguage.Arabic, "Arabic", "ar"), (ELanguage.Japanese, "CJK", "ja") })
        {
            FontManager.Instance.ChangeLanguage(language);
            t.Host.Step();
            // Labels whose listener refuses font changes are left out, since they keep their own
            // face.
            Assert.All(texts.Where(l => l.Node.GetComponent<FontChangeListener>()!.CanChangeFont), l =>
            {
                Assert.Equal((family, code), (l.Style.Family, l.Style.Language));
                Assert.Equal(edges[l], (l.Style.OutlineWidth, l.Style.OutlineColor, l.Style.ShadowOffset, l.Style.Color));
            });
            Assert.NotEqual(english, start.Text);
        }
        Assert.DoesNotContain(t.Host.Lines(LogLevel.Warning), l => l.Contains("[FontManager.ApplyFont]", StringComparison.Ordinal));
    }
}
