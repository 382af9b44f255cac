using Velmira.Engine.Video;

namespace Velmira.Game.Framework;

public static class VideoPlayerExtension
{
    /// <summary>Calls back once the player shows a picture, at once if it already does.</summary>
    public static void OnPlay(this VideoPlayer player, Action? callback, Component host)
    {
        Watch().Start(host);

        IEnumerator Watch()
        {
            while (player.Frame == -1)
                yield return null;
            callback?.Invoke();
        }
    }
}
