using SkiaSharp;
using Velmira.Engine.Graphics;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class PaintingTests : UiTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void ANestedCanvasLiftsItsObjectAboveLaterOnesForDrawingAndHits()
    {
        var under = Place<Image>(0, 0, 400, 400);
        var cover = Place<Image>(0, 0, 400, 400);
        (under.Color, cover.Color) = (Red, Blue);
        Assert.Equal((SKColors.Blue, cover.UiRect), (ColorAt(100, 100), UiInput.TopAt(new(100))));

        var lift = under.Object.Add(new UiCanvas { SortingOrder = 1 });
        Assert.Equal((SKColors.Red, under.UiRect), (ColorAt(100, 100), UiInput.TopAt(new(100))));

        lift.Remove();
        Host.Step();
        Assert.Equal(SKColors.Blue, ColorAt(100, 100));
    }

    [Fact]
    public void AGroupFadesAsOnePictureAndAClipCutsBothPixelsAndHits()
    {
        var group = Place<UiGroup>(0, 0, 200, 200);
        Place<Image>(0, 0, 400, 400, group.Transform).Color = Red;
        Place<Image>(0, 0, 400, 400, group.Transform).Color = Blue;
        group.Alpha = 0.5f;
        Assert.Equal(new SKColor(0, 0, 128), ColorAt(300, 300));

        group.Object.Add<UiClip>();
        Assert.Equal(SKColors.Black, ColorAt(300, 300));
        Assert.Null(UiInput.TopAt(new(300)));
        Assert.NotNull(UiInput.TopAt(new(100)));

        group.BlocksHits = false;
        Assert.Null(UiInput.TopAt(new(100)));
    }

    [Fact]
    public void ImagesKeepTheirBordersProportionsAndFill()
    {
        var texture = new RenderTexture(120, 120);
        texture.Clear(Red);
        texture.BeginPainting().DrawRect(40, 40, 40, 40, new SKPaint { Color = SKColors.Blue });
        var image = Place<Image>(0, 0, 800, 400);

        image.Sprite = new Sprite(texture) { Border = new SliceBorder(36, 36, 36, 36) };
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(20, 200), ColorAt(160, 200)));

        image.Mode = ImageMode.Fit;
        Assert.Equal(400, Ink(SKColors.Red).Width, 4f);

        (image.Fill, image.FillFrom) = (0.25f, Edge.Top);
        Assert.Equal(300, Ink(SKColors.Red).Bottom, 4f);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var view = Place<ScrollView>(0, 0, 600, 600);
        view.Content.Object.Add(new StackLayout { Axis = Axis.Vertical, FitHeight = true });
        for (int i = 0; i < 8; i++)
        {
            var button = Place<Button>(0, 0, 400, 120, view.Content);
            button.Object.Add<Image>();
            var label = Place<Label>(0, 0, 400, 120, button.Transform);
            (label.Text, label.Outline, label.FitWidth) = ("Dress 连衣裙", new TextStroke(Red, 4), true);
        }
        using var screen = SKSurface.Create(new SKImageInfo(180, 320));
        var canvas = screen.Canvas;
        Frames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (int i = 0; i < 5; i++)
            {
                Runtime.Step(HeadlessHost.FrameSeconds);
                Runtime.Draw(canvas, new Vector2(180, 320));
            }
        }
    }
}
