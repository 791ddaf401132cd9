/*
 * Checks how node trees are loaded by path or id, cloned, searched for a component and destroyed,
 * and how asset caches load and unload. A test opens a GameTestHost first, registers builders or
 * assets in its Resources, then calls the static helpers and reads the results back from the
 * scene, LoadCounts, Unloaded and the captured log. Destruction is asserted only after t.Step().
 */
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Foundation;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because these tests go
/// through statics such as World.Current and PrefabLoader.Instance.
/// </summary>
[Collection("game")]
public sealed class ObjectUtilTests
{
    sealed class Panel : Behaviour;

    /// <summary>
    /// No tree here carries this component, so asking for it reaches the failure branch of an
    /// otherwise good template.
    /// </summary>
    sealed class Missing : Behaviour;

    /// <summary>
    /// Panel sits on the root only, and the tree is three levels deep so that the layer change can
    /// be checked below the direct children.
    /// </summary>
    static Node BuildPanel()
    {
        var root = new Node("Panel");
        root.AddComponent<Panel>();
        var child = new Node("Child");
        child.Transform.SetParent(root.Transform);
        new Node("Grandchild").Transform.SetParent(child.Transform);
        return root;
    }

    [Fact]
    public void Loading_by_path_clones_at_the_placement_and_stays_silent_when_absent()
    {
        using var t = new GameTestHost();
        t.Resources.AddTemplate("UI/Panel", BuildPanel);
        // An unknown path gives null without a log line, unlike the missing component and the null
        // prefab further down, which both log errors.
        Assert.Null(ObjectUtil.LoadAndInstantiate<Panel>("UI/Nothing", null));
        Assert.Empty(t.Logs);

        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1);
        var atRoot = ObjectUtil.LoadAndInstantiate<Panel>("UI/Panel", null, new Vector3(1, 2, 3), new Vector3(2, 2, 2), rot)!;
        Assert.Null(atRoot.Transform.Parent);
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 2, 2)), (atRoot.Transform.LocalPosition, atRoot.Transform.LocalScale));
        var parent = new Node("parent");
        // The offset parent and the source at (1, 2, 3) make the zero local position telling: the
        // clone takes over neither the source's placement nor a world position.
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var child = ObjectUtil.Instantiate<Panel>(atRoot, parent.Transform)!;
        Assert.NotSame(atRoot, child);
        Assert.Equal((parent.Transform, Vector3.Zero, Quaternion.Identity), (child.Transform.Parent, child.Transform.LocalPosition, child.Transform.LocalRotation));

        var lacking = ObjectUtil.LoadAndInstantiate<Missing>("UI/Panel", null);
        Assert.Null(lacking);
        Assert.Equal(["[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: Missing"], t.Lines(LogLevel.Error));
        Assert.Null(ObjectUtil.Instantiate(null, null));
        // The error about Missing is still in the log, so this looks for one line instead of
        // comparing the whole list.
        Assert.Contains("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.", t.Lines(LogLevel.Error));

        ObjectUtil.ChangeLayerWithAllChilds(child.Node, 5);
        Assert.Equal(5, child.Transform.Find("Child/Grandchild")!.Node.Layer);
        // Passing the component destroys its whole node, and the step must come before the check.
        ObjectUtil.SafeDestroy(child);
        t.Step();
        Assert.True(child.Node.IsDestroyed);
    }

    [Fact]
    public void A_screens_class_is_found_below_its_canvas_and_a_clone_without_the_component_is_taken_away()
    {
        using var t = new GameTestHost();
        // Panel is on the child, never on the root. The two templates differ only in the canvas,
        // so the canvas alone decides whether the search goes below the root.
        Node Tree(string name, bool screen)
        {
            var root = new Node(name, rect: true);
            if (screen) root.Add(new Engine.UI.Canvas());
            var popup = new Node(name + "Popup", rect: true);
            popup.Transform.SetParent(root.Transform);
            popup.AddComponent<Panel>();
            return root;
        }
        t.Resources.AddTemplate("UI/Screen", () => Tree("Screen", screen: true));
        t.Resources.AddTemplate("UI/Plain", () => Tree("Plain", screen: false));
        Assert.Equal("ScreenPopup", ObjectUtil.LoadAndInstantiate<Panel>("UI/Screen", null)!.Node.Name);
        Assert.Null(ObjectUtil.LoadAndInstantiate<Panel>("UI/Plain", null));
        t.Step();
        // The rejected Plain clone would still be a root if it had been left behind. The name
        // filter keeps other roots from affecting the result.
        Assert.Equal(["Screen"], Engine.Scene.World.Current.Roots.Where(n => !n.IsDestroyed).Select(n => n.Name).Where(n => n is "Screen" or "Plain"));
    }

    [Fact]
    public void Prefab_loader_caches_by_id_and_starts_afresh_with_a_new_run()
    {
        // The block disposes the first host before the second is made, so whatever the loader
        // learned in here must not reach the second run.
        using (var t = new GameTestHost())
        {
            t.Resources.AddTemplate("Skin/Panel_3", BuildPanel);
            Assert.Null(PrefabLoader.Instance.GetPrefab<Panel>(3));
            // A lookup without a registered format logs again on repetition, hence two errors.
            Assert.Null(PrefabLoader.Instance.GetPrefab<Panel>(3));
            Assert.Equal(2, t.Lines(LogLevel.Error).Count(l => l.Contains("pathFormat", StringComparison.Ordinal)));

            // The id fills {0}: 3 loads Skin/Panel_3, while 4 asks for Skin/Panel_4, which has no
            // template and fails.
            PrefabLoader.Instance.AddResourcePathes([typeof(Panel)], ["Skin/Panel_{0}"]);
            Assert.NotNull(ObjectUtil.LoadAndInstantiate<Panel>(3, null));
            Assert.NotNull(PrefabLoader.Instance.GetPrefab<Panel>(3));
            // Two requests by id cost one load, since ObjectUtil and GetPrefab share the loader's
            // cache.
            Assert.Equal(1, t.Resources.LoadCounts["Skin/Panel_3"]);
            Assert.Null(PrefabLoader.Instance.GetPrefab<Panel>(4));
            Assert.Contains("[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: Panel,  path: Skin/Panel_4", t.Lines(LogLevel.Error));
            // One type with no path is a mismatched pair of lists, reported as an error.
            PrefabLoader.Instance.AddResourcePathes([typeof(Panel)], []);
            Assert.Contains("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.", t.Lines(LogLevel.Error));
        }
        using var again = new GameTestHost();
        again.Resources.AddTemplate("Skin/Panel_3", BuildPanel);
        // The template is registered again but the path format is not, so null shows that the new
        // host began with an empty loader.
        Assert.Null(PrefabLoader.Instance.GetPrefab<Panel>(3));
    }

    [Fact]
    public void Cached_assets_join_the_base_path_and_unload_only_plain_assets()
    {
        using var t = new GameTestHost();
        var coin = new Sprite(Texture.WhitePixel, new RectF(0, 0, 1, 1));
        t.Resources.Add("Icon/coin", coin);
        // The base path has no trailing slash here and has one in "UI/" below; both join to a
        // single slash, as in Icon/coin.
        var sprites = new CachedAsset<Sprite>("Icon");
        Assert.Same(coin, sprites.Get("coin"));
        Assert.Same(coin, sprites.Get("coin"));
        Assert.Equal(1, t.Resources.LoadCounts["Icon/coin"]);
        // Entries are keyed by the short name, not by the joined path.
        Assert.Equal((true, false), (sprites.IsCached("coin"), sprites.IsCached("Icon/coin")));
        Assert.Null(sprites.Get("gem"));
        Assert.Null(sprites.Get(""));
        Assert.Equal(["Get : Icon/gem는 존재하지 않는 Asset 입니다.", "Get : 가 Empty 입니다."], t.Lines(LogLevel.Error));
        Assert.True(sprites.Remove("coin"));
        Assert.Equal([coin], t.Resources.Unloaded);

        var template = t.Resources.AddTemplate("UI/Panel", BuildPanel);
        var templates = new CachedAsset<Template>("UI/");
        templates.Caching(["Panel"]);
        Assert.True(templates.Remove("Panel"));
        templates.Clear();
        // Removing a template adds nothing to Unloaded, which still holds only the coin. Clear
        // instead asks once for unused assets to be unloaded.
        Assert.Equal([coin], t.Resources.Unloaded);
        Assert.Equal(1, t.Resources.UnloadUnusedCalls);

        Assert.Same(template, SimpleResourcePool<Template>.GetResource("UI/Panel"));
        Assert.Same(template, SimpleResourcePool<Template>.GetResource("UI/Panel"));
        // Caching made the first load and the pool's first GetResource the second; the repeated
        // call added none.
        Assert.Equal(2, t.Resources.LoadCounts["UI/Panel"]);
        Assert.Null(SimpleResourcePool<Sprite>.GetResource("Icon/none"));
        Assert.Contains("[SimpleResourcePool<Sprite>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: Icon/none", t.Lines(LogLevel.Error));
    }
}
