/*
 * Keeps an arrow on the in-game view pointing towards the crown. Show starts the coroutine, which
 * activates the nodes and steps one CrownArrow per frame from the crown and head positions. Hide
 * deactivates the arrow's node, and that ends the loop.
 */
using System.Collections;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Views;

public sealed partial class IngameView
{
    public RectTransform? _naviRT, _crownNavigationParentRT, _crownNavigationArrowRT, _crownNavigationImageRT;
    float _navigationOffset = 30;
    Transform? _crownTF, _playerHeadTF;

    void HideCrownNavigation()
    {
        _crownNavigationParentRT?.Node.SetActive(false);
        _crownNavigationArrowRT?.Node.SetActive(false);
        _crownNavigationImageRT?.Node.SetActive(false);
    }

    /// <summary>Steps the crown arrow every frame while it is shown.</summary>
    IEnumerator Co_NaviGateCrown()
    {
        if (_naviRT is null || _crownNavigationParentRT is null || _crownNavigationArrowRT is null) yield break;
        _crownNavigationParentRT.Node.SetActive(true);
        _crownNavigationArrowRT.Node.SetActive(true);
        _crownNavigationImageRT?.Node.SetActive(true);
        var arrow = new CrownArrow(_naviRT, _crownNavigationParentRT, _crownNavigationArrowRT, _crownNavigationImageRT);
        arrow.Begin();
        while (_crownNavigationArrowRT.Node.ActiveInHierarchy)
        {
            // Either transform may be null or destroyed while the loop runs; such a frame moves
            // nothing, but the loop goes on.
            if (_crownTF is { IsDestroyed: false } crown && _playerHeadTF is { IsDestroyed: false } head)
            {
                // Copied each frame because AddNavigationOffset can change it mid-run.
                arrow.NavigationOffset = _navigationOffset;
                arrow.Step(crown.Position, head.Position);
            }
            yield return null;
        }
    }
}
