using System.Collections;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Arena.Views;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The crown arrow of the team display: started with the display, stopped by the end text.</summary>
public sealed partial class IngameView_Team
{
    Transform? _crownTF, _playerHeadTF;
    CrownArrow? _crownArrow;
    TaskHandle? _crownTask;
    float _navigationOffset = 30;

    /// <summary>Widens the distance within which the crown counts as near; nothing calls it in a team match.</summary>
    public void AddNavigationOffset(float amount) => _navigationOffset += amount;

    public static float GetRemap(float value, float inputMin, float inputMax, float outputMin, float outputMax) =>
        CrownArrow.GetRemap(value, inputMin, inputMax, outputMin, outputMax);

    void StartCrownArrow()
    {
        _crownArrow ??= new CrownArrow(RTF_SafeArea, RTF_CrownNavi, RTF_Arrow, RTF_Crown);
        RTF_CrownNavi.Node.SetActive(true);
        _crownTask = StartTask(Co_NavigateCrown(_crownArrow));
    }

    void StopCrownArrow()
    {
        StopTask(_crownTask);
        _crownTask = null;
        RTF_CrownNavi.Node.SetActive(false);
    }

    IEnumerator Co_NavigateCrown(CrownArrow arrow)
    {
        arrow.Begin();
        while (true)
        {
            if (_crownTF is { IsDestroyed: false } crown && _playerHeadTF is { IsDestroyed: false } head)
            {
                arrow.NavigationOffset = _navigationOffset;
                arrow.Step(crown.Position, head.Position);
            }
            yield return null;
        }
    }
}
