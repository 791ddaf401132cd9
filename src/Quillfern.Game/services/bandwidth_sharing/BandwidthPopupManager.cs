namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>A bandwidth-sharing popup: made hidden and inert by Init, then shown and hidden.</summary>
public interface IBrdPopup
{
    void Init(Action<EBrdViewType> onClickAgree, Action<EBrdViewType> onClickDisagree, Action pwdOnClick);
    void Show();
    void Hide();
}

/// <summary>A popup that also shows the bonus it offers.</summary>
public interface IBrdRewardPopup : IBrdPopup
{
    void SetRewardValueText(int rewardValue);
}

/// <summary>Builds the three opt-in popups and switches them; a kind that cannot be built is left out.</summary>
public sealed class BandwidthPopupManager
{
    static readonly ClassLog Log = new("BandwidthPopupManager");
    readonly Dictionary<EBrdViewType, IBrdPopup> popups = [];

    public IReadOnlyDictionary<EBrdViewType, IBrdPopup> Popups => popups;

    public void Init(Func<EBrdViewType, IBrdPopup?> create, Action<EBrdViewType> onClickAgree, Action<EBrdViewType> onClickDisagree, int rewardValue)
    {
        CreateBrdViews(create);
        OnInitBrdViews(onClickAgree, onClickDisagree, rewardValue);
    }

    public void CreateBrdViews(Func<EBrdViewType, IBrdPopup?> create)
    {
        popups.Clear();
        foreach (var type in (EBrdViewType[])[EBrdViewType.RewardView, EBrdViewType.NoneRewardView, EBrdViewType.PublicWeb])
        {
            if (create(type) is { } popup) popups[type] = popup;
            else Log.Error(nameof(CreateBrdViews), type + " 생성 실패");
        }
    }

    public void OnInitBrdViews(Action<EBrdViewType> onClickAgree, Action<EBrdViewType> onClickDisagree, int rewardValue)
    {
        foreach (var (_, popup) in popups)
        {
            popup.Init(onClickAgree, onClickDisagree, () => Show(EBrdViewType.PublicWeb));
            if (popup is IBrdRewardPopup reward) reward.SetRewardValueText(rewardValue);
        }
    }

    public void Show(EBrdViewType type)
    {
        if (popups.TryGetValue(type, out var p)) p.Show();
    }

    public void Hide(EBrdViewType type)
    {
        if (popups.TryGetValue(type, out var p)) p.Hide();
    }
}
