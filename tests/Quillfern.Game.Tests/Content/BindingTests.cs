/*
 * Guards the naming and layout rules of the UI binding classes, first on the types and then on
 * live objects. The first test uses reflection alone to check field names, the number of screens
 * per binding and the leading fields of nested groups. The second registers the content,
 * instantiates the templates and checks that those leading fields were filled. Both gather their
 * failures in a list and assert at the end, so one run reports them together.
 */
using System.Collections;
using System.Reflection;
using Quillfern.Content;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Tests.Content;

/// <summary>The binding classes keep their shape, and every template fills the nested groups it holds.</summary>
[Collection("game")]
public sealed class BindingTests
{
    static readonly Type[] GameTypes = typeof(UIBase).Assembly.GetTypes();

    static IEnumerable<Type> Bindings() =>
        GameTypes.Where(t => t.Name.EndsWith("_Base", StringComparison.Ordinal) && typeof(UIBase).IsAssignableFrom(t));

    /// <summary>
    /// No DeclaredOnly here, so groups inherited from a parent binding are included.
    /// </summary>
    static IEnumerable<FieldInfo> Groups(Type binding) =>
        binding.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.Name.StartsWith("CLS_", StringComparison.Ordinal) || f.Name.StartsWith("LIST_CLS_", StringComparison.Ordinal));

    // The kinds a binding field may be named for; a list's name goes on with the kind of its elements.
    static readonly string[] Prefixes =
        ["BTN_", "TMP_", "TXT_", "IMG_", "RIMG_", "GO_", "TF_", "RTF_", "PTC_", "AMT_", "CVG_", "SR_", "GLG_", "VLG_", "SLD_", "CLS_", "LIST_"];

    /// <summary>
    /// A list name is checked again without its "LIST_": LIST_CLS_Item passes because CLS_Item
    /// does, while LIST_Item fails because Item names no kind. "TIF" is accepted only as a whole
    /// name.
    /// </summary>
    static bool HasKindPrefix(string name) =>
        name == "TIF" || Prefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal) && (p != "LIST_" || HasKindPrefix(name[p.Length..])));

    /// <summary>
    /// For a list field the group is the element type, so single groups and lists can be checked
    /// alike.
    /// </summary>
    static Type GroupType(FieldInfo field) => field.FieldType.IsGenericType ? field.FieldType.GetGenericArguments()[0] : field.FieldType;

    [Fact]
    public void Each_binding_has_one_screen_and_each_nested_group_starts_with_its_object_and_rectangle()
    {
        var bad = new List<string>();
        foreach (var binding in Bindings())
        {
            // DeclaredOnly leaves a parent's fields to the parent's own turn, so one bad name is
            // not reported again for its children.
            var own = binding.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            var inGroups = Groups(binding).SelectMany(g => GroupType(g).GetFields(BindingFlags.Instance | BindingFlags.Public));
            bad.AddRange(own.Concat(inGroups).Where(f => !HasKindPrefix(f.Name)).Select(f => $"{binding.Name}: {f.Name} names no kind"));
            // Only direct subclasses count as screens; a class derived from a screen does not
            // raise the number.
            var screens = GameTypes.Where(t => t.BaseType == binding).Select(t => t.Name).ToList();
            if (screens.Count != 1) bad.Add($"{binding.Name} has {screens.Count} screens: {string.Join(", ", screens)}");
            foreach (var group in Groups(binding))
            {
                // Reflection promises no field order, so the fields are sorted by metadata token,
                // which follows their order of declaration.
                var first = GroupType(group).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken).Take(2)
                    .Select(f => (f.Name, f.FieldType)).ToArray();
                if (!first.SequenceEqual([("GO_Self", typeof(Node)), ("RTF_Self", typeof(RectTransform))]))
                    bad.Add($"{binding.Name}.{group.Name} starts with {string.Join(", ", first.Select(f => f.Name))}");
            }
        }
        Assert.True(bad.Count == 0, string.Join("\n", bad));
        Assert.Contains(Bindings(), b => b.Name == "ProgressRewardButton_Box_Base");
        Assert.Contains(Bindings(), b => b.Name == "ProgressRewardButton_Boss_Base");
    }

    [Fact]
    public void Every_template_fills_the_object_and_rectangle_of_its_nested_groups()
    {
        using var host = new GameTestHost();
        // Registration has to come first, as the loop below takes its paths from what is
        // registered.
        Boot.RegisterAll();
        var bad = new List<string>();
        var checkedGroups = 0;
        foreach (var path in Assets.ListRegistered<Template>())
        {
            var node = Assets.LoadTemplate(path)?.Instantiate();
            if (node is null) continue;
            foreach (var screen in node.GetComponentsInChildren<UIBase>(includeInactive: true))
            {
                // Climbs from the concrete screen towards UIBase and stops there, since the group
                // fields are declared on the "_Base" classes along the way.
                for (var type = screen.GetType(); type is not null && type != typeof(UIBase); type = type.BaseType)
                {
                    if (!type.Name.EndsWith("_Base", StringComparison.Ordinal)) continue;
                    foreach (var field in Groups(type))
                    {
                        var value = field.GetValue(screen);
                        // Brings three shapes to one: a list gives its elements, a single group
                        // gives itself, and null gives nothing to check or count.
                        var groups = value is IEnumerable list and not string ? list.Cast<object>() : value is null ? [] : [value];
                        foreach (var group in groups)
                        {
                            checkedGroups++;
                            var self = GroupType(field).GetField("GO_Self")!.GetValue(group) as Node;
                            var rect = GroupType(field).GetField("RTF_Self")!.GetValue(group) as RectTransform;
                            // Being filled is not enough: the rectangle must belong to the same
                            // node as GO_Self, or the two would steer different objects.
                            if (self is null || rect is null || rect.Node != self) bad.Add($"{path}: {type.Name}.{field.Name}");
                        }
                    }
                }
            }
            node.Destroy();
        }
        Assert.True(bad.Count == 0, string.Join("\n", bad));
        // Shows that the nested loops really reached groups; with none found, the list of failures
        // would be empty as well.
        Assert.True(checkedGroups > 20, $"only {checkedGroups} groups were found");
    }
}
