using System.Reflection;

namespace Quillfern.Game.Tests.Startup;

/// <summary>
/// Inside the game, features call each other; a settable delegate or service is left only where the game cannot
/// reach the other side (content, platform), and then the start-up must fill it from there. This boots as the window
/// and the playtest tool do and names every such member still empty or holding the game's own default, and every
/// test seam that the start-up fills or replaces instead of the game calling its feature directly.
/// </summary>
[Collection("game")]
public sealed class HookInstallTests
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
    const BindingFlags Instances = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Callbacks a part is handed by its owner right where the owner makes it (a snake's label, a store's tiles, a
    /// tween's curve); they are not hooks into another feature, so start-up has nothing to install.
    /// </summary>
    static readonly HashSet<string> OwnerCallbacks = ["LevelLabel.IsSeen", "Params.timeModular"];

    static Assembly GameAssembly => typeof(Game.Core.Startup.App).Assembly;

    static bool IsHookType(Type t) => typeof(Delegate).IsAssignableFrom(t) || t.IsInterface;

    static bool Settable(PropertyInfo p) => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0;

    static bool Settable(FieldInfo f) => f.IsPublic && !f.IsInitOnly && !f.IsLiteral;

    /// <summary>An init-only member is given by the code that makes the object, never installed later.</summary>
    static bool SettableLater(PropertyInfo p) => Settable(p) && !p.SetMethod!.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit));

    static bool Visible(Type t) => !t.IsNested ? t.IsPublic : t.IsNestedPublic && Visible(t.DeclaringType!);

    static string Name(MemberInfo m) => $"{m.DeclaringType!.Name}.{m.Name}";

    static IEnumerable<Type> Types => GameAssembly.GetTypes().Where(t => !t.IsGenericTypeDefinition && Visible(t) && !t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)));

    /// <summary>
    /// Every static member that another assembly can set to a delegate or a service. An internal setter is a test
    /// seam over the game's own implementation, not a hook.
    /// </summary>
    static IEnumerable<(string Name, Func<object?> Read)> StaticHooks() =>
        Types.SelectMany(t => t.GetProperties(Statics).Where(p => Settable(p) && IsHookType(p.PropertyType)).Select(p => (Name(p), (Func<object?>)(() => p.GetValue(null))))
            .Concat(t.GetFields(Statics).Where(f => Settable(f) && IsHookType(f.FieldType)).Select(f => (Name(f), (Func<object?>)(() => f.GetValue(null))))));

    /// <summary>What the content or the platform put in: a delegate or service of their own, not the game's.</summary>
    static bool FromOutside(object? value) => value switch
    {
        null => false,
        Delegate d => d.GetInvocationList().All(static e => e.Method.DeclaringType?.Assembly != GameAssembly),
        _ => value.GetType().Assembly != GameAssembly,
    };

    [Fact]
    public void The_real_start_up_installs_every_hook_the_game_leaves_open()
    {
        using var t = new ShippedGame();
        t.ReachLobby();
        var open = StaticHooks().Where(h => !FromOutside(h.Read())).Select(h => h.Name).Order().ToList();
        Assert.True(open.Count == 0, "Not installed from the content or the platform by the start-up: " + string.Join(", ", open));
    }

    /// <summary>Every static delegate or service with an internal setter: the seams tests put their stand-ins in.</summary>
    static IEnumerable<(string Name, Func<object?> Read)> Seams() =>
        Types.SelectMany(t => t.GetProperties(Statics).Where(p => p.SetMethod is { IsAssembly: true } && p.GetIndexParameters().Length == 0 && IsHookType(p.PropertyType))
            .Select(p => (Name(p), (Func<object?>)(() => p.GetValue(null)))));

    /// <summary>A seam whose getter answers from the game's state (the field's snake) while nothing is set in it.</summary>
    static readonly HashSet<string> StateSeams = ["UpgradeManager.Player"];

    /// <summary>What a seam holds, as code: the methods of a delegate or the type of a service.</summary>
    static string Identity(object? value) => value switch
    {
        null => "nothing",
        Delegate d => string.Join(" + ", d.GetInvocationList().Select(static e => $"{e.Method.DeclaringType?.FullName}.{e.Method.Name}")),
        _ => value.GetType().FullName!,
    };

    [Fact]
    public void A_test_seam_holds_the_games_own_implementation_from_the_start_and_start_up_replaces_none()
    {
        var fresh = new Dictionary<string, string>();
        using var t = new ShippedGame(beforeBoot: () =>
        {
            foreach (var (name, read) in Seams()) fresh[name] = Identity(read());
        });
        t.ReachLobby();
        Assert.NotEmpty(fresh);
        var wrong = Seams().Where(s => !StateSeams.Contains(s.Name))
            .Select(s => (s.Name, Before: fresh[s.Name], After: Identity(s.Read())))
            .Where(s => s.Before == "nothing" || s.Before != s.After)
            .Select(s => $"{s.Name} ({s.Before} before start-up, {s.After} after)").ToList();
        Assert.True(wrong.Count == 0, "Call the feature directly instead of installing it at start-up: " + string.Join(", ", wrong));
    }

    [Fact]
    public void No_view_or_field_takes_a_hook_from_outside_other_than_its_makers_callbacks()
    {
        var settable = Types.SelectMany(t => t.GetProperties(Instances).Where(p => SettableLater(p) && typeof(Delegate).IsAssignableFrom(p.PropertyType)).Select(Name)
            .Concat(t.GetFields(Instances).Where(f => Settable(f) && typeof(Delegate).IsAssignableFrom(f.FieldType)).Select(Name)));
        var hooks = settable.Where(n => !OwnerCallbacks.Contains(n)).Order().ToList();
        Assert.True(hooks.Count == 0, "Call the feature directly instead of: " + string.Join(", ", hooks));
    }
}
