namespace Velmira.Game.Tests;

public static class ShellSteps
{
    /// <summary>Starts the game on a save in which the role has been chosen, and waits for the menu.</summary>
    /// <param name="arrange">Changes the save further, before the first frame.</param>
    public static FirstLevelMenuUI StartAsReturningPlayer(
        this Player player,
        EMenuState tab = EMenuState.Home,
        Action? arrange = null
    )
    {
        RoleSelectUI.IsFinishSelectRole = true;
        UserData.IsUnlockDressMatch = true;
        UserData.IsUnlockActivity = tab == EMenuState.Activity;
        FirstLevelMenuUI.NormalShowState = tab;
        // She has been shown round the map.
        Prefs.SetInt("MapGuide", 1);
        arrange?.Invoke();
        return player.WaitForMenu();
    }

    public static FirstLevelMenuUI WaitForMenu(this Player player)
    {
        var menu = player.WaitFor<FirstLevelMenuUI>();
        player.WaitUntil(() => !StartPage.Ins.IsOpen);
        return menu;
    }

    /// <summary>Waits until a toast shows the text.</summary>
    public static void WaitForToast(this Player player, string text) =>
        player.WaitUntil(() => Scene.FindAll<Tip>().Any(tip => tip.txt.Text == text), what: $"the toast \"{text}\"");

    /// <summary>Sits through the rewarded video that is showing, and collects its reward.</summary>
    public static void WatchVideo(this Player player)
    {
        player.WaitUntil(() => player.Services.Ads.Card is not null, what: "a rewarded video");
        player.Tap(() => player.Services.Ads.Card?.Collect, "the video's reward button");
    }

    /// <summary>Saves a snapshot, and fails if any text on the screen does not fit its place.</summary>
    public static void LookAt(this Player player, string name)
    {
        player.Snapshot(name);
        AssertTextFits(name);
    }

    public static T LookAt<T>(this Player player)
        where T : BaseUI
    {
        var screen = player.Snapshot<T>();
        AssertTextFits(typeof(T).Name);
        return screen;
    }

    private static void AssertTextFits(string snapshot)
    {
        var shown = Scene.FindAll<Label>().Where(label => label.Object.IsActiveInScene).ToList();
        Assert.NotEmpty(shown);
        var clipped = shown.Where(label => label.Overflows);
        Assert.False(
            clipped.Any(),
            $"{snapshot}: text does not fit: {string.Join(", ", clipped.Select(l => $"\"{l.Text}\""))}"
        );
    }
}
