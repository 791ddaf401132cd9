using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Tests.Content;

/// <summary>A fresh headless run with the shipped fonts, for building and stepping themed screens.</summary>
public sealed class KitHost : HeadlessRun
{
    static readonly Lazy<TextSystem> Text = new(() => TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null))));

    public KitHost()
        : base("quillfern-kit-")
    {
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = NewClock() });
        UiSystem.Current.Text = Text.Value;
    }
}

/// <summary>Engine state is static per run, so kit tests run one at a time.</summary>
[CollectionDefinition("kit", DisableParallelization = true)]
public sealed class KitCollection;
