namespace Velmira.Engine.Ui;

/// <summary>The direction in which a row, a column or a scrolling list runs; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
