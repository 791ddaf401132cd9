using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

/// <summary>The shipped fonts, read from the content folder of the checkout, with installed fonts turned off.</summary>
static class Fonts
{
    static readonly Lazy<string> resources = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfern.sln")))
                return Path.Combine(dir.FullName, "src", "Quillfern.Content", "resources");
        throw new DirectoryNotFoundException("No Quillfern.sln above " + AppContext.BaseDirectory);
    });

    public static byte[]? Resolve(string path)
    {
        var file = Path.Combine(resources.Value, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>A fresh system per test class: layouts are main-thread objects and xunit runs classes in parallel.</summary>
    public static TextSystem NewSystem()
    {
        var system = TextSystem.CreateDefault(Resolve);
        system.Fonts.UseSystemFallback = false;
        return system;
    }
}
