/*
 * Draws a console panel of trial buttons, where the branch behind a button runs in the same draw
 * that finds it pressed. Draw handles cancellation, JSON saving, screens and advertisements
 * itself, and hands two groups of buttons to helpers together with the brief's cells or the open
 * editor. A missing screen reaches the helpers as an empty list or null, so their buttons are
 * still drawn but do nothing. The cancellation source and its token are the state kept between
 * draws.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>Tries of single screens, cancellation and advertisements.</summary>
    [Window(2000)]
    private sealed class GuideCase : PanelBase
    {
        /// <summary>
        /// Null until Cancel1 is pressed. Another press replaces it, and Cancel2 then reaches the
        /// newest source alone.
        /// </summary>
        private CancellationTokenSource? source;
        /// <summary>
        /// A default token until Cancel1 is pressed, which logs as False False. It logs False True
        /// once it comes from a source, and True True after Cancel2.
        /// </summary>
        private CancellationToken token;

        public override void Draw()
        {
            if (MyGUI.Button("Cancel1"))
                token = (source = new CancellationTokenSource()).Token;
            if (MyGUI.Button("Cancel3"))
                Log.Warning($"cancel {token.IsCancellationRequested} {token.CanBeCanceled}");
            if (MyGUI.Button("Cancel2"))
            {
                // Cancelling comes before the log line, so the line shows the state after the
                // cancel.
                source?.Cancel();
                Util.Log($"{token.IsCancellationRequested} {token.CanBeCanceled}");
            }
            if (MyGUI.Button("TestJson"))
                Prefs.SetObject("test1", new AssetConfigModel { name = "test1111" });
            if (MyGUI.Button("ActivityRewardUI"))
                UIMgr.Ins.OnOpen(new ActivityRewardUI.Args(null, 1, null));
            if (MyGUI.Button("Close ActivityRewardUI"))
                UIMgr.Ins.OnClose<ActivityRewardUI>();
            // Draw cannot await, so the task is dropped and the opening runs on past this draw.
            if (MyGUI.Button("Refresh1"))
                _ = Test1();
            DrawBriefButtons(UIMgr.Ins.GetUI<TaskInfoUI2>()?.Tips ?? []);
            MyGUI.Button("Scroll To DountDown");
            if (MyGUI.Button("是否有插屏广告1"))
                Util.Log(AdsManager.IsAvailableInterstitial() ? "*** 有插屏广告" : "*** 没有插屏广告");
            if (MyGUI.Button("show插屏2"))
                AdsManager.ShowInterstitial("");
            MyGUI.Button("引导测试3");
            // An editor that exists but is inactive counts as none.
            DrawEditorButtons(UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } editor ? editor : null);
            if (MyGUI.Button("TaskTipUI3"))
                UIMgr.Ins.OnOpen<TaskTipUI3>(initedCb: _ => { });
        }

        /// <summary>Lay out the brief's first two requirement cells again, as text or as text with an icon.</summary>
        private static void DrawBriefButtons(IReadOnlyList<TaskInfoUI2TipItem> tips)
        {
            // With fewer than two cells the lookup gives null and the press is ignored instead of
            // throwing.
            if (MyGUI.Button("Refresh2"))
                tips.ElementAtOrDefault(1)?.Refresh1();
            if (MyGUI.Button("Refresh3"))
                tips.ElementAtOrDefault(0)?.Refresh2();
            if (MyGUI.Button("Refresh4"))
                tips.ElementAtOrDefault(1)?.Refresh2();
        }

        /// <summary>Open and close the panels of the design editor while it is open.</summary>
        private static void DrawEditorButtons(DiyStepSelectUI2? editor)
        {
            if (MyGUI.Button("OpenDiy"))
                editor?.OpenDiyPanel();
            if (MyGUI.Button("CloseDiy"))
                editor?.CloseDiyPanel();
            if (MyGUI.Button("OpenMat"))
                editor?.OpenMatPanel();
            if (MyGUI.Button("CloseMat"))
                editor?.CloseMatPanel(true);
            if (MyGUI.Button("OpenMat2"))
                editor?.OpenMat2Panel();
            if (MyGUI.Button("CloseMat2"))
                editor?.CloseMat2Panel(true);
        }

        /// <summary>Opens the settings through the awaitable open, and waits for it.</summary>
        private static async XTask Test1() => await UIMgr.Ins.Open<SetUI>();
    }
}
