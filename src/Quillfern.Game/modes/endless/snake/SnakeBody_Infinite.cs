using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// An endless body part for a template that holds one. The field's pool hands out the one pooled segment kind
/// to every mode, so no endless snake grows these; a part placed by hand still answers cuts on its own field and
/// is cut with its chain even when its snake already died.
/// </summary>
public sealed class SnakeBody_Infinite : SnakeBody
{
    protected override bool CutAwayForDeadOwner => false;
}
