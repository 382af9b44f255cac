namespace Velmira.Game.Theme;

/// <summary>
/// The words that layouts are written in; see docs/widget-kit.md. Each makes one object and returns its main
/// component. The object sleeps until it is given a parent.
/// </summary>
public static partial class Kit
{
    private static SceneObject? workbench;

    /// <summary>A new object with the component on it.</summary>
    public static T Make<T>(float width = 100, float height = 100)
        where T : Component, new()
    {
        if (!workbench.IsAlive())
        {
            workbench = SceneObject.Ui("Workbench", active: false);
            workbench.IsPersistent = true;
        }
        return SceneObject.Ui(typeof(T).Name, workbench.Transform).Add<T>().Sized(width, height);
    }

    /// <summary>An unseen rectangle whose children place themselves. Without children it is a gap.</summary>
    public static Holder Box(float width, float height, params Child[] children) =>
        Make<Holder>(width, height).With(children);

    /// <summary>A <see cref="Box"/> that fills its parent.</summary>
    public static Holder Layer(params Child[] children) => Make<Holder>().Stretched().With(children);

    /// <summary>Left to right, and as large as its children.</summary>
    public static StackLayout Row(float spacing, params Child[] children) =>
        Make<Holder>().Stacking(Axis.Horizontal, spacing).With(children);

    /// <summary>Top to bottom, and as large as its children.</summary>
    public static StackLayout Column(float spacing, params Child[] children) =>
        Make<Holder>().Stacking(Axis.Vertical, spacing).With(children);

    /// <summary>Stacks a component's children top to bottom at its own width, and makes it as tall as they are.</summary>
    public static StackLayout StackedDown(this Component owner, float spacing) =>
        owner.Stacking(Axis.Vertical, spacing, fitWidth: false);

    public static GridLayout Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing,
        params Child[] children
    )
    {
        var grid = Make<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Spacing) = (columns, new(cellWidth, cellHeight), spacing);
        grid.FitWidth = grid.FitHeight = true;
        return grid.With(children);
    }

    /// <summary>Rows that wrap at the width, like words.</summary>
    public static FlowLayout Flow(float width, float spacing, params Child[] children)
    {
        var flow = Make<FlowLayout>(width);
        (flow.Spacing, flow.FitHeight) = (spacing, true);
        return flow.With(children);
    }

    /// <summary>An empty scroll view that fills its parent, for a <see cref="RecyclingList{TCell,TRow}"/>.</summary>
    public static ScrollView Scroller(Axis axis)
    {
        var view = Make<ScrollView>().Stretched();
        view.Axis = axis;
        return view;
    }

    /// <summary>A scroll view that fills its parent and moves a row, column, grid or flow.</summary>
    public static ScrollView Scroller(Axis axis, Component content)
    {
        var view = Scroller(axis).With(content.Pin(axis == Axis.Vertical ? Align.Top : Align.Left));
        view.Content = content.UiRect;
        return view;
    }

    private static StackLayout Stacking(this Component owner, Axis axis, float spacing, bool fitWidth = true) =>
        owner.Object.Add(
            new StackLayout
            {
                Axis = axis,
                Spacing = spacing,
                FitWidth = fitWidth,
                FitHeight = true,
            }
        );
}
