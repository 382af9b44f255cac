namespace Velmira.Game.Framework;

/// <summary>What a screen is opened with.</summary>
public abstract record ScreenArgs;

/// <summary>The arguments of one screen, which declares them as its nested record <c>Args</c>.</summary>
public abstract record ScreenArgs<TScreen> : ScreenArgs
    where TScreen : BaseUI;

public static class ScreenArgsExtension
{
    /// <summary>For a screen that cannot open without its arguments.</summary>
    public static T As<T>(this ScreenArgs? args)
        where T : ScreenArgs =>
        args as T ?? throw new ArgumentException($"The screen needs a {typeof(T)}.", nameof(args));
}
