using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// What the lucky spin pays through other features: the skin reward popup and gacha draw of the skin shop, and
/// the permanent upgrades. Each feature sets its hook when it joins the game; a piece whose hook is unset is
/// drawn and counted, and its payout logged as unavailable.
/// </summary>
public static class LuckyspinGrants
{
    public sealed class Hooks
    {
        /// <summary>Shows the free skin reward popup for a skin id, with its location, currency type and amount.</summary>
        public Action<int, string, string, string>? ShowSkinReward;

        /// <summary>Draws a skin of a grade (1 to 3), preferring unowned ones; -1 when none can be drawn.</summary>
        public Func<int, int>? DrawSkinOfGrade;

        /// <summary>Raises a permanent upgrade of the given kind by one level, without a callback.</summary>
        public Action<ELuckyspinReward>? Upgrade;
    }

    static readonly PerRun<Hooks> Run = Statics.PerRun(() => new Hooks());

    public static Hooks Current => Run.Value;
}
