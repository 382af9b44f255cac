/*
 * Builds the guide film's window in code: a dusky wash behind a centred plate that holds the
 * clipped picture, the caption and the close button. OnInit and OnOpen use the fields assigned
 * here, so Layout must have run before them.
 */
using Velmira.Engine.Video;

namespace Velmira.Game.Tasks;

public sealed partial class GuideVideoUI
{
    private const float FilmWidth = 900;
    private const float FilmHeight = 1600;

    internal VideoPlayer videoPlayer = null!;
    internal Image rawImgVideo = null!;
    internal Image imgGuideVideoMask = null!;
    internal Label txtVideoGuide = null!;
    internal Button btnClose = null!;
    internal Image objBlackBg = null!;

    protected override void Layout()
    {
        // The plate measures 960 × 1880: the film spans 30 to 1630 from its top, and the caption's
        // 125 is the middle of the 250 left beneath.
        Plate film;
        Root.With(
            objBlackBg = Wash(Palette.Dusk).Solid(),
            film = Panel(
                    FilmWidth + 60,
                    FilmHeight + 280,
                    (imgGuideVideoMask = Make<Image>(FilmWidth, FilmHeight).Tinted(Palette.Ink))
                        .With(rawImgVideo = Picture(null, FilmWidth, FilmHeight).Stretched())
                        .Clipped(36)
                        .At(Align.Top, 0, -30 - FilmHeight / 2),
                    txtVideoGuide = Paragraph(width: FilmWidth - 40)
                        .Do(label => label.Color = Palette.Ink)
                        .At(Align.Bottom, 0, 125),
                    btnClose = CloseButton()
                )
                .At(0, 0)
        );
        videoPlayer = Object.Add<VideoPlayer>();
        videoPlayer.Loop = true;
        this.Pops(film);
    }
}
