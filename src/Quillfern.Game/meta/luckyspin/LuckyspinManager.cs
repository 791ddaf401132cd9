/*
 * Keeps one manager at a time for the run and links the model, which decides and counts spins,
 * with the view, which plays them. The first use of Instance builds the view and gives it
 * ClickSpinButton and GetCurrentGrade; ShowView then displays it with Release as its hide
 * callback. A tap goes through ClickSpinButton to StartSpin, where the model draws the item before
 * the view plays it and ObtainItem pays it. After Release, the next use of Instance makes a new
 * manager and a new view.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lucky spin's entry point: builds and shows the screen, answers its spin requests (the free wheel at once,
/// the other after a rewarded video), starts the spin with the item the model drew, and pays it at the end.
/// </summary>
public sealed partial class LuckyspinManager
{
    public const string VIEW_PATH = "Luckyspin/LuckyspinView";

    /// <summary>
    /// A slot that can be emptied: Release clears it while the run goes on, and Instance fills it
    /// again.
    /// </summary>
    sealed class Holder
    {
        public LuckyspinManager? Manager;
    }

    static readonly PerRun<Holder> Run = Statics.PerRun(() => new Holder());
    static readonly LogClassPrinter Printer = new("LuckyspinManager", "#c0a060");

    LuckyspinView? _view;

    LuckyspinManager() => CreateView();

    public static LuckyspinManager Instance => Run.Value.Manager ??= new LuckyspinManager();

    /// <summary>
    /// HasValue is asked first, so the question itself creates neither the holder nor a manager.
    /// </summary>
    public static bool Exists => Run.HasValue && Run.Value.Manager is not null;

    public LuckyspinView? View => _view;

    public void ShowView(bool isImmediate)
    {
        // The view is null when CreateView failed or after Release; then no visit is recorded and
        // no event sent.
        if (_view is null) return;
        _view.Show(isImmediate, Release);
        UserDataHelper.OnVisit(ESourceType.Luckyspin);
        AnalyticsHelper.Do_SendCustomEvent_LuckySpinEnter();
    }

    public void Release()
    {
        if (_view is { } view)
        {
            view.Release();
            view.Node.Destroy();
        }
        _view = null;
        // The slot is cleared only if it still holds this manager, so a late second Release of an
        // old one cannot drop its successor.
        if (ReferenceEquals(Run.Value.Manager, this)) Run.Value.Manager = null;
    }

    public ELuckyspinGrade GetCurrentGrade() => LuckyspinModel.Instance.GetSpinableGradeType();

    public void ClickSpinButton(ELuckyspinGrade gradeType)
    {
        Printer.Log(nameof(ClickSpinButton), $"Grade({gradeType})");
        switch (LuckyspinModel.Instance.CheckSpinable(gradeType))
        {
            // The guard takes the free wheel, so the Success case below is reached by the other
            // grades alone.
            case ELuckyspinResult.Success when gradeType == ELuckyspinGrade.Normal:
                StartSpin(gradeType);
                break;
            case ELuckyspinResult.Success:
                // A video already on screen would drop this request without an answer; the tap is ignored instead.
                if (AdsHelper.RewardedVideo.IsShowing) return;
                AdsHelper.RewardedVideo.Show(ERewardedPlacement.Luckyspin, success =>
                {
                    // Time has passed since the check above. StartSpin therefore looks at the view
                    // again, and the model repeats its count and cooldown checks before drawing.
                    if (success) StartSpin(gradeType);
                    else SimpleToastMessage.Show("Load Rewarded Video Fail ..");
                });
                break;
            case ELuckyspinResult.NotEnoughCount:
                SimpleToastMessage.Show("Not Enough Count");
                break;
            case ELuckyspinResult.Cooling:
                SimpleToastMessage.Show("Wait for a moment");
                break;
            case var other:
                Printer.Warning(nameof(ClickSpinButton), $"checkResult({other})에 대응되는 구현이 없습니다.");
                break;
        }
    }

    void StartSpin(ELuckyspinGrade gradeType)
    {
        // Checked before the draw, so that no spin is used up without a view to play it.
        if (_view is null) return;
        var model = LuckyspinModel.Instance;
        if (model.Spin(gradeType) is not { } item)
        {
            Printer.Log(nameof(StartSpin), "스핀 실패.");
            return;
        }
        Printer.Log(nameof(StartSpin), $"스핀 시작 | Grade({gradeType}), 결과 아이템 ID({item.ID})");
        Printer.Log(nameof(StartSpin), "스핀 연출 재생");
        _view.Spin(gradeType, item, () => ObtainItem(item));
        // Read after the draw, so the daily counts sent include this spin.
        AnalyticsHelper.SendCustomEvent_LuckySpinStatus(model.GetRouletteInst(ELuckyspinGrade.Normal).DailySpinCount,
            model.GetRouletteInst(ELuckyspinGrade.Special).DailySpinCount);
    }

    void CreateView()
    {
        var node = ObjectUtil.Instantiate(Assets.Exists(VIEW_PATH) ? Assets.LoadTemplate(VIEW_PATH) : null, null);
        // On failure _view stays null. The manager still exists, but ShowView and StartSpin return
        // at once.
        if (node?.GetComponent<LuckyspinView>() is not { } view)
        {
            Printer.Error(nameof(CreateView), "VIEW_PATH(" + VIEW_PATH + ")가 유효하지 않습니다.");
            node?.Destroy();
            return;
        }
        _view = view;
        view.Init(LuckyspinModel.Instance.GetInstDict(), GetCurrentGrade, ClickSpinButton);
    }
}
