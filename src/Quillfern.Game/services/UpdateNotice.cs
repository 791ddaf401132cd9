namespace Quillfern.Game.Services;

/// <summary>How the update notice ended.</summary>
public enum UpdateNoticeResult { Update = 0, NotNow = 1, FailedToShow = 2, AlreadyShowing = 3 }

/// <summary>The update notice of the application core, which the ad results pass first when the app is outdated.</summary>
public interface IUpdateNotice
{
    void ShowPopup(Action<UpdateNoticeResult> done);
}
