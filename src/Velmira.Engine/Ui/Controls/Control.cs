using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Something that the player presses. Its own rectangle takes the pointer, and so do its children.</summary>
public abstract class Control : UiComponent, IPointerDown, IPointerUp, IPointerClick, IDrawScope
{
    private const float SinkSeconds = 0.06f;
    private const float RiseSeconds = 0.12f;

    // Luminance, lifted towards a pale lilac.
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .. Luminance(.41f),
        .. Luminance(.37f),
        .. Luminance(.43f),
        0,
        0,
        0,
        1,
        0,
    ]);

    private float sunk;

    public event Action<bool>? InteractableChanged;

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Whether it is drawn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>How large it is drawn while held. The transform is left to tweens and layouts.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool IsPressed { get; private set; }

    internal override bool StopsPointer => true;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClick.OnClick(PointerEvent pointer) => Click();

    /// <summary>Acts as a tap would.</summary>
    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    void IDrawScope.Describe(DrawRecord record)
    {
        record.Add(sunk);
        record.Add(PressedScale);
        record.Add(UiRect.Rect);
        record.Add(GreysOut && !Interactable);
    }

    bool IDrawScope.Enter(SKCanvas canvas, ref float alpha)
    {
        if (sunk > 0)
        {
            var centre = UiRect.Rect.Center;
            float scale = float.Lerp(1, PressedScale, sunk);
            canvas.Scale(scale, scale, centre.X, centre.Y);
        }
        if (GreysOut && !Interactable)
            UiPainter.BeginLayer(canvas, Transform, 1, Grey);
        return true;
    }

    protected virtual void OnClicked() { }

    protected override void OnFrame() =>
        sunk = Math.Clamp(sunk + Clock.UnscaledDelta / (IsPressed ? SinkSeconds : -RiseSeconds), 0, 1);

    protected override void OnDisable() => (IsPressed, sunk) = (false, 0);

    private static float[] Luminance(float lift) => [.18f, .36f, .06f, 0, lift];
}
