/*
 * Init starts a task that adds each step's time to the play and session clocks; Show builds the
 * panel and hands it this class's methods as a DevViewContext, so the view calls back here without
 * knowing the class. Stage operations meet in MoveTo, which stores the stage, re-enters the lobby
 * and closes the panel. The open view, the Inited flag and the lobby entry live in one per-run
 * State.
 */
using System.Collections;
using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Dev;

/// <summary>
/// Runs the player's play and session clocks in every build, and in development builds opens the developer
/// panel with its stage jumps, ad-skip switches, time-scale step and data reset.
/// </summary>
public static partial class DevController
{
    public const string PATH_DEV_VIEW = "UI/DevView";
    public const float MaxTimeScale = 10;

    sealed class State
    {
        public DevView? _devView;
        /// <summary>
        /// Keeps a second Init from starting another clock task, which would count time twice.
        /// </summary>
        public bool Inited;
        public Action ReEnterLobby = GameFlowManager.EnterLobby;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("DevController", "#ff9f40");

    /// <summary>
    /// A view destroyed by other means than Hide reads as null too, so Show can open a new one.
    /// </summary>
    public static DevView? View => Run.Value._devView is { IsDestroyed: false } v ? v : null;

    /// <summary>How the panel's stage operations rebuild the lobby; the game flow's lobby entry by default.</summary>
    public static Action ReEnterLobby { get => Run.Value.ReEnterLobby; internal set => Run.Value.ReEnterLobby = value; }

    public static void Init()
    {
        if (Run.Value.Inited) return;
        Run.Value.Inited = true;
        FrameHelper.Init(true, 60);
        App.Coroutine(Co_Clocks());
    }

    static IEnumerator Co_Clocks()
    {
        yield return null;
        while (true)
        {
            UserData.PlayTime += GameTime.DeltaTime;
            UserData.SessionTime += GameTime.DeltaTime;
            yield return null;
        }
    }

    public static void Show()
    {
        if (View is not null) return;
        var node = ObjectUtil.Instantiate(Assets.Exists(PATH_DEV_VIEW) ? Assets.LoadTemplate(PATH_DEV_VIEW) : null, null);
        // An instance without a DevView is destroyed here, so a failed opening leaves no stray
        // node.
        if (node?.GetComponent<DevView>() is not { } view)
        {
            Printer.Error(nameof(Show), PATH_DEV_VIEW + "에 프리팹이 없습니다.");
            node?.Destroy();
            return;
        }
        Run.Value._devView = view;
        view.Init(BuildSetting.APP_VERSION, new DevViewContext(Hide, static () => UserData.PlayTime, static () => UserData.SessionTime,
            GoStage, GoPreStage, GoNextStage, Reset, ActiveRV, ActiveIS, TimeScaleUp));
        Refresh();
    }

    /// <summary>
    /// Saves the user data, but only when a panel was open.
    /// </summary>
    public static void Hide()
    {
        if (View is not { } view) return;
        view.Node.Destroy();
        Run.Value._devView = null;
        UserData.Save();
    }

    static void Refresh() => View?.RefreshText(UserData.TotalAttemptCount, User.NoAds);

    /// <summary>
    /// Accepts an optional sign and digits only: "12" moves to stage 12, "1.5" or " 5" fails to
    /// parse, and "-3" parses but is refused as below 1. A refused entry leaves the panel open.
    /// </summary>
    public static void GoStage(string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stage))
        {
            SimpleToastMessage.Show(text + "를 파싱할 수 없습니다.");
            return;
        }
        if (stage < 1)
        {
            SimpleToastMessage.Show("스테이지가 1보다 작습니다.");
            return;
        }
        MoveTo(stage);
    }

    public static void GoPreStage()
    {
        if (UserData.Stage <= 1) return;
        MoveTo(UserData.Stage - 1);
    }

    public static void GoNextStage() => MoveTo(UserData.Stage + 1);

    /// <summary>
    /// The order matters: the stage is set before the lobby is entered again, and Refresh needs the
    /// view that Hide then removes. Hide also saves the new stage's user data.
    /// </summary>
    static void MoveTo(int stage)
    {
        UserDataHelper.SetStage(stage);
        ReEnterLobby();
        Refresh();
        Hide();
    }

    /// <summary>
    /// Flips the skip switch; the toast speaks of the ads, so skipped = true reads as disabled.
    /// </summary>
    public static void ActiveRV()
    {
        var skipped = !AdsHelper.RewardedVideo.IsOnSkippedCheat;
        AdsHelper.RewardedVideo.IsOnSkippedCheat = skipped;
        SimpleToastMessage.Show("리워드 광고가 " + (skipped ? "비활성화" : "활성화") + " 되었습니다.");
    }

    public static void ActiveIS()
    {
        var skipped = !AdsHelper.Interstitial.IsOnSkippedCheat;
        AdsHelper.Interstitial.IsOnSkippedCheat = skipped;
        SimpleToastMessage.Show("인터스티셜이 " + (skipped ? "비활성화" : "활성화") + " 되었습니다.");
    }

    /// <summary>
    /// Steps 1, 2 and so on up to 10, then wraps to 1.
    /// </summary>
    public static void TimeScaleUp() => GameTime.TimeScale = GameTime.TimeScale >= MaxTimeScale ? 1 : GameTime.TimeScale + 1;
}
