namespace Velmira.Engine.Ui;

/// <summary>A value between two limits, shown as a bar that grows to the right. The game moves it, not the player.</summary>
public class Slider : UiComponent
{
    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value; stretch it over the track.</summary>
    public UiRect? Bar
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(float.IsNaN(value) ? Min : value, Min, Max);
            if (field == value)
                return;
            field = value;
            Redraw();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private void Redraw()
    {
        if (Bar == null)
            return;
        Bar.AnchorMax = Bar.AnchorMax with { X = Fraction };
        Bar.Object.IsActive = Fraction > 0;
    }
}
