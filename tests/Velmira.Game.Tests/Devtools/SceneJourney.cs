/*
 * Starts the game directly in one of its test or sample scenes, chosen by Setup.StartScene, and
 * plays it with touches and keys. The scenes have no screens of the UI manager to wait for, so
 * WaitFor looks for a component in the scene and Caption finds a button by its label. Results are
 * read from the components or from the log, where a test looks for the text that the scene writes.
 */
using Velmira.Game.Devtools;
using Velmira.Game.Platform.Samples;

namespace Velmira.Game.Tests;

public class SceneJourney
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    [Fact]
    public void TheTouchTestMovesItsFigureAndItsButtonFollowsIt()
    {
        Installation.PlayOnce(
            player =>
            {
                var test = WaitFor<ScaleTest>(player);
                var before = test.Transform.Position;
                player.Drag(Middle, Middle + new Vector2(200, 300));
                // The drag goes 200 across and 300 up the axis, so both coordinates must grow.
                Assert.True(test.Transform.Position.X > before.X && test.Transform.Position.Y > before.Y);
                player.Host.TurnWheel(Middle, 3);
                player.Wait(0.5f);
                // Turning the wheel must enlarge the figure from its scale of 1, but not beyond 2.
                Assert.InRange(test.Transform.LocalScale.X, 1.01f, 2);
                player.Snapshot("scene-scale-test");
                player.Tap(() => Caption("test"));
                player.WaitUntil(() => player.Host.HasLogged("Scale:"));
            },
            new Setup { StartScene = TestScenes.ScaleTestScene }
        );
    }

    [Fact]
    public void TheAtlasTestPaintsATopAndACoatAtEachPressOfA()
    {
        Installation.PlayOnce(
            player =>
            {
                WaitFor<Main>(player);
                player.Wait(0.5f);
                player.Host.Strike(Key.A);
                // The scene logs the time taken after painting, so this text marks the end of the
                // work and the moment for the picture.
                player.WaitUntil(() => player.Host.HasLogged("耗时:"));
                player.Snapshot("scene-atlas-paint");
            },
            new Setup { StartScene = TestScenes.AtlasPaintScene }
        );
    }

    [Fact]
    public void TheMaskTestPaintsWhereTheFingerGoesAndJudgesTheShare()
    {
        Installation.PlayOnce(
            player =>
            {
                var surface = WaitFor<DrawableExt>(player);
                player.Tap(() => Caption("Judge"));
                // Judging the untouched surface first gives the 0 against which the later share
                // counts.
                player.WaitUntil(() => player.Host.HasLogged("percent: 0"));
                // Strokes run from -400 to 380 in steps of 60, which makes 14 rows, each 900 wide.
                // They are spread over 30 frames so that the paint follows the finger.
                for (float y = -400; y <= 400; y += 60)
                    player.Drag(Middle + new Vector2(-450, y), Middle + new Vector2(450, y), frames: 30);
                player.Snapshot("scene-mask-paint");
                Assert.True(surface.GetDrawPercent() > 0.3f);
                player.Tap(() => Caption("Finish"));
                // Finishing must also end the painting, so the flag is awaited together with the
                // message.
                player.WaitUntil(() => player.Host.HasLogged("little game win") && !surface.canPaint);
            },
            new Setup { StartScene = TestScenes.MaskPaintScene }
        );
    }

    [Fact]
    public void TheTestButtonStaysWhenAnotherSceneComes()
    {
        Installation.PlayOnce(
            player =>
            {
                player.Tap(() => Caption("10"));
                SampleScenes.Load(SampleScenes.MainSample);
                // The "Analytics" button belongs to the new scene, so its presence proves that the
                // change is done before "10" is pressed again.
                player.WaitUntil(() => Caption("Analytics") is not null);
                player.Tap(() => Caption("10"));
            },
            new Setup { StartScene = TestScenes.GuiEditorScene }
        );
    }

    [Theory]
    [InlineData(TestScenes.GuiEditorScene, "10")]
    [InlineData(TestScenes.LayersScene, "title: (120, 2400, 1200 x 220)")]
    [InlineData(TestScenes.GroupedLayersScene, "summer / dress: summer/dress_a (300, 600, 840 x 1400)")]
    public void EachGuiSceneShowsWhatItIsAbout(string scene, string shown)
    {
        Installation.PlayOnce(
            player =>
            {
                player.WaitUntil(() => Scene.FindAll<Label>().Any(label => label.Text == shown));
                player.Snapshot("scene-" + scene);
            },
            new Setup { StartScene = scene }
        );
    }

    [Fact]
    public void TheSampleMenuLeadsToTheFakeAdvertisementsAndTheBackKeyReturns()
    {
        Installation.PlayOnce(
            player =>
            {
                player.Tap(() => Caption("Advertisements"));
                var ads = WaitFor<FakeAds>(player);
                player.Tap(() => Caption("Rewarded video"));
                player.Snapshot("sample-reward-video");
                // Closing the video before its time is up must report an interruption and no
                // reward. The check for the missing reward has to come before the second video,
                // which does log one.
                player.Tap(() => ads.RewardVideo.GetInChildren<Button>());
                player.WaitUntil(() => player.Host.HasLogged("onRewardInterrupt"));
                Assert.False(player.Host.HasLogged("onUserRewarded"));

                player.Tap(() => Caption("Rewarded video"));
                // One second more than the video's length lets it run out, so the same button now
                // closes it with the reward.
                player.Wait(ads.rewardVideoTimeLength + 1);
                player.Tap(() => ads.RewardVideo.GetInChildren<Button>());
                player.WaitUntil(() => player.Host.HasLogged("onUserRewarded"));

                player.Tap(() => Caption("Interstitial"));
                player.Tap(() => ads.Interstitial.GetInChildren<Button>());
                player.WaitUntil(() => player.Host.HasLogged("onInterstitialClose"));
                // Closing one interstitial makes the next one load, which takes a while, hence the
                // longer limit.
                player.WaitUntil(() => player.Host.HasLogged("onInterstitialLoaded"), seconds: 10);

                // The Escape key stands for the back key and leads to the menu, where the
                // analytics sample can be opened.
                player.Host.Strike(Key.Escape);
                player.Tap(() => Caption("Analytics"));
                player.Tap(() => Caption(nameof(AnalyticsSample.LogClickEvent)));
                player.WaitUntil(() => player.Host.HasLogged("logClickEvent:test_click_act"));
                player.Snapshot("sample-analytics");
            },
            new Setup { StartScene = SampleScenes.MainSample }
        );
    }

    /// <summary>
    /// The component may appear some frames after the scene starts, so it is awaited first. The
    /// type's name goes into the wait to tell which one was missing.
    /// </summary>
    private static T WaitFor<T>(Player player)
        where T : Component
    {
        player.WaitUntil(() => Scene.Find<T>() is not null, what: typeof(T).Name);
        return Scene.Find<T>()!;
    }

    /// <summary>
    /// Gives null while no such button exists. Callers pass it as a function, so the button is
    /// looked up when it is needed and not held across a scene change.
    /// </summary>
    private static Button? Caption(string text) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.GetInChildren<Label>()?.Text == text);
}
