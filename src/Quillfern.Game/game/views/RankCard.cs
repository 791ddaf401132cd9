using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Views;

/// <summary>A rank card that fills itself: the place as an ordinal, the name, the coins in compact form and the background.</summary>
public sealed class RankCard : BehaviourBase
{
    public Label? _rankNumTMP, _rankNameTMP, _earndCoinTMP;
    public Image? _backgroundImgae;

    public void SetRankingData(int num, string name, int earndCoin, Sprite? bg)
    {
        if (_rankNumTMP is not null) _rankNumTMP.Text = RankingView.GetRankText(num);
        if (_rankNameTMP is not null) _rankNameTMP.Text = name;
        if (_earndCoinTMP is not null) _earndCoinTMP.Text = Util.CoinHUD.GetCurrencyUnit(earndCoin);
        if (_backgroundImgae is not null) _backgroundImgae.Sprite = bg;
    }
}
