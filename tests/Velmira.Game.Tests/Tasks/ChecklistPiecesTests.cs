/*
 * Tests the pieces of the task checklist outside their usual screen: a folding tab (TaskTip), two
 * chips inside it (TaskTip1Item) and an icon cell (TaskTip3Item). The test opens the tab, sets
 * texts and icon, taps the chips with and without the search screen, and folds the tab again. Chip
 * taps are judged by the lists in the shared StyleTagSearchData.
 */
namespace Velmira.Game.Tests;

public class ChecklistPiecesTests
{
    /// <summary>
    /// Puts the piece on the custom canvas before pinning it, and returns it so that a call can
    /// wrap its creation.
    /// </summary>
    private static T OnScreen<T>(T piece, float x, float y)
        where T : Component
    {
        UIMgr.Ins.allUICanvasDic[ESortingLayer.CustomCanvas].With(piece);
        return piece.Pin(Align.Left, x, y);
    }

    [Fact]
    public void TabChipsAndIconCellDoWhatTheyShow()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var styleChip = TaskTip1Item.Create(240);
            var tagChip = TaskTip1Item.Create(240);
            var tab = OnScreen(TaskTip.Create(Icons.Heart, 180, styleChip.SelectBtn, tagChip.SelectBtn), 60, 400);
            var cell = OnScreen(TaskTip3Item.Create(), 60, -300);

            var tabRect = tab.UiRect;
            // Open and closed are opposites: the cards show at alpha 1 while the closed icon is at
            // 0, and the other way round.
            void AssertLooks(bool open)
            {
                Assert.Equal(open, tab.Opening);
                Assert.Equal(open ? TaskTip.OpenWidth : TaskTip.ClosedWidth, tabRect.Width, 0.01f);
                Assert.Equal(open ? 1 : 0, tab.CardsGroup.Alpha, 0.01f);
                Assert.Equal(open ? 0 : 1, tab.CloseIcon.Alpha, 0.01f);
            }
            AssertLooks(open: false);
            player.Tap(tab.Object.Get<Button>()!);
            // The tab gets 0.3 seconds to reach its final width and alphas, which are then
            // compared to within 0.01.
            player.Wait(0.3f);
            AssertLooks(open: true);

            // Texts by position in the enums; a value past the end keeps the text it had.
            styleChip.SetTagText(EStyle.YeXing);
            Assert.Equal(Util.Text("869"), styleChip.Title.Text);
            styleChip.SetTagText((EStyle)11);
            Assert.Equal(Util.Text("869"), styleChip.Title.Text);
            tagChip.SetTagText(ETag.XiBu);
            Assert.Equal(Util.Text("870"), tagChip.Title.Text);
            // A value below the range is ignored just like one past its end.
            tagChip.SetTagText((ETag)(-1));
            Assert.Equal(Util.Text("870"), tagChip.Title.Text);
            styleChip.SetTagText(EStyle.TianMei);
            tagChip.SetTagText(ETag.LangMan);
            // The overload called decides the kind: an EStyle makes the chip a style, an ETag does
            // not.
            Assert.Equal((true, false), (styleChip.IsStyle, tagChip.IsStyle));

            cell.SetIcon("Icon_DIY_HuaWen_#36");
            player.WaitUntil(() => cell.Icon.Sprite is not null);
            styleChip.SetSelect(true);
            player.Snapshot("checklist-pieces");

            // Without the search screen a tap changes nothing.
            StyleTagSearchData.Ins.ClearSearch();
            player.Tap(styleChip.SelectBtn);
            Assert.Empty(StyleTagSearchData.Ins.curSelectedStyle);

            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
            player.WaitFor<StyleTagSearchUI>();
            player.Tap(styleChip.SelectBtn);
            Assert.Equal([EStyle.TianMei], StyleTagSearchData.Ins.curSelectedStyle);
            // SetSelect comes before each tap here: set to true, the tap adds the chip's value to
            // the search; set to false, it takes the value out.
            styleChip.SetSelect(false);
            player.Tap(styleChip.SelectBtn);
            Assert.Empty(StyleTagSearchData.Ins.curSelectedStyle);
            tagChip.SetSelect(true);
            player.Tap(tagChip.SelectBtn);
            Assert.Equal([ETag.LangMan], StyleTagSearchData.Ins.curSelectedTag);

            // On its icon, left of the chips.
            var bounds = tabRect.WorldRect;
            player.TapAt(new Vector2(bounds.Min.X + bounds.Size.X * 0.1f, bounds.Center.Y));
            player.Wait(0.3f);
            AssertLooks(open: false);
        });
    }
}
