namespace Velmira.Game.Shell;

public sealed partial class StartPage
{
    /// <summary>Above the game's screens, below the curtain, the toasts and the certification panels.</summary>
    public const int SortingOrder = (int)ESortingLayer.TopCanvas * UIMgr.OrderStep + UIMgr.OrderStep / 2;

    public LoadProgressBar loadProgressBar = null!;
    internal Button btnAge = null!;
    private Holder page = null!;

    // It is shown before the language tables have arrived, so nothing here has a text id.
    private void Layout() =>
        Object
            .Add(new UiCanvas { SortingOrder = SortingOrder })
            .With(
                page = Layer(
                        Picture(ShellArt.ShopWindow).Solid().As<ExpendImage>(),
                        Emitter(Effects.Twinkle(1300, 1500)).At(0, 250),
                        Picture(ShellArt.Logo).At(Align.Top, 0, -540).Bobbing(10, 3.2f),
                        (loadProgressBar = LoadProgressBar.Create()).At(Align.Bottom, 0, 200),
                        btnAge = RoundButton(Glyphs.Info, Tone.Plum, 110).At(Align.TopRight, -100, -100)
                    )
                    .Hidden()
            );
}
