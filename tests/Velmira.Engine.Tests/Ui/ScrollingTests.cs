/*
 * Drives scroll views with simulated drags and wheel turns, and a recycling list by its offset,
 * then checks where they come to rest. The offset grows towards the end of the content, while the
 * vertical position runs from 1 at the top to 0 at the bottom. Bounds are ranges where the drag
 * threshold or coasting makes the exact value uncertain.
 */
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class ScrollingTests : UiTest
{
    [Fact]
    public void ADragCancelsTheClickCoastsAndSpringsBackFromAnEnd()
    {
        var view = Place<ScrollView>(0, 0, 400, 1000);
        view.Content.Height = 5000;
        // Fills the whole content, so both drags start on it and would click it if they were not
        // told apart from a tap.
        var button = Place<Button>(0, 0, 400, 5000, view.Content);
        button.Clicked += () => Log.Error("A drag clicked.");

        Host.Drag(new(200, 200), new(200, 600));
        float released = view.Offset.Y;
        Assert.InRange(released, 390, 440);
        Host.Run(3);
        Assert.True(view.Offset.Y > released + 200);

        view.VerticalPosition = 1;
        Host.Drag(new(200, 900), new(200, 300));
        // The drag goes 600 past the top, but the view gives way by at most half of that.
        Assert.InRange(view.Offset.Y, -300, -50);
        Host.Run(1.5f);
        Assert.Equal(0, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void ADragAcrossAListMovesThePagerAroundItAndTheWheelMovesTheList()
    {
        var pager = Place<ScrollView>(0, 0, 800, 800);
        (pager.Axis, pager.Inertia) = (Axis.Horizontal, false);
        pager.Content.Width = 1600;
        var list = Place<ScrollView>(0, 0, 800, 800, pager.Content);
        list.Content.Height = 1200;

        Host.Drag(new(600, 400), new(400, 420));
        // Without inertia the pager stays where it was let go: the drag of 200, less up to 24
        // before it is taken as one.
        Assert.InRange(pager.Offset.X, 176, 200);
        Assert.Equal(1, list.VerticalPosition);

        // The pager has moved by about 190, so the list still lies under this point.
        Host.TurnWheel(new(200, 400), -5);
        Host.Step(2);
        Assert.Empty(Input.Touches);
        Host.Run(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    /// <summary>
    /// Cells are 100 square. One column puts row 999 at 999 * 100. Columns of 0 fit as many as the
    /// width holds, here 4, and 999 = 249 * 4 + 3 gives 300 and 24,900.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 1, 0, 99_900)]
    [InlineData(Axis.Horizontal, int.MaxValue, 99_900, 0)]
    [InlineData(Axis.Vertical, 0, 300, 24_900)]
    public void ARecyclingListShowsTheRightRowsWithFewCells(Axis axis, int columns, float lastX, float lastY)
    {
        var view = Place<ScrollView>(0, 0, 400, 400);
        view.Axis = axis;
        int made = 0;
        using var list = new RecyclingList<Image, int>(view, () => Place<Image>(0, 0, 100, 100))
        {
            Columns = columns,
            BeforeReuse = cell => cell.Object.Name = "",
            Render = (cell, row, isFresh) =>
            {
                // A reused cell must arrive with the name that BeforeReuse cleared, which proves
                // that the callback ran before rendering.
                Assert.True(isFresh || cell.Object.Name == "");
                cell.Object.Name = $"{row}";
                made += isFresh ? 1 : 0;
            },
        };
        list.SetRows(Enumerable.Range(0, 1000));
        Assert.Equal("0", UiInput.TopAt(new(50, 350))!.Object.Name);

        view.Offset = view.MaxOffset;
        Host.Step();
        Assert.Equal(new Vector2(lastX, lastY), list.OffsetOf(999));
        Assert.Equal("999", UiInput.TopAt(list.CellAt(999)!.UiRect.WorldRect.Center)!.Object.Name);
        Assert.InRange(made, 4, 32);

        // Shrinks the list while it is scrolled to its end; the one row must be back at the top at
        // once.
        list.SetRows([7]);
        Assert.Equal("7", UiInput.TopAt(new(50, 350))!.Object.Name);
        Assert.Single(list.Cells);
    }
}
