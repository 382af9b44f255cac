/*
 * Takes pictures of a garment carrying one part of each kind, first on the mannequin and then on
 * the result screen, with snapshots in place of asserts.
 */
namespace Velmira.Game.Tests.Design;

public sealed class DesignLookTests
{
    [Fact]
    public void APartOfEachKindLiesWhereItBelongsAndTheGarmentIsWornAsDesigned() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            var centre = moTe.transformDress.Position;
            // Parts are spread downwards 1.2 units apart: index 0 lies 1.5 above the centre, index
            // 4 lies 3.3 below it.
            foreach (var (part, i) in DesignSteps.OneOfEach.Select((part, i) => (part, i)))
                player.Place(part).Pos = centre + new Vector3(0, 1.5f - 1.2f * i, 0);
            DesignEdits.Dye(null, Color.Hex(0x8FC7E8));
            player.Snapshot("design-one-of-each");
            EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
            GameCamera.Ins.Set(8, new Vector2(0, -1), 0);
            player.Snapshot("design-one-of-each-close", width: 1080);

            GameCamera.Ins.Set(14, Vector2.Zero, 0);
            DiyProcessMgr.Ins.OnClickBtnNextStep();
            player.Snapshot<DressXiaoGuoZhanShiUI>(settle: 1.5f);
        });
}
