/*
 * Checks stack, grid and flow layouts and a trigger-driven panel animator by building small trees
 * on the base class's canvas and comparing exact rectangles. Sizes are read only after the layout
 * has been settled, either by stepping the host or by rebuilding one group at once. Rectangles
 * count y upwards from the canvas's bottom left corner.
 */
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void NestedFittersFollowTextAndChildrenWithinAFrame()
    {
        var column = Place<StackLayout>(0, 0, 400, 0);
        (column.Axis, column.FitHeight, column.Stretch, column.Padding, column.Spacing) = (
            Axis.Vertical,
            true,
            true,
            20,
            10
        );
        // Stretching replaces the width of 5000 with 400 - 2 * 20 = 360, where the text breaks
        // into two lines of 100; that is the 200 in the height below.
        var label = Place<Label>(0, 0, 5000, 0, column.Transform);
        (label.FontSize, label.FitHeight, label.Text) = (80, true, "velvet ribbon");
        var row = Place<StackLayout>(0, 0, 0, 50, column.Transform);
        var icon = Place<Image>(0, 0, 60, 30, row.Transform);
        var rest = Place<LayoutItem>(0, 0, 0, 50, row.Transform);
        rest.Grow = 1;
        Host.Step();
        Assert.Equal(20 + 200 + 10 + 50 + 20, column.UiRect.Height);
        // The row stands on the padding of 20 and centres the lower icon: 20 + (50 - 30) / 2 = 30.
        Assert.Equal(new Rect(20, 30, 60, 30), icon.UiRect.WorldRect);
        Assert.Equal(new Rect(80, 20, 300, 50), rest.UiRect.WorldRect);

        (label.Text, icon.Object.IsActive) = ("lace", false);
        Host.Step();
        // One line of text is left: 20 + 100 + 10 + 50 + 20. An inactive icon takes no room, so
        // the growing item gets the whole 360.
        Assert.Equal(200, column.UiRect.Height);
        Assert.Equal(360, rest.UiRect.Width);
    }

    [Fact]
    public void GridsAndFlowsBeginANewRowWhenOneIsFull()
    {
        var grid = Place<GridLayout>(0, 0, 330, 0);
        var flow = Place<FlowLayout>(0, 0, 330, 0);
        foreach (var layout in new LayoutGroup[] { grid, flow })
        {
            (layout.Spacing, layout.FitHeight, layout.Align) = (10, true, Align.TopLeft);
            foreach (int width in new[] { 200, 120, 150, 100 })
                Place<Image>(0, 0, width, 40, layout.Transform);
            UiLayout.Rebuild(layout.Transform);
        }

        // Three cells of 100 with two gaps take 320 of the 330, so the fourth starts a row. The
        // flow goes by the images' own widths: 200 + 10 + 120 just fits, then 150 + 10 puts the
        // last at 160.
        Assert.Equal(new Rect(0, 0, 100, 100), grid.Transform.Children[3].Object.UiRect.WorldRect);
        Assert.Equal(new Rect(160, 0, 100, 40), flow.Transform.Children[3].Object.UiRect.WorldRect);
        Assert.Equal((210, 90), (grid.UiRect.Height, flow.UiRect.Height));
    }

    [Fact]
    public void ALaterTriggerTakesAPanelOverFromAnEarlierOne()
    {
        var panel = Place<Image>(0, 0, 100, 100).UiRect;
        var animator = panel
            .Object.Add<PanelAnimator>()
            .On("Open", Motion.SlideX(panel, 0), Motion.Fade(panel, 1))
            .On("Close", Motion.SlideX(panel, 500), Motion.Fade(panel, 0));
        animator.Snap("Close");
        // The panel now spans 500 to 600, so the point lies within it; it is missed because it has
        // faded to 0.
        Assert.Null(UiInput.TopAt(new(550, 50)));

        animator.Fire("Open");
        Host.Step(3);
        Assert.InRange(panel.AnchoredPosition.X, 1, 499);
        animator.Snap("Close");
        // Long enough for the interrupted opening to pull the panel back, had it still been
        // running.
        Host.Run(1);
        Assert.Equal(500, panel.AnchoredPosition.X);
    }
}
