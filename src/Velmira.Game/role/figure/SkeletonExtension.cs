/*
 * Adds calls to any ISkeletonView that start animations, wait on them, and show or hide slots. The
 * animation calls all end in the overload that takes a track, which returns the Playback that the
 * wait methods watch. Opening, closing and fading slots all end in SetSlots, where open is alpha 1
 * and closed is alpha 0. No state is kept here: it lives in the skeleton, its playbacks and the
 * caller's list.
 */
namespace Velmira.Game.Role;

/// <summary>Playing, awaiting, and opening and closing slots, for skeletons in the world and on a canvas alike.</summary>
public static class SkeletonExtension
{
    private const float FadeSeconds = 2;

    /// <param name="timeState">The moment of the animation at which it starts.</param>
    public static Playback SetAnimation(
        this ISkeletonView view,
        string animationName,
        bool isLoop = false,
        float timeState = 0
    ) => view.SetAnimation(animationName, 0, isLoop, timeState);

    public static Playback SetAnimation(
        this ISkeletonView view,
        string animationName,
        int trackIndex,
        bool isLoop = false,
        float timeState = 0
    )
    {
        // Pause works by a time scale of 0, so without this an animation started on a paused
        // skeleton would stand still.
        view.Resume();
        var playback = view.Skeleton.Play(animationName, isLoop, trackIndex);
        playback.StartTime = timeState;
        return playback;
    }

    /// <summary>Plays the animations one after another, taking each off the list as it completes.</summary>
    public static void SetAnimation(this ISkeletonView view, List<string> allAnim, Action? finishCb) =>
        view.SetAnimation(allAnim[0]).Completed += () =>
        {
            // The caller's own list is used up: of two names, the first completion leaves one and
            // plays it, the second leaves none and calls finishCb. It must hold at least one name
            // at the start.
            allAnim.RemoveAt(0);
            if (allAnim.Count > 0)
                view.SetAnimation(allAnim, finishCb);
            else
                finishCb?.Invoke();
        };

    public static void Pause(this ISkeletonView view) => view.Skeleton.TimeScale = 0;

    public static void Resume(this ISkeletonView view) => view.Skeleton.TimeScale = 1;

    public static IWait WaitComplete(this Playback playback) => Wait.Until(() => playback.IsComplete);

    /// <param name="eventName">Empty for any event.</param>
    public static IWait WaitEvent(this Playback playback, string eventName = "")
    {
        // Stays true once set, so an event that comes between two checks of the wait still counts;
        // one raised before this call does not.
        bool isReached = false;
        playback.EventReached += name => isReached |= eventName == "" || name == eventName;
        return Wait.Until(() => isReached);
    }

    /// <summary>A slot that the skeleton lacks is ignored.</summary>
    public static void OpenSlot(this ISkeletonView view, params IEnumerable<string> allSlotName) =>
        view.SetSlots(allSlotName, 1);

    /// <inheritdoc cref="OpenSlot"/>
    public static void CloseSlot(this ISkeletonView view, params IEnumerable<string> allSlotName) =>
        view.SetSlots(allSlotName, 0);

    public static void CloseAllSlot(this ISkeletonView view) =>
        view.CloseSlot(view.Skeleton.Slots.Select(slot => slot.Name));

    /// <summary>
    /// A slot partly faded, at alpha 0.3 say, counts as shown. Unlike opening and closing, this
    /// throws if the skeleton lacks the slot.
    /// </summary>
    public static bool ShowState(this ISkeletonView view, string slot) =>
        view.Skeleton.Slots.First(candidate => candidate.Name == slot).Alpha != 0;

    /// <summary>Input is blocked while slots fade.</summary>
    public static void FadeIn(
        this ISkeletonView view,
        IEnumerable<string> allSlotName,
        float duration = FadeSeconds,
        Action? cb = null
    ) => view.FadeSlots([.. allSlotName], 0, 1, duration).OnComplete(cb);

    /// <inheritdoc cref="FadeIn(ISkeletonView, IEnumerable{string}, float, Action?)"/>
    public static void FadeOut(
        this ISkeletonView view,
        IEnumerable<string> allSlotName,
        float duration = FadeSeconds,
        Action? cb = null
    )
    {
        // Held in an array because the names are gone through again at each step of the fade and
        // once more at its end.
        string[] names = [.. allSlotName];
        view.FadeSlots(names, 1, 0, duration).OnComplete(cb).OnComplete(() => view.CloseSlot(names));
    }

    /// <summary>
    /// Changes the alpha of the skeleton as a whole, leaves that of its slots alone, and does not
    /// block input.
    /// </summary>
    public static void FadeIn(this ISkeletonView view, float duration = FadeSeconds, Action? cb = null) =>
        Tween.To(0, 1, duration, alpha => view.Skeleton.Alpha = alpha).OnComplete(cb);

    public static void FadeOut(this ISkeletonView view, float duration = FadeSeconds, Action? cb = null) =>
        Tween.To(1, 0, duration, alpha => view.Skeleton.Alpha = alpha).OnComplete(cb);

    private static Tween FadeSlots(this ISkeletonView view, string[] names, float from, float to, float duration)
    {
        Util.OpenRayMask();
        return Tween.To(from, to, duration, alpha => view.SetSlots(names, alpha)).OnComplete(Util.CloseRayMask);
    }

    private static void SetSlots(this ISkeletonView view, IEnumerable<string> names, float alpha)
    {
        foreach (string name in names)
            view.Skeleton.FindSlot(name)?.Alpha = alpha;
    }
}
