/*
 * Puts the gallery page on the custom canvas, takes a picture of it and fails if the text of any
 * label overflows its space.
 */
namespace Velmira.Game.Tests.Theme;

public class WidgetGalleryTests
{
    [Fact]
    public void EveryWidgetHoldsItsText() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var page = WidgetGallery.Page();
            UIMgr.Ins.allUICanvasDic[ESortingLayer.CustomCanvas].With(page);
            player.Snapshot("widget-kit", width: 720);

            Assert.DoesNotContain(page.Object.GetAllInChildren<Label>(), label => label.Overflows);
        });
}
