using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Opens a configured web page when its own button is clicked; clicks of other buttons open nothing.</summary>
public sealed class SimpleOpenURLBtn : Behaviour
{
    public string _url { get; set; } = "";

    public Button? _button { get; set; }

    /// <summary>Listens to <paramref name="button"/> and treats it as its own.</summary>
    public SimpleOpenURLBtn Attach(Button button)
    {
        _button = button;
        button.Clicked += () => OnClickButton_OpenUrlEvent(button);
        return this;
    }

    public void OnClickButton_OpenUrlEvent(Button? button)
    {
        if (button is null || !ReferenceEquals(button, _button) || string.IsNullOrEmpty(_url)) return;
        // The device opens only absolute http and https addresses, so a bad value opens nothing.
        GameHost.Current?.Options.Device.OpenUrl(_url);
    }
}
