/*
 * Builds a frame and, on top of it, one hidden face for each reward type. The faces are kept in
 * views, from which Show reveals the matching one and takes the frame's tone. Create runs Layout
 * at once, so a card can be filled as soon as it is returned.
 */
namespace Velmira.Game.Shell;

public sealed partial class CommonRewardCard
{
    public const float Width = 300;
    public const float Height = 340;

    /// <summary>
    /// Show looks up its type here without a check, so a new ERewardType needs a Face call in
    /// Layout or showing it throws.
    /// </summary>
    private readonly Dictionary<ERewardType, (Holder Face, Tone Tone)> views = [];
    private CardFrame frame = null!;
    private Image imgResourceReward = null!;
    private Image imgTypeCard = null!;
    private Label txtDollarCount = null!;
    private Image imgDollars = null!;
    private Image imgTickets = null!;
    private Label txtTicketCount = null!;

    /// <summary>A blank card. Scale it for another size.</summary>
    public static CommonRewardCard Create() => Make<CommonRewardCard>(Width, Height).Do(card => card.Layout());

    private static Image Emblem(Sprite icon) => Icon(icon, 200).At(0, 42);

    /// <summary>
    /// With a text id this is a fixed caption at 50 points. Without one it is an empty label at
    /// heading size, into which OnInit writes the number. Either way it is at most 300 - 44 = 256
    /// wide.
    /// </summary>
    private static Label Amount(Tone tone, string? textId = null) =>
        Heading(textId)
            .Points(textId is null ? TypeSize.Heading : 50)
            .Outlined(tone)
            .AtMost(Width - 44)
            .At(Align.Bottom, 0, 62);

    private void Layout() =>
        this.With(
            frame = Card(Width, Height, Tone.Cream, Icon(Trimmings.Glow, 280).At(0, 20)).Solid(false),
            Face(
                ERewardType.Asset,
                Tone.Pink,
                imgResourceReward = Picture(null, 256, 256),
                imgTypeCard = Icon(null, 84).Pin(Align.BottomRight, 14, 14)
            ),
            Face(ERewardType.Dollar, Tone.Teal, imgDollars = Emblem(Icons.Dollars), txtDollarCount = Amount(Tone.Teal)),
            Face(
                ERewardType.VoteActivityTicket,
                Tone.Plum,
                imgTickets = Emblem(Icons.Ticket),
                txtTicketCount = Amount(Tone.Plum)
            ),
            Face(ERewardType.UnlockDressMatch, Tone.Pink, Emblem(Icons.Home), Amount(Tone.Pink, TextId.HomeDressUp)),
            Face(ERewardType.UnlockActivity, Tone.Amber, Emblem(Icons.Trophy), Amount(Tone.Amber, TextId.MenuActivity)),
            Face(ERewardType.Custom, Tone.Amber)
        );

    /// <summary>
    /// Stores the face with its tone and returns the face alone, so that one call both registers it
    /// and adds it to the card.
    /// </summary>
    private Holder Face(ERewardType type, Tone tone, params Child[] children) =>
        (views[type] = (Layer(children).Hidden(), tone)).Item1;
}
