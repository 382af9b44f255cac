namespace Velmira.Game.Tasks;

/// <summary>An arrow at the side of the screen that points at a client's card out of sight.</summary>
public sealed class CardHint : Component
{
    private const float EdgeInset = 100;
    private const float ShowDelay = 0.5f;

    private TaskCard _taskCard = null!;
    private UiRect rectTrans = null!;
    private SceneObject objRightArrow = null!;
    private SceneObject objLeftArrow = null!;
    private float _canvasWidth;

    public static CardHint Create(Transform parent, MapUI map)
    {
        var hint = Box(150, 150).As<CardHint>();
        hint.Transform.SetParent(parent);
        hint.rectTrans = hint.UiRect;
        hint._canvasWidth = map.Root.Width;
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
        Object.IsActive = false;
        card.StartTimer(() => Object.IsActive = true, ShowDelay);
    }

    protected override void OnFixedStep()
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
            rectTrans.AnchoredPosition = rectTrans.AnchoredPosition with
            {
                X = isRight ? _canvasWidth - EdgeInset : EdgeInset,
            };
    }

    private static Plate Arrow(Sprite glyph) =>
        Surface(Looks.Button(Tone.Pink, 128), 128, 128, Icon(glyph, 72).Tinted(Color.White)).Pulsing();
}
