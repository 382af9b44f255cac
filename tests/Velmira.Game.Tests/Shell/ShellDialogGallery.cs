/*
 * Opens each dialog in turn on one running game and hands it to LookAt. Most go through one of the
 * two Show overloads, which open, inspect and close; GetRewardUI is done by hand because it must
 * be filled first and is closed by its own button.
 */
namespace Velmira.Game.Tests.Shell;

// The dialogs that other features open, each shown once with typical content, in both languages.
public class ShellDialogGallery
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void EveryDialogHoldsItsText(SystemLanguage language) =>
        Installation.PlayOnce(
            player =>
            {
                player.StartAsReturningPlayer();
                // Must run before the dialogs open, so that items granted by levels have a level
                // to show.
                Role.LevelTable.StandInIfMissing();
                var priced = AssetData.AllAssetConfig.Where(row => row.unlockCondition == EUnlockCondition.Dollar);
                var dress = priced.First(row => row.assetType == Const.LianYiQun);
                var hair = priced.First(row => row.assetType == Const.TouFa);
                // Garments are missing once each; a design may use one part several times.
                var part = priced.First(row => Util.IsDiyAsset(row.iconName) && !Util.IsDiyBanXing(row.iconName));

                Show<QuitConfirmUI>(player);
                Show<RewardAdHintUI>(player);
                Show(player, new DiamondChangeUI.Args(12));
                Show(player, new BuyAllUI.Args([(dress, 1), (hair, 1), (part, 2)]));
                // The dialog for a loading ad is shown while no ad is in stock; the stock is
                // restored straight after, for the dialogs that follow.
                player.Services.Ads.IsStocked = false;
                Show(player, new RewardAdLoadUI.Args(() => { }));
                player.Services.Ads.IsStocked = true;
                Show(player, new AssetInfoUI.Args(hair));
                Show(player, new AssetGetAccessInfoUI.Args(dress, null));

                // The rewards are added before Init, inside the callback, because they have to be
                // in place when the reveal is set up.
                UIMgr.Ins.OnOpen<GetRewardUI>(openedCb: reveal =>
                {
                    reveal.AddDollar(300);
                    reveal.AddIcon(dress);
                    reveal.AddIcon(hair);
                    reveal.Init();
                });
                player.Wait(1.5f);
                player.LookAt<GetRewardUI>();
                player.Tap<GetRewardUI>(reveal => reveal.btnContinue);
                player.WaitForClose<GetRewardUI>();
            },
            new Setup { Language = language }
        );

    /// <summary>
    /// Waits for the close, so that one dialog is gone before the next one opens.
    /// </summary>
    private static void Show<T>(Player player)
        where T : BaseUI, new()
    {
        UIMgr.Ins.OnOpen<T>();
        player.LookAt<T>();
        UIMgr.Ins.OnClose<T>();
        player.WaitForClose<T>();
    }

    /// <summary>
    /// T is inferred from the arguments, so a call such as Show(player, new
    /// DiamondChangeUI.Args(12)) need not name the dialog.
    /// </summary>
    private static void Show<T>(Player player, ScreenArgs<T> args)
        where T : BaseUI, new()
    {
        UIMgr.Ins.OnOpen(args);
        player.LookAt<T>();
        UIMgr.Ins.OnClose<T>();
        player.WaitForClose<T>();
    }
}
