namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>The speed of game time, and whether the game clock follows the device or the server.</summary>
    [Window(0)]
    private sealed class TimeCase : PanelBase
    {
        public override void Draw()
        {
            if (MyGUI.Button("加速"))
                Clock.Scale *= 2;
            if (MyGUI.Button("减速"))
                Clock.Scale /= 2;
            MyGUI.Label($"TimeScale={Clock.Scale}");
            if (MyGUI.Button(Debuger.Ins.UseNativeTime ? "本地时间" : "服务器时间"))
                Debuger.Ins.UseNativeTime = !Debuger.Ins.UseNativeTime;
        }
    }
}
