using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>A bandwidth-sharing popup: made hidden and inert by Init, then shown and hidden.</summary>
public interface IBandwidthPopup
{
    void Init(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick);
    void Show();
    void Hide();
}

/// <summary>A popup that also shows the bonus it offers.</summary>
public interface IBandwidthRewardPopup : IBandwidthPopup
{
    void SetRewardValueText(int rewardValue);

    /// <summary>Where the agree button stands on the screen canvas: the bonus coins burst from there.</summary>
    Vector3 AgreeButtonPos { get; }
}

/// <summary>Builds the three opt-in popups under one parent and switches them; a kind that cannot be built is left out.</summary>
public sealed class BandwidthPopupManager
{
    static readonly LogClassPrinter Log = new("BandwidthPopupManager", "#0000a0ff");
    readonly Dictionary<EBandwidthViewType, IBandwidthPopup> popups = [];

    public IReadOnlyDictionary<EBandwidthViewType, IBandwidthPopup> Popups => popups;

    public void Init(Transform? viewParent, Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, int rewardValue,
        Func<EBandwidthViewType, Transform?, IBandwidthPopup?>? create = null)
    {
        CreateBandwidthViews(viewParent, create);
        OnInitBandwidthViews(onClickAgree, onClickDisagree, rewardValue);
    }

    public void CreateBandwidthViews(Transform? viewParent, Func<EBandwidthViewType, Transform?, IBandwidthPopup?>? create = null)
    {
        create ??= BandwidthPopupViews.Create;
        popups.Clear();
        foreach (var type in (EBandwidthViewType[])[EBandwidthViewType.RewardView, EBandwidthViewType.NoneRewardView, EBandwidthViewType.PublicWeb])
        {
            if (create(type, viewParent) is { } popup) popups[type] = popup;
            else Log.Error(nameof(CreateBandwidthViews), type + " 생성 실패");
        }
    }

    public void OnInitBandwidthViews(Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, int rewardValue)
    {
        foreach (var (_, popup) in popups)
        {
            popup.Init(onClickAgree, onClickDisagree, () => Show(EBandwidthViewType.PublicWeb));
            if (popup is IBandwidthRewardPopup reward) reward.SetRewardValueText(rewardValue);
        }
    }

    public void Show(EBandwidthViewType type)
    {
        if (popups.TryGetValue(type, out var p)) p.Show();
    }

    public void Hide(EBandwidthViewType type)
    {
        if (popups.TryGetValue(type, out var p)) p.Hide();
    }

    /// <summary>The bonus popup's agree button, or the origin when that popup could not be built.</summary>
    public Vector3 GetRewardViewAgreeBtnPos() =>
        popups.TryGetValue(EBandwidthViewType.RewardView, out var p) && p is IBandwidthRewardPopup reward ? reward.AgreeButtonPos : Vector3.Zero;
}
