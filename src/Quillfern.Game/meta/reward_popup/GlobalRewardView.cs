using System.Collections;
using System.Numerics;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// The reward popup: the tiles pop in one by one, then the title and the get button grow in; Get runs the grants
/// in order, each after the one before has finished, then calls done and removes the popup.
/// </summary>
public sealed class GlobalRewardView : GlobalRewardView_Base
{
    public const string PATH_PANEL = "GlobalReward/GlobalRewardPanel";
    const float PanelInterval = 0.2f;

    static readonly LogClassPrinter Printer = new("GlobalRewardView", "#F2C94C");

    readonly List<GlobalRewardPanel> _panelList = [];
    List<Action<Action>?> _rewardCallback = [];
    Action? _doneCallback;
    bool _granting;

    public IReadOnlyList<GlobalRewardPanel> Panels => _panelList;

    public void Init(IReadOnlyList<GlobalRewardInfo> infoList, List<Action<Action>?> rewardCallback, Action? doneCallback)
    {
        _rewardCallback = rewardCallback;
        _doneCallback = GlobalRewardManager.Once(doneCallback);
        foreach (var info in infoList)
        {
            if (info.RewardType == EGlobalRewardType.Unknown)
            {
                Fail("리워드 데이터가 없습니다");
                return;
            }
            var panel = ObjectUtil.LoadAndInstantiate<GlobalRewardPanel>(PATH_PANEL, RTF_Layout);
            if (panel is null)
            {
                Fail("GlobalReward/GlobalRewardPanel에 프리팹이 없습니다");
                return;
            }
            panel.Init(info);
            panel.Hide();
            _panelList.Add(panel);
        }
        TF_Title?.Node.SetActive(false);
        BTN_Get?.Node.SetActive(false);
        StartTask(Co_Show());
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || _granting) return;
        _granting = true;
        BTN_Get.Node.SetActive(false);
        StartTask(Co_Grant());
    }

    IEnumerator Co_Show()
    {
        yield return null;
        foreach (var panel in _panelList)
        {
            panel.Show();
            panel.Transform.LocalScale = Vector3.One;
            yield return CoroutineUtil.WaitForSeconds(PanelInterval);
        }
        Grow(BTN_Get?.Transform, new Vector3(1, 0, 1));
        Grow(TF_Title, new Vector3(0, 1, 0));
    }

    static void Grow(Engine.Scene.Transform? t, Vector3 from)
    {
        if (t is null) return;
        t.Node.SetActive(true);
        t.LocalScale = from;
        t.TweenScale(1, 0.5f).SetEase(Ease.OutBack).SetTarget(t);
    }

    IEnumerator Co_Grant()
    {
        foreach (var action in _rewardCallback)
        {
            if (action is null) continue;
            var waiter = new CoroutineWaiter();
            action(waiter.Signal);
            yield return waiter.Wait();
        }
        _doneCallback?.Invoke();
        Node.Destroy();
    }

    // A popup that cannot be built says why, goes away and lets its caller go on.
    void Fail(string message)
    {
        Printer.Error(nameof(Init), message);
        Node.Destroy();
        _doneCallback?.Invoke();
    }
}
