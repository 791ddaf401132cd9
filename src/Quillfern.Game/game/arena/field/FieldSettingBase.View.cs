using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena;

/// <summary>The in-game view of a field that uses the common one, built under the field on first use.</summary>
public abstract partial class FieldSettingBase
{
    /// <summary>
    /// The view held while it lives; otherwise a new one from <paramref name="path"/>, set up with the crown and the
    /// player's head and handed to <paramref name="onCreated"/>. A missing template is logged and gives null.
    /// </summary>
    protected IngameView? IngameViewOf(ref IngameView? held, string path, Engine.Scene.Transform? playerHead, LogClassPrinter printer, Action<IngameView> onCreated)
    {
        if (held is { IsDestroyed: false }) return held;
        held = ObjectUtil.LoadAndInstantiate<IngameView>(path, Transform);
        if (held is null)
        {
            printer.Error("IngameView", $"{path} No Prefab");
            return null;
        }
        held.Init(Crown, playerHead);
        onCreated(held);
        return held;
    }
}
