using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>One row of the leader board: rank or medal, name and score; the player's row is lit.</summary>
public sealed class RankerNodeView : Behaviour
{
    public const int TOP_3 = 3;
    public static readonly Color TXT_COLOR_PLAYER = new(1, 0.9254f, 0.8627f, 1);
    public static readonly Color TXT_COLOR = new(1, 1, 1, 1);
    public static readonly Color BG_COLOR_PLAYER = new(1, 0.72f, 0.2f, 1);
    public static readonly Color BG_COLOR = new(0.0784f, 0.0509f, 0.3725f, 0.5019f);
    static readonly Color[] MedalColors = [new(1, 0.8f, 0.15f, 1), new(0.82f, 0.86f, 0.92f, 1), new(0.85f, 0.52f, 0.28f, 1)];

    public Image IMG_BG = null!, IMG_Medal = null!;
    public Label TMP_Rank = null!, TMP_Medal = null!, TMP_Name = null!, TMP_Score = null!;

    public bool IsPlayer { get; private set; }
    public int Rank { get; private set; }

    public void Refresh(int rank, string name, int score, bool isPlayer)
    {
        (Rank, IsPlayer) = (rank, isPlayer);
        var text = isPlayer ? TXT_COLOR_PLAYER : TXT_COLOR;
        foreach (var label in (ReadOnlySpan<Label>)[TMP_Rank, TMP_Medal, TMP_Name, TMP_Score]) label.Color = text;
        IMG_BG.Color = isPlayer ? BG_COLOR_PLAYER : BG_COLOR;
        var medal = rank is >= 1 and <= TOP_3;
        TMP_Rank.Node.SetActive(!medal);
        IMG_Medal.Node.SetActive(medal);
        TMP_Rank.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (medal)
        {
            IMG_Medal.Color = MedalColors[rank - 1];
            TMP_Medal.Text = TMP_Rank.Text;
        }
        // The player's row follows a renamed player at once.
        TMP_Name.Text = isPlayer ? UserData.NickName : name;
        TMP_Score.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
