using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Holds the one click receiver currently mounted, for screens that bind their elements by hand.</summary>
public static class AssignHelper
{
    sealed class Slot
    {
        public IClickEventable? Mounted;
    }

    static readonly PerRun<Slot> State = Statics.PerRun(() => new Slot());

    public static IClickEventable? MountedScript => State.Value.Mounted;

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null || script is Engine.Scene.Component { IsDestroyed: true })
        {
            Log.Error("[Quillfern.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }
        State.Value.Mounted = script;
        return true;
    }

    /// <summary>Clears the mounted receiver when it is <paramref name="script"/>; another one stays mounted.</summary>
    public static void UnmountUI(IClickEventable? script)
    {
        if (ReferenceEquals(State.Value.Mounted, script)) State.Value.Mounted = null;
    }
}
