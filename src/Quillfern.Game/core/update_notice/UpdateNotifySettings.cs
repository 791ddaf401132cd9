namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>Where the settings-driven update notice finds its view.</summary>
public sealed record UpdateNotifySettings
{
    public string ViewPrefabPath { get; init; } = "QF_UpdateNotifyPopup/UpdateNotifyPopupView";
}
