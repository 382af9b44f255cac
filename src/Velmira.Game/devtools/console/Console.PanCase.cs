/*
 * Draws the cheat buttons of the console, which change the running game's own data: user values,
 * level experience, owned items and advertisement flags. Short cheats are written straight into
 * Draw, and longer ones are methods called from it. The panel keeps no state of its own, so
 * captions and labels are read afresh from the game at each draw.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>Cheats: progress, currency, items and the advertisement switches.</summary>
    [Window(0)]
    private sealed class PanCase : PanelBase
    {
        private const string MapGuideKey = "MapGuide";
        private const int CheatExp = 50;
        private const int CheatDollars = 1000;

        public override void Draw()
        {
            var config = ConfigMgr.Ins.ConfigModel;
            if (MyGUI.Button("中断Map引导"))
                StopGuide();
            if (MyGUI.Button("复制当前装扮"))
                CopyOutfit();
            // The caption is built before the press is handled, so the new state shows from the
            // next draw. A flag other than 1 reads as off and is switched to 1.
            if (MyGUI.Button("激励状态：" + OnOff(config.showReward)))
                config.showReward = config.showReward == 1 ? 0 : 1;
            if (MyGUI.Button("插屏状态：" + OnOff(config.showInter)))
                config.showInter = config.showInter == 1 ? 0 : 1;
            if (MyGUI.Button("解锁活动"))
                UnlockActivity();
            if (MyGUI.Button("解锁所有素材"))
                GrantEverything();
            if (MyGUI.Button("经验+50"))
                LevelData.Ins.AddExp(CheatExp);
            if (MyGUI.Button("美元+500"))
                UserData.dollarCount.Value += CheatDollars;
            if (MyGUI.Button("入场券-1"))
                UserData.themeMakeActivityTicketCount.Value -= 1;
            if (MyGUI.Button("入场券+1"))
                UserData.themeMakeActivityTicketCount.Value += 1;
            MyGUI.Label("UserId:" + UserData.UserId);
            MyGUI.Label($"graphicsDeviceType={Runtime.GraphicsName}");
        }

        private static string OnOff(int flag) => flag == 1 ? "开" : "关";

        private static void StopGuide()
        {
            // The text is hidden if the guide screen exists, while the ray mask is closed in
            // either case.
            UIMgr.Ins.StopGuide();
            UIMgr.Ins.GetUI<GuideUI>()?.HideTextGuide();
            Util.CloseRayMask();
        }

        private static void CopyOutfit()
        {
            // Each name brings its own comma and the trim takes off the last one: "a,b," becomes
            // "a,b". An empty outfit gives an empty text.
            string outfit = string.Concat(RoleController.Ins.curDressList.Select(icon => icon + ",")).Trim(',');
            Util.Log("SaveProgress:" + outfit);
            Runtime.Host.Clipboard = outfit;
        }

        private static void UnlockActivity()
        {
            // The activity and the dress match are opened together, and the map guide's key is
            // stored as 1 along with them.
            UserData.IsUnlockActivity = true;
            UserData.IsUnlockDressMatch = true;
            Prefs.SetInt(MapGuideKey, 1);
        }

        private static void GrantEverything()
        {
            // Goes through the whole item table, with one call for each row.
            foreach (var row in AssetData.AllAssetConfig)
                AssetData.SetHavingAsset(row.iconName, EAssetSource.Normal, 1);
        }
    }
}
