/*
 * Shows one role's portrait in the row of RoleSelectUI and lets a tap choose it. Create builds an
 * empty card; OnInit fills it and subscribes it to the screen's showRole. A tap writes the card's
 * position to showRole, and the change comes back through OnShowRole, which raises the matching
 * card and lowers the others.
 */
namespace Velmira.Game.Role;

/// <summary>The portrait of one role, which rises while its role is shown.</summary>
public sealed class RoleCard : UiComponent
{
    private const float Width = 180;
    private const float Height = 232;
    private const float Lift = 30;

    public Image imgRolePortrait = null!;
    public Button btnBody = null!;
    public UiRect rectTransBody = null!;

    // Its selected and unselected looks are the two faces of one frame.
    private CardFrame body = null!;
    private Plate objRewardAd = null!;

    private RoleSelectUI _roleSelectUI = null!;
    /// <summary>
    /// The position in the display order, not the role id: in RoleSelectUI the card at position 2
    /// carries role 6, and showRole holds 2 for it.
    /// </summary>
    private int _order;
    private float _normalPosY;
    private float _topPosY;

    public int RoleId { get; private set; }

    public bool IsSelected
    {
        get => body.IsSelected;
        set
        {
            body.IsSelected = value;
            body.KillTweens();
            rectTransBody.TweenAnchoredY(value ? _topPosY : _normalPosY, value ? 0.3f : 0.2f);
        }
    }

    /// <summary>An empty card, filled by <see cref="OnInit"/>.</summary>
    public static RoleCard Create()
    {
        var card = Make<RoleCard>(Width, Height);
        card.With(
            card.body = Card(
                Width,
                Height,
                Tone.Cream,
                card.imgRolePortrait = Backdrop(null).Stretched(9).Clipped(Looks.CardRadius - 9),
                card.objRewardAd = VideoMark(64).At(Align.BottomRight, -28, 26)
            )
        );
        (card.btnBody, card.rectTransBody) = (card.body.As<Button>(), card.body.UiRect);
        return card;
    }

    public void OnInit(RoleSelectUI screen, int roleId, int order)
    {
        Object.IsActive = true;
        (_roleSelectUI, RoleId, _order) = (screen, roleId, order);
        body.Tone = Tone.Cycle(order);
        objRewardAd.Shown(!RoleSelectUI.IsFreeRole(roleId));
        ResMgr.LoadFor<Sprite>(
            this,
            $"RolePortraitIcon/RolePortrait_{roleId}.png",
            sprite => imgRolePortrait.Sprite = sprite
        );
        btnBody.BindEvent(OnClickBody);
        // Read at rest, before OnShowRole first moves the body: a rest height of 0 gives a raised
        // height of 30.
        _normalPosY = rectTransBody.AnchoredPosition.Y;
        _topPosY = _normalPosY + Lift;
        screen.showRole.AddListener(OnShowRole, Object);
        // showRole starts at -1, so the cards begin lowered. The screen subscribes after its
        // cards, and its listener needs one of them already selected.
        OnShowRole(screen.showRole.Value);
    }

    private void OnShowRole(int order) => IsSelected = order == _order;

    private void OnClickBody()
    {
        if (IsSelected)
            return;
        _roleSelectUI.EndGuide();
        _roleSelectUI.showRole.Value = _order;
    }
}
