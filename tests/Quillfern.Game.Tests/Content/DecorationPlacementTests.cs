/*
 * Checks that templates carry their small animated parts, and that the slot machine's stars behave
 * once stepped. A table pairs a template path and a part name with the component expected there.
 * Build registers the content and instantiates the template, and Part finds the named node inside
 * it. Both run after a test has created its GameTestHost, which the star test also uses to advance
 * frames.
 */
using Quillfern.Content;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Widgets;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Game.Tests.Content;

/// <summary>The small moving parts the screens are drawn with sit on the parts that show them, in the shipped templates.</summary>
[Collection("game")]
public sealed class DecorationPlacementTests
{
    /// <summary>
    /// Template path, node name, component type. A renamed node fails in Part, while a lost
    /// component fails in the test's own assertion.
    /// </summary>
    public static TheoryData<string, string, Type> Placed => new()
    {
        { SkinSlotManager.PATH_SKIN_SLOT_VIEW, "IMG_Halo", typeof(UISimpleRotation) },
        { SkinSlotManager.PATH_SKIN_SLOT_VIEW, "GO_Title", typeof(UISimpleScaler) },
        { SkinSlotManager.PATH_SKIN_SLOT_VIEW, "GO_Twincle", typeof(VisibleFollower) },
        { SkinSlotManager.PATH_SKIN_SLOT_VIEW, "Dots", typeof(FlowingRawImage) },
        { SkinSlotManager.PATH_SKIN_SLOT_VIEW, "PTC_Paper", typeof(UIParticle) },
        { Lobby.PATH_Lobby_VIEW, "BTN_GameSetting", typeof(SimpleClickAnimation) },
        { Lobby.PATH_Lobby_VIEW, "BTN_GameMode", typeof(SimpleClickAnimation) },
        { SkinShopManager.PATH_SKIN_SHOP_VIEW, "BTN_Back", typeof(SimpleClickAnimation) },
        { Game.Modes.TimeAttack.FieldSetting_TimeAttack.PATH_INGAME_VIEW, "BTN_KillSelf", typeof(FastButton) },
        { Game.Modes.TimeAttack.FieldSetting_TimeAttack.PATH_INGAME_VIEW, "BTN_TimeOver", typeof(FastButton) },
        { VisualFXHelper.PATH_GOLD_RUSH, "FallingCoin0", typeof(RectTFTranslator) },
        { Game.Modes.Endless.FieldSetting_Infinite.PATH_REWARD_VIEW, "TF_Halo", typeof(UISimpleRotation) },
        { Game.Modes.Endless.FieldSetting_Infinite.PATH_REWARD_VIEW, "PTC_Paper", typeof(UIParticle) },
        { Game.Modes.Endless.FieldSetting_Infinite.PATH_REWARD_VIEW, "PTC_BG", typeof(UIParticle) },
        { Game.Modes.Endless.FieldSetting_Infinite.PATH_REWARD_VIEW, "BTN_RVReward", typeof(Animator) },
        { Game.Modes.TimeAttack.FieldSetting_TimeAttack.PATH_RANKING_VIEW, "PTC_Paper", typeof(UIParticle) },
    };

    /// <summary>
    /// Registers before loading, because the template is looked up by path among the registered
    /// assets.
    /// </summary>
    static Node Build(string path)
    {
        Boot.RegisterAll();
        return Assets.LoadTemplate(path)!.Instantiate();
    }

    /// <summary>
    /// Searches inactive nodes too, since parts may start hidden, and takes the first match when a
    /// name occurs more than once. A missing part throws with its name rather than giving a null
    /// that fails later.
    /// </summary>
    static Node Part(Node root, string name) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true).Select(t => t.Node).FirstOrDefault(n => n.Name == name)
        ?? throw new Xunit.Sdk.XunitException($"no part {name}");

    [Theory]
    [MemberData(nameof(Placed))]
    public void Each_part_carries_its_motion(string template, string part, Type component)
    {
        using var host = new GameTestHost();
        var node = Part(Build(template), part);
        var carried = new List<Component>();
        node.GetComponents(carried);
        // IsInstanceOfType also accepts a subclass of the listed component.
        Assert.True(carried.Any(component.IsInstanceOfType), $"{template}: {part} has no {component.Name}");
    }

    [Fact]
    public void The_slot_machines_stars_twinkle_and_its_title_stars_come_out_one_frame_after_them()
    {
        using var host = new GameTestHost();
        var root = Build(SkinSlotManager.PATH_SKIN_SLOT_VIEW);
        var set = Part(root, "GO_Twincle");
        var stars = set.GetComponentsInChildren<SimpleTwincle>(includeInactive: true);
        Assert.Equal(4, stars.Count);
        // The title stars are not children to be counted with the four above; they are reached
        // through the follower's list.
        var titleStars = set.GetComponent<VisibleFollower>()!._followers;
        Assert.Equal(2, titleStars.Count);
        Assert.All(titleStars, s => Assert.NotNull(s!.GetComponent<SimpleTwincle>()));

        // Switching off and on again starts from a fresh enable. The followers must still be off
        // straight after it and come on with the next step.
        set.SetActive(false);
        set.SetActive(true);
        Assert.All(titleStars, s => Assert.False(s!.ActiveSelf));
        host.Step();
        Assert.All(titleStars, s => Assert.True(s!.ActiveSelf));
        // Each star starts within its first second and is fully lit half a cycle later.
        var alphas = new HashSet<float>();
        for (var i = 0; i < 150; i++)
        {
            host.Step();
            // Rounding to one decimal leaves at most 11 values between 0 and 1, so more than five
            // different ones mean a real fade, not a flicker between two states.
            alphas.Add(MathF.Round(stars[0]._image.Color.A, 1));
        }
        Assert.True(alphas.Count > 5, $"the star's alpha took only {string.Join(", ", alphas)}");
        // Hiding needs no step, unlike showing: the followers are off as soon as the set is.
        set.SetActive(false);
        Assert.All(titleStars, s => Assert.False(s!.ActiveSelf));
    }
}
