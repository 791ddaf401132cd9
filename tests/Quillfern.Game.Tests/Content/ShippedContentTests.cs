/*
 * Runs ContentCheck over registered assets and asserts on the problem texts it gathers. One test
 * registers the game's content through Boot and Helper and expects no problems; the other two
 * register faulty templates and sounds under Test names and expect those faults to be reported by
 * name. Asset registration is static, so the faulty entries are removed in finally blocks, before
 * the asserts can throw. Both of those tests clear host.Logs as their last step before the host is
 * disposed.
 */
using Quillfern.Content;
using Quillfern.Content.Localize;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.Content;

[Collection("game")]
public sealed class ShippedContentTests
{
    /// <summary>One check over everything that ships: tables, templates, sprites, sounds, texts and glyphs.</summary>
    [Fact]
    public void All_shipped_content_passes_the_content_check()
    {
        using var host = new GameTestHost();
        Boot.RegisterAll();
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        // The font library asks by file name with an extension, while asset paths carry none, so
        // the extension is cut off before loading.
        using var fonts = FontLibrary.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null)));

        var check = new ContentCheck().Tables().Templates().Sprites().Sounds().Texts(fonts).SkinAssets();

        // Joining the problems into the assert message makes a failure list each finding instead
        // of only a wrong count.
        Assert.True(check.Problems.Count == 0, string.Join("\n", check.Problems));
        // A check over an empty registry would also find no problems, so these lower bounds prove
        // that there was content to look at.
        Assert.NotEmpty(Assets.ListRegistered<Template>());
        Assert.True(Assets.ListRegistered<AudioClip>().Count >= 20);
        Assert.True(Assets.ListFiles("", ".svg").Count >= 70);
    }

    [Fact]
    public void The_asset_checks_name_a_failing_template_and_a_clipping_sound()
    {
        using var host = new GameTestHost();
        Assets.RegisterTemplate("Test/Broken", static () =>
        {
            // The builder still returns a node, so the logged error is what turns this template
            // into a problem.
            Log.Error("the builder lost its part");
            return new Node("broken");
        });
        // Samples of 1.5 and -1.5 lie outside the range -1 to 1, which is what the clipping check
        // reports.
        Assets.Register("AudioClip/TestLoud", static () => new AudioClip("loud", [0f, 1.5f, -1.5f, 0f]));

        string problems;
        try
        {
            problems = string.Join("\n", new ContentCheck().Templates().Sounds().Problems);
        }
        finally
        {
            Assets.Unregister("Test/Broken");
            Assets.Unregister("AudioClip/TestLoud");
        }

        Assert.Contains("template Test/Broken logs: the builder lost its part", problems);
        Assert.Contains("sound AudioClip/TestLoud clips", problems);
        host.Logs.Clear();
    }

    [Fact]
    public void The_text_check_names_a_text_without_a_font_listener_and_one_whose_edge_is_not_its_material()
    {
        using var host = new GameTestHost();
        FontContent.Register();
        Assets.RegisterTemplate("Test/Texts", static () =>
        {
            var root = new Node("root", rect: true);
            Text(root, "Bare", Engine.Text.TextStyle.Default);
            // Thick and Fine share style and material key; only the outline width of 9 differs, so
            // only Thick may be reported.
            Text(root, "Thick", Quillfern.Content.Theme.Styles.Header with { OutlineWidth = 9 }).Node.Add(new FontChangeListener { MaterialKey = FontContent.Heading });
            Text(root, "Fine", Quillfern.Content.Theme.Styles.Header).Node.Add(new FontChangeListener { MaterialKey = FontContent.Heading });
            Text(root, "Kept", Engine.Text.TextStyle.Default).Node.Add(new FontChangeListener { CanChangeFont = false });
            return root;
        });

        List<string> problems;
        try
        {
            // Other registered templates may add problems of their own, so only those of this
            // template are kept.
            problems = new ContentCheck().Templates().Problems.Where(p => p.StartsWith("template Test/Texts", StringComparison.Ordinal)).ToList();
        }
        finally
        {
            Assets.Unregister("Test/Texts");
        }

        Assert.Equal(
        [
            "template Test/Texts: text Bare has no font listener",
            "template Test/Texts: text Thick is drawn with another edge than its material 'Heading' in English",
        ], problems);
        host.Logs.Clear();
    }

    static Label Text(Node root, string name, Engine.Text.TextStyle style)
    {
        var node = new Node(name, rect: true);
        node.Transform.SetParent(root.Transform, keepWorldPose: false);
        return node.Add(new Label { Style = style });
    }
}
