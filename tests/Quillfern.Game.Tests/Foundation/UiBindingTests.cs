/*
 * Covers the link between UI controls and the screen that handles them, plus the lookups around
 * it. Bind connects a button or toggle to a screen, whose override then compares the sender with
 * its own fields. The other tests cover the single mounted receiver, component lookup by path and
 * the loading of the naming settings, with logged errors serving as the sign of a real failure.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class UiBindingTests
{
    /// <summary>A screen that handles one of its two buttons, and counts toggle changes.</summary>
    sealed class Screen : UIBase
    {
        public Button? BTN_Play;
        public Toggle? TGL_Sound;
        public int Plays, Toggles;

        public override void OnButtonEvent(Button button)
        {
            // Clicks from other bound buttons arrive here too and are ignored, so Plays counts
            // this one button.
            if (button == BTN_Play) Plays++;
        }

        public override void OnToggleEvent(Toggle toggle)
        {
            if (toggle == TGL_Sound) Toggles++;
        }
    }

    /// <summary>
    /// The node is parented before the component is added, so the component starts life already
    /// under its parent. Returning the component lets calls be chained.
    /// </summary>
    static T Child<T>(Node parent, string name, T component) where T : Component
    {
        var node = new Node(name, rect: true);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return node.Add(component);
    }

    [Fact]
    public void Clicks_reach_the_screen_once_and_only_bound_fields_act()
    {
        using var t = new GameTestHost();
        var root = new Node("Screen", rect: true);
        var screen = root.Add(new Screen());
        screen.BTN_Play = screen.Bind(Child(root, "BTN_Play", new Button()));
        var other = Child(root, "BTN_Other", new Button());
        // Bound twice on purpose: one change must still count once. Bind returns its argument,
        // which lets the calls nest.
        screen.TGL_Sound = screen.Bind(screen.Bind(Child(root, "TGL_Sound", new Toggle())));
        // A button bound to the screen reaches it from outside its subtree too.
        var outside = screen.Bind(new Node("Elsewhere", rect: true).Add(new Button()));
        screen.BTN_Play.Click();
        other.Click();
        outside.Click();
        screen.TGL_Sound.IsOn = true;
        // Three buttons were clicked, but neither the unbound one nor the one elsewhere is
        // BTN_Play, so Plays stays at 1.
        Assert.Equal((1, 1), (screen.Plays, screen.Toggles));
    }

    [Fact]
    public void Mounting_keeps_one_receiver_and_unmounting_another_leaves_it()
    {
        using var t = new GameTestHost();
        var a = new Node("A").Add(new Screen());
        var b = new Node("B").Add(new Screen());
        // Mounting null is refused with false and an error in the log, not with an exception.
        Assert.False(AssignHelper.MountUI(null));
        Assert.Contains(t.Lines(LogLevel.Error), l => l.Contains("AssignHelper.MountUI"));
        Assert.True(AssignHelper.MountUI(a));
        // Unmounting clears the receiver only if it is the one mounted. Otherwise a screen closing
        // late would remove its successor.
        AssignHelper.UnmountUI(b);
        Assert.Same(a, AssignHelper.MountedScript);
        AssignHelper.UnmountUI(a);
        Assert.Null(AssignHelper.MountedScript);
    }

    [Fact]
    public void Finding_a_component_by_path_logs_only_a_missing_path()
    {
        using var t = new GameTestHost();
        var root = new Node("Root");
        Child(root, "Panel", new Screen()).Node.Add(new Image());
        var plain = new Node("Plain");
        plain.Transform.SetParent(root.Find("Panel")!.Transform, keepWorldPose: false);

        Assert.NotNull(UIComponentUtil.FindComponent<Image>(root, "Panel"));
        // The node exists but has no Image, which is an ordinary null without a log line; only a
        // path that leads nowhere is an error.
        Assert.Null(UIComponentUtil.FindComponent<Image>(root, "Panel/Plain"));
        Assert.Empty(t.Lines(LogLevel.Error));
        Assert.Null(UIComponentUtil.FindComponent<Image>(root, "Panel/Gone"));
        Assert.Contains(t.Lines(LogLevel.Error), l => l.Contains("오브젝트를 찾지 못했습니다. path: Panel/Gone"));
        Assert.Null(UIComponentUtil.FindChild(null, "Panel"));
    }

    [Fact]
    public void The_naming_settings_load_once_found_and_a_missing_asset_is_tried_again()
    {
        using var t = new GameTestHost();
        // No content is registered yet, so this lookup fails and logs once. The failure must not
        // be remembered, or the lookup after registering would return null as well.
        Assert.Null(UIGeneratorSettings.Instance);
        Assert.Single(t.Lines(LogLevel.Error));
        t.UseShippedContent();
        var settings = UIGeneratorSettings.Instance;
        Assert.NotNull(settings);
        Assert.Contains(settings.TokenDataList, d => d is { Key: "BTN_", ClassName: "Button" });
        // Once found, the same object is handed out again.
        Assert.Same(settings, UIGeneratorSettings.Instance);
    }
}
