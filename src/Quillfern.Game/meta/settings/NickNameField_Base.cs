using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Setting;

/// <summary>The binding class of the nickname input, filled in by the settings popup's template.</summary>
public abstract class NickNameField_Base : UIBase
{
    public Label TMP_Placeholder = null!;
}
