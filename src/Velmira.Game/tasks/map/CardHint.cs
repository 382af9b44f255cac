namespace Velmira.Game.Tasks;

/// <summary>An arrow at the side of the screen that points at a client's card out of sight.</summary>
public sealed class CardHint : Component
{
    private const float EdgeInset = 100;
    private const float ShowDelay = 0.5f;

    // The arrows keep clear of what stands at the sides of the map: the level badge and the daily gift on the left,
    // the sign-in button and the list of played tasks on the right. Heights of the arrow's foot above the bottom of
    // the canvas, or below its top.
    private const float LeftLowest = 800;
    private const float LeftHighest = 420;
    private const float RightLowest = 560;
    private const float RightHighest = 670;

    private TaskCard _taskCard = null!;
    private UiRect rectTrans = null!;
    private SceneObject objRightArrow = null!;
    private SceneObject objLeftArrow = null!;
    private float _canvasWidth;
    private float _canvasHeight;

    /// <summary>The height of the card's middle when the map opened, which the arrow keeps while it can.</summary>
    private float _cardY;

    public static CardHint Create(Transform parent, MapUI map)
    {
        var hint = Box(150, 150).As<CardHint>();
        hint.Transform.SetParent(parent);
        hint.rectTrans = hint.UiRect;
        hint._canvasWidth = map.Root.Width;
        hint._canvasHeight = map.Root.Height;
        hint.rectTrans.With(
            hint.objRightArrow = Arrow(Glyphs.Next).Object,
            hint.objLeftArrow = Arrow(Glyphs.Left).Object
        );
        return hint;
    }

    public void OnInit(TaskCard card)
    {
        _taskCard = card;
        rectTrans.Pin(new Vector2(0, 0));
        // The inset is to the arrow's middle, on either side.
        rectTrans.Pivot = new Vector2(0.5f, 0);
        rectTrans.Position = rectTrans.Position with { Y = card.Transform.Position.Y };
        _cardY = rectTrans.AnchoredPosition.Y;
        Object.IsActive = false;
        card.StartTimer(() => Object.IsActive = true, ShowDelay);
    }

    // Placed as soon as it shows, too: until its first step it would stand at the edge, half off the screen.
    protected override void OnEnable() => Follow();

    protected override void OnFixedStep() => Follow();

    private void Follow()
    {
        if (!_taskCard.IsAlive() || _taskCard.IsLock)
        {
            Transform.SetLocalScale(0);
            return;
        }
        bool isRight = _taskCard.leftEdge.Position.X > Viewport.Size.X;
        bool isLeft = _taskCard.rightEdge.Position.X < 0;
        Transform.SetLocalScale(isRight || isLeft ? 1 : 0);
        objRightArrow.IsActive = isRight;
        objLeftArrow.IsActive = isLeft;
        if (isRight || isLeft)
            rectTrans.AnchoredPosition = new Vector2(
                isRight ? _canvasWidth - EdgeInset : EdgeInset,
                isRight
                    ? Math.Clamp(_cardY, RightLowest, _canvasHeight - RightHighest)
                    : Math.Clamp(_cardY, LeftLowest, _canvasHeight - LeftHighest)
            );
    }

    private static Plate Arrow(Sprite glyph) =>
        Surface(Looks.Button(Tone.Pink, 128), 128, 128, Icon(glyph, 72).Tinted(Color.White)).Pulsing();
}
