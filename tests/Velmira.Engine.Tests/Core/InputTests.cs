/*
 * Feeds mouse, wheel and locale input to the engine and checks the touches and languages that come
 * out. Reports only queue up; each Host.Step turns them into the state of one frame, so the tests
 * step and then read Input. The wheel appears as two touches, which a real click must displace.
 */
namespace Velmira.Engine.Tests;

public class InputTests : EngineTest
{
    private static readonly Vector2 Spot = new(700, 1200);

    [Fact]
    public void AQuickShakyClickIsATapOverTwoFrames()
    {
        // Press, move and release all arrive before the first step, yet the press and release must
        // show in separate frames. The drift of (4, -3), five units long, is small enough to leave
        // the position at Spot.
        Input.ReportMouseButton(Spot, isDown: true);
        Input.ReportMouseMove(Spot + new Vector2(4, -3));
        Input.ReportMouseButton(Spot + new Vector2(4, -3), isDown: false);

        Host.Step();
        Assert.Equal((true, Spot), (Input.PointerWentDown, Input.PointerPosition));
        Host.Step();
        Assert.Equal((true, Spot), (Input.PointerWentUp, Input.PointerPosition));
        Host.Step();
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// Opposite turns cancel out: 1.25 × 0.8 = 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1.25f)]
    [InlineData(-2, 0.8f)]
    public void TheWheelIsAPinchAboutThePointer(float notches, float growth)
    {
        Host.TurnWheel(Spot, notches);
        Host.Step();
        // The first step puts the two touches down, and their distance then is the base for
        // measuring the growth.
        float spread = Spread();
        Host.Step(8);

        Assert.Equal(growth, Spread() / spread, 0.01);
        Assert.True(Vector2.Distance(Spot, (Input.Touches[0].Position + Input.Touches[1].Position) / 2) < 0.1f);
        Assert.False(Input.PointerIsHeld);
        // With no more turning, the pinch must lift its touches by itself within this time.
        Host.Run(0.5f);
        Assert.Empty(Input.Touches);

        static float Spread() => Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
    }

    [Fact]
    public void AClickDuringAPinchEndsThePinchAndStillArrives()
    {
        Host.TurnWheel(Spot, 5);
        Host.Step(3);
        Host.Press(Spot);
        // The pinch is still under way when the press comes. Two steps are enough to lift its
        // touches and put the click down, leaving a single touch.
        Host.Step(2);
        Assert.True(Input.PointerWentDown);
        Assert.Single(Input.Touches);
    }

    /// <summary>
    /// Language and region may be parted by _ or -, and an encoding or @ modifier is ignored. No
    /// locale and C both give English, while a real but unlisted language gives Unknown.
    /// </summary>
    [Theory]
    [InlineData(null, SystemLanguage.English)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("fr_FR@euro", SystemLanguage.French)]
    [InlineData("vi", SystemLanguage.Vietnamese)]
    [InlineData("sw_KE", SystemLanguage.Unknown)]
    public void ALocaleNamesItsLanguage(string? locale, SystemLanguage language) =>
        Assert.Equal(language, Locales.LanguageOf(locale));
}
