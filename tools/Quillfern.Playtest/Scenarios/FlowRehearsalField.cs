/*
 * Runs a scripted match on a countdown and passes control from screen to screen through callbacks.
 * Init must come before StartGame, since the in-game view is given the head, crown and ranking
 * that Init builds. Refresh then drives the clock until it either offers a revive or runs out, and
 * both a declined revive and the time-over banner lead to Finish. From there the ranking board,
 * the reward screen and the payout follow one another, ending in GameFlowManager.GameOver.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A stand-in for the time-attack field while the arena is built elsewhere: it plays a short scripted game (a
/// twelve-second clock, a death with the revive offer at eight seconds, the time-over banners) and then the real
/// ranking and reward screens, so that the flow and every screen of a game can be walked through.
/// </summary>
sealed class FlowRehearsalField : Behaviour, IFlowField
{
    /// <summary>
    /// Both are seconds on a clock that counts down, so the offer comes when 8 are left, 4 seconds
    /// into the game.
    /// </summary>
    public const float GameSeconds = 12, DeathAt = 8;
    static readonly string[] Names = ["Mochi", "Zigzag", "Pip", "Noodle", "Biscuit", "Kiwi", "Sprout", "Tango", "Pebble", "Waffle", "Juniper"];

    readonly List<IRankedSnake> ranking = [];
    RehearsalSnake player = null!;
    IngameView? view;
    Transform head = null!, crown = null!;
    float time, second;
    /// <summary>
    /// dead holds the clock while the offer is open, revived keeps the offer from coming twice, and
    /// ended stops Refresh for good.
    /// </summary>
    bool dead, revived, ended;

    public Node GO => Node;

    public Game.Arena.Snake.IPlayerProfile? Profile { get; set; }
    public Func<int, Game.Arena.Snake.Skins.SkinItem?>? SkinCatalogue => null;

    public int Ground { get; private set; }

    public void Init()
    {
        head = new Node("Head").Transform;
        head.SetParent(Transform);
        crown = new Node("Crown").Transform;
        crown.SetParent(Transform);
        crown.Position = new Vector3(-120, 0, 60);
        player = new RehearsalSnake(UserData.Player_NickName, 12, true) { Rank = 3, EarnedCoin = 1500 };
        ranking.Clear();
        for (var i = 0; i < Names.Length; i++) ranking.Add(new RehearsalSnake(Names[i], 40 - i * 3, false));
        // Index 2 is third place, matching the player's Rank of 3; the list is not sorted by
        // level, as the player's 12 stands between 37 and 34.
        ranking.Insert(2, player);
    }

    public void SetFieldGround(int stage) => Ground = stage;

    /// <summary>
    /// Nothing is animated here, so done is called at once and a caller waiting on it can go on.
    /// </summary>
    public void PromoteFieldGround(int preStage, int nextStage, Action? done) => done?.Invoke();

    public void ReadyGame() { }

    public void ReturnAllItem() { }

    public void ShowModeInterstitial() { }

    public void StartGame()
    {
        (time, second, dead, revived, ended) = (GameSeconds, 0, false, false, false);
        view = ObjectUtil.LoadAndInstantiate<IngameView>(IngameContentPath, Transform);
        view?.Init(crown, head);
        view?.SetBossLevel(45);
        view?.RefreshBoostValue("+5s", "x1.5", "+3");
        view?.RefreshKillCount(0);
        view?.Show();
        view?.RefreshRanking(player.Rank, ranking, player);
        CoroutineInvoker.Invoke(1, () => view?.ShowBoostButton());
    }

    public void Refresh()
    {
        // After Finish the view field still refers to a destroyed view, and the ended flag keeps
        // this method from using it.
        if (dead || ended || view is null) return;
        time -= GameTime.DeltaTime;
        view.RefreshTime(time, true);
        // The direction turns one radian per second at speed 8, so the head follows a circle of
        // radius 8.
        head.Position += new Vector3(MathF.Cos(time), 0, MathF.Sin(time)) * (GameTime.DeltaTime * 8);
        if ((second += GameTime.DeltaTime) >= 1)
        {
            second = 0;
            view.RefreshRanking(player.Rank, ranking, player);
        }
        // The revive test comes first, so the time-over branch is reached only once a revive has
        // been taken.
        if (!revived && time <= DeathAt) OfferRevive();
        else if (time < 0) TimeOver();
    }

    void OfferRevive()
    {
        dead = true;
        var revive = ObjectUtil.LoadAndInstantiate<ReviveView>("UI/ReviveView", Transform);
        // Accepting clears dead, and the clock resumes from about 8; declining leaves dead set and
        // goes straight to the results.
        revive?.Init(() => (dead, revived) = (false, true), () =>
        {
            revived = true;
            Finish();
        }, Names[0]);
    }

    void TimeOver()
    {
        ended = true;
        view?.ShowTimeOver(null, Finish);
    }

    void Finish()
    {
        ended = true;
        GameFlowManager.ShowResult();
        view?.Release();
        view?.Node.Destroy();
        HUDManager.Show(false);
        var board = ObjectUtil.LoadAndInstantiate<RankingView>("UI/RankingView", Transform);
        board?.Init(ranking, player, () => CoroutineInvoker.WaitToTouch(() =>
        {
            board.Release();
            board.Node.Destroy();
            ShowReward();
        }));
    }

    void ShowReward()
    {
        var shadow = DataBase.GetValues<ShadowRewardData>(DataBase.TYPE_BY.ID).FirstOrDefault(r => r.order == UserData.ShadowOrder);
        // A shadow reward already in progress, with a nonzero ID, keeps its play count.
        if (shadow is not null && UserData.ShadowRewardID == 0) (UserData.ShadowRewardID, UserData.ShadowPlayCount) = (shadow.reward_value, shadow.play_count);
        var reward = ObjectUtil.LoadAndInstantiate<RewardView_TimeAttack>("UI/RewardView_TimeAttack", Transform);
        // The first callback pays the coins times the multiplier, so 1500 at 3 gives 4500; the
        // second pays the plain 1500.
        reward?.Init(player.EarnedCoin, 1, (_, multiplier) => Pay(reward, player.EarnedCoin * multiplier), _ => Pay(reward, player.EarnedCoin), shadow,
            cont => cont());
    }

    static void Pay(RewardView_TimeAttack? reward, int coins)
    {
        UserDataHelper.OnGetCoin(coins, false);
        UserDataHelper.OnGetGem(1, false);
        // The reward screen and HUD stay up for two seconds after the payout before the flow is
        // told the game is over.
        CoroutineInvoker.Invoke(2, () =>
        {
            reward?.Node.Destroy();
            HUDManager.Hide();
            GameFlowManager.GameOver();
        });
    }

    const string IngameContentPath = "UI/IngameView";

    sealed class RehearsalSnake(string name, int level, bool isPlayer) : IRankedPlayer
    {
        public string Name { get; } = name;
        public int Level { get; } = level;
        public bool IsPlayer { get; } = isPlayer;
        public int Rank { get; init; }
        public int EarnedCoin { get; init; }
    }
}
