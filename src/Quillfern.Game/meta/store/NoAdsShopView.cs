/*
 * Animates the no-ads popup and passes its presses to the two handlers received in Init. Show sets
 * the packs to zero scale, stops tasks left from an earlier showing, then starts the fade and the
 * staggered growth; Hide stops both and switches the node off. Started tasks are kept in running
 * so that one call can stop them all.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Store;

/// <summary>The no-ads offer popup: it fades in while its packs grow in one after another, a frame apart.</summary>
public sealed class NoAdsShopView : NoAdsShopView_Base, INoAdsShopView
{
    const float PackSeconds = 0.25f;

    public List<NoAdsPackView?> packViews = [];

    /// <summary>How each pack grows, from nothing to its size; it may pass the size on the way.</summary>
    public AnimationCurve curveForDirecing { get; set; } = new(new Keyframe(0, 0, 0, 4), new Keyframe(0.7f, 1.1f), new Keyframe(1, 1));

    readonly List<TaskHandle?> running = [];

    Action<EProductName>? _onTryBuy;
    Action? _onClose;

    public void Init(Action<EProductName> onTryBuy, Action onClose)
    {
        (_onTryBuy, _onClose) = (onTryBuy, onClose);
        foreach (var pack in packViews) pack?.Init(product => _onTryBuy?.Invoke(product));
        StepUp.ViewLoader.Root(this).KeepAcrossScenes();
        Node.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        foreach (var pack in packViews) pack?.Transform.LocalScale = Vector3.Zero;
        StopRunning();
        CVG_Root.Alpha = 0;
        running.Add(StartTask(StoreFade.Co_Fade(CVG_Root, 0, 1, StoreFade.InSeconds)));
        running.Add(StartTask(Co_GrowPacks()));
    }

    IEnumerator Co_GrowPacks()
    {
        foreach (var pack in packViews)
        {
            if (pack is null) continue;
            // Adding each growth to running as it starts lets a Hide halfway through the sequence
            // stop the packs already growing.
            running.Add(StartTask(Co_Grow(pack.Transform)));
            yield return null;
        }
    }

    IEnumerator Co_Grow(Transform pack)
    {
        for (var elapsed = 0f; elapsed < PackSeconds; elapsed += GameTime.UnscaledDeltaTime)
        {
            // At 0.175 s the share is 0.7 and the curve gives 1.1, so the pack overshoots before
            // settling.
            pack.LocalScale = Vector3.One * curveForDirecing.Evaluate(elapsed / PackSeconds);
            yield return null;
        }
        // The loop ends before the curve is read at 1, so the exact size is set here.
        pack.LocalScale = Vector3.One;
    }

    public void Hide()
    {
        StopRunning();
        // A growth cut short would leave a pack part-sized, so the full size is restored.
        foreach (var pack in packViews) pack?.Transform.LocalScale = Vector3.One;
        Node.SetActive(false);
    }

    void StopRunning()
    {
        foreach (var task in running) StopTask(task);
        running.Clear();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close) _onClose?.Invoke();
    }
}
