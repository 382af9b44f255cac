/*
 * Checks how items exclude each other as RoleController puts them on, what TakeOffAllDress leaves,
 * and when Outfit.CoversBody accepts an outfit. The dressing cases run one after another in a
 * single game on the shared RoleController, while the coverage cases need no game at all.
 */
namespace Velmira.Game.Tests.Role;

public class OutfitRulesTests
{
    // What she wears after putting the items on in order, from her default outfit.
    private static readonly (string[] PutOn, string[] Wears, string[] DoesNotWear)[] Dressings =
    [
        (
            ["Icon_WuXiuNeiDa_#25", "Icon_DuanKu_#29", "Icon_LianYiQun_#14"],
            ["Icon_LianYiQun_#14"],
            ["Icon_WuXiuNeiDa_#25", "Icon_DuanKu_#29"]
        ),
        (["Icon_LianYiQun_#14", "Icon_WuXiuNeiDa_#25"], ["Icon_WuXiuNeiDa_#25"], ["Icon_LianYiQun_#14"]),
        (["Icon_TouFa_#8", "Icon_TouFa_#6"], ["Icon_TouFa_#6"], ["Icon_TouFa_#8"]),
        (["Icon_ChangQun_#1", "Icon_ChangKu_#1"], ["Icon_ChangKu_#1"], ["Icon_ChangQun_#1"]),
    ];

    [Fact]
    public void PuttingOnTakesOffWhatItExcludes() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var role = RoleController.Ins;
            foreach (var (putOn, wears, doesNotWear) in Dressings)
            {
                role.UpdateHistoryDress();
                // The last item goes on twice, so the first row runs WuXiuNeiDa, DuanKu,
                // LianYiQun, LianYiQun. The repeat must neither take the item off nor list it a
                // second time.
                foreach (string item in putOn.Append(putOn[^1]))
                    role.ChangeDress(item);
                player.Wait(0.5f);

                // Names the row in the failure message, since the loop covers them all in one
                // test.
                string story = string.Join(" + ", putOn);
                Assert.All(wears, item => Assert.Single(role.curDressList, worn => worn == item));
                Assert.All(doesNotWear, item => Assert.DoesNotContain(item, role.curDressList));
                Assert.True(role.curDressList.Count == role.curDressList.Distinct().Count(), story);
            }

            role.TakeOffAllDress();
            // What stays on must be exactly of the kind that CanComeOff refuses, and hair and a
            // FuSe item must be among it.
            Assert.All(role.curDressList, item => Assert.False(Outfit.CanComeOff(item)));
            Assert.Contains(role.curDressList, item => item.Contains(Const.TouFa));
            Assert.Contains(role.curDressList, item => item.Contains(Const.FuSe));
        });

    [Theory]
    [InlineData(new[] { "Icon_LianYiQun_#14" }, true)]
    [InlineData(new[] { "Icon_DuanWaiTao_#1", "Icon_ChangKu_#1" }, true)]
    [InlineData(new[] { "Icon_ChangWaiTao_#1", "Icon_ChangKu_#1" }, false)]
    [InlineData(new[] { "Icon_WuXiuNeiDa_#25" }, false)]
    [InlineData(new[] { "Icon_YouXiuNeiDa_#1", "Icon_DuanQun_#1" }, true)]
    public void AnOutfitCoversTheBodyWithADressOrATopAndABottom(string[] outfit, bool covers) =>
        Assert.Equal(covers, Outfit.CoversBody(outfit));
}
