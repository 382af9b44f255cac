namespace Velmira.Game.Framework;

public static partial class EngineExtension
{
    /// <summary>Adds a click action, preceded by the click sound and a haptic tick.</summary>
    public static void BindEvent(this Button button, Action? action, bool clickSound = true, bool vibration = true)
    {
        if (button is null)
            throw new NullReferenceException("BindEvent button is null");
        button.Clicked += () =>
        {
            if (clickSound)
                AudioMgr.Ins.PlaySound(Sounds.btnClick_Normal);
            if (vibration)
                VibrateTool.PlayShortPreset();
            action?.Invoke();
        };
    }

    /// <summary>A routine that has run to its end does not run again.</summary>
    public static void BindEvent(
        this Button button,
        IEnumerator routine,
        bool clickSound = true,
        bool vibration = true
    ) => button.BindEvent(() => routine.Start(button), clickSound, vibration);

    /// <summary>Makes any object on a canvas clickable over its rectangle.</summary>
    public static void BindEvent(this SceneObject item, Action? action, bool clickSound = true)
    {
        if (item.Get<Widget>() is { } widget)
            widget.Hittable = true;
        else
            item.Add<HitArea>();
        item.GetOrAdd<Button>().BindEvent(action, clickSound);
    }

    public static void BindEvent(this Transform transform, Action? action, bool clickSound = true) =>
        transform.Object.BindEvent(action, clickSound);
}
