using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Tests.Content;

/// <summary>A fresh headless run with the shipped fonts, for building and stepping themed screens.</summary>
public sealed class KitHost : IDisposable
{
    static readonly Lazy<TextSystem> Text = new(() => TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null))));

    public KitHost()
    {
        Folder = Directory.CreateTempSubdirectory("quillfern-kit-").FullName;
        Host = new GameHost(new HostOptions
        {
            DataFolder = Folder,
            Clock = new SteppedTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero)),
        });
        UiSystem.Current.Text = Text.Value;
    }

    public GameHost Host { get; }
    public string Folder { get; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Engine state is static per run, so kit tests run one at a time.</summary>
[CollectionDefinition("kit", DisableParallelization = true)]
public sealed class KitCollection;
