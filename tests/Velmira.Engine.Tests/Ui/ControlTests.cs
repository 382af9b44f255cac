/*
 * Drives buttons, toggles and text fields through the host's simulated touches and keys, then
 * checks their state and the events they raised. Positions given as one number, such as new(50),
 * use it for both x and y.
 */
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AButtonClicksOnlyWhenPressedAndLiftedOnItUncoveredAndInteractable()
    {
        var button = Place<Button>(0, 0, 200, 200);
        Place<Image>(150, 150, 100, 100, button.Transform);
        int clicks = 0;
        button.Clicked += () => clicks++;

        Host.Tap(new(50));
        // The point (230, 230) is outside the button but on its child image, which reaches to 250,
        // so a press on a child counts as one on the button.
        Host.Tap(new(230));
        Assert.Equal(2, clicks);

        Host.Drag(new(50), new(900));
        button.Interactable = false;
        Host.Tap(new(50));
        button.Interactable = true;
        Host.Press(new(50));
        // Placed between press and release, so the lift lands on the cover and gives no click.
        Place<HitArea>(0, 0, 400, 400);
        Host.Release();
        Assert.Equal((2, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void GroupedTogglesKeepExactlyOneOn()
    {
        var (left, right) = (Place<Toggle>(0, 0, 100, 100), Place<Toggle>(100, 0, 100, 100));
        Toggle.Group(left, right);
        left.SetWithoutNotify(true);
        List<bool> heard = [];
        left.Changed += heard.Add;

        Host.Tap(new(150, 50));
        // A second tap on the toggle that is on must not turn it off, or the group would have none
        // on.
        Host.Tap(new(150, 50));
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
        Assert.Equal([false], heard);
    }

    [Fact]
    public void ATextFieldEditsWithKeysClipboardAndInputMethod()
    {
        var field = Place<TextField>(0, 0, 800, 100);
        field.MaxLength = 10;
        string? ended = null;
        field.EditEnded += text => ended = text;

        Host.Type("unheard");
        Host.Tap(new(400, 50));
        Assert.NotNull(Host.TextEntry);
        Host.Type("lace👗");
        // Backspace takes away the whole emoji, though it is two chars in the string.
        Host.Strike(Key.Backspace);
        Host.Strike(Key.Shift, Key.Left);
        Host.Strike(Key.Control, Key.X);
        Assert.Equal(("lac", "e"), (field.Text, Host.Clipboard));

        // Puts the caret before the first letter, so what comes next goes in front of "lac".
        Host.Tap(new(37, 50));
        Input.ReportComposition("qun");
        Host.Step();
        // Text still being composed shows in the label but is not yet part of Text.
        Assert.Equal(("lac", "qunlac"), (field.Text, field.Label.Text));
        Host.Type("裙");
        Host.Clipboard = "one\ntwo three";
        Host.Strike(Key.Control, Key.V);

        Host.Tap(new(1000));
        // The line break is pasted as a space, and the paste is cut to "one tw", because 1 + 6 + 3
        // characters reach the limit of 10.
        Assert.Equal("裙one twlac", ended);
        Assert.Null(Host.TextEntry);
    }
}
