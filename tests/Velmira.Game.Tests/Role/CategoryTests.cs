/*
 * Checks which category cards the dressing screen offers for each value of HideDressType. The
 * first row of the table hides nothing and fills the full list, from which the later rows subtract
 * their hidden categories, so it has to stay first.
 */
namespace Velmira.Game.Tests.Role;

public class CategoryTests
{
    private static readonly (string Designed, string[] Hidden)[] AfterDesigning =
    [
        ("", []),
        (Const.WaiTao, []),
        (Const.DuanQun, [Const.QunZi, Const.KuZi, Const.LianTiFu]),
        (Const.LianTiFu, [Const.LianTiFu, Const.KuZi, Const.NeiDa, Const.QunZi]),
        (Const.NeiDa, [Const.NeiDa, Const.LianTiFu]),
    ];

    // After a garment is designed, dressing offers neither its category nor those that would take it off.
    [Fact]
    public void ADesignedTypeHidesItsCategoryAndItsRivals() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            string[] all = [];
            foreach (var (designed, hidden) in AfterDesigning)
            {
                // A second opening with the same value must offer the same cards as the first.
                for (int opening = 0; opening < 2; opening++)
                {
                    DressTypeSelectUI.HideDressType = designed;
                    UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args());
                    var shown = player.WaitFor<DressTypeSelectUI>().allDressTypeCard.Select(card => card.DressType);
                    if (designed == "")
                        all = [.. shown];
                    // Except keeps the order of the full list, so the order of the cards is
                    // checked too.
                    Assert.Equal(all.Except(hidden), shown);
                    UIMgr.Ins.OnClose<DressTypeSelectUI>();
                    // Waiting for the close keeps the next round from finding this round's screen.
                    player.WaitForClose<DressTypeSelectUI>();
                }
            }
            Assert.Equal(9, all.Length);
        });
}
