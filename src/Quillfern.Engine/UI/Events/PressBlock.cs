namespace Quillfern.Engine.UI;

/// <summary>What stands between a press at the middle of a widget and the widget itself.</summary>
public enum PressBlock
{
    /// <summary>Nothing: the press reaches the widget or something inside it.</summary>
    None,

    /// <summary>The widget is not active in the hierarchy.</summary>
    Hidden,

    /// <summary>Its middle lies outside the reference canvas.</summary>
    OffCanvas,

    /// <summary>Nothing at that point catches touches.</summary>
    Missed,

    /// <summary>Something else that catches touches lies on top of it.</summary>
    Covered,
}
