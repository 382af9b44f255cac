namespace Velmira.Game.Shell;

/// <summary>The interface to local notifications. This build plans none.</summary>
public sealed class NotificationMgr : Singleton<NotificationMgr>
{
    /// <returns>The id with which to cancel it.</returns>
    public int DelayNotification(string title, string content, TimeSpan delay) => 1;

    public void CancelNotification(int id) { }
}
