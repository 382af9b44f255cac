namespace Velmira.Game.Role;

/// <summary>The portrait of one role.</summary>
public sealed class RoleCard : UiComponent
{
    private const float Width = 176;
    private const float Height = 216;
    private const float Lift = 30;

    public Button btnBody = null!;

    private CardFrame body = null!;

    public int RoleId { get; private set; }

    public bool IsSelected
    {
        get => body.IsSelected;
        set
        {
            body.IsSelected = value;
            body.KillTweens();
            body.UiRect.TweenAnchoredY(value ? Lift : 0, value ? 0.3f : 0.2f);
        }
    }

    public static RoleCard Create(int roleId, Tone tone, bool needsVideo)
    {
        var card = Make<RoleCard>(Width, Height);
        var portrait = Backdrop(null).Stretched(9).Clipped(Looks.CardRadius - 9);
        card.With(
            card.body = Card(
                Width,
                Height,
                tone,
                portrait,
                VideoMark(64).At(Align.BottomRight, -26, 22).Shown(needsVideo)
            )
        );
        (card.RoleId, card.btnBody) = (roleId, card.body.As<Button>());
        ResMgr.LoadFor<Sprite>(card, $"RolePortraitIcon/RolePortrait_{roleId}.png", sprite => portrait.Sprite = sprite);
        return card;
    }
}
