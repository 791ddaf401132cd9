namespace Quillfern.Game.Core.Statics;

/// <summary>One step of the dynamic interstitial schedule, by group, day and order. Read as a whole by id.</summary>
public sealed class DISWPData : Data
{
    public int group;
    public int day;
    public int order;
    public int interval;
    public int count;
    public int reward_amount;
    public int number_of_popup_shown;
}
