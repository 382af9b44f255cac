namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>The typed commands; each is found by the lower-cased name of its method.</summary>
    private sealed class CommandList
    {
        private const float ExpDelaySeconds = 2;
        private const string AssetStateKey = "__AssetState_";

        [Command]
        public static void Dollar(int count) => UserData.dollarCount.Value = count;

        /// <summary>Later, so that the experience bar is seen to fill.</summary>
        [Command]
        public static void Exp(int count) =>
            TimerMgr.StartTimer(() => LevelData.Ins.AddExp(count), delay: ExpDelaySeconds);

        /// <summary>As though the levels below had been passed: their features open and their items are given.</summary>
        [Command]
        public static void Level(int count)
        {
            UserData.level.Value = count;
            LevelData.Ins.AdaptOldUser().Start();
        }

        /// <summary>The state as stored, also while the first task's tutorial lends every item.</summary>
        [Command]
        public static void IconState(string? iconName) =>
            Util.Log($"IconState={(AssetState)Prefs.GetInt(AssetStateKey + iconName)}");

        [Command]
        public static void LockTask(int count) => SetTasks(count, ETaskState.Lock);

        /// <summary>Finishing a task also opens those that follow it.</summary>
        [Command]
        public static void Task(int count) => SetTasks(count, ETaskState.Finished);

        /// <summary>Shakes the open checklist as a submit before its time does.</summary>
        [Command]
        public static void T(float strength, int vibrato, float randomness)
        {
            if (UIMgr.Ins.GetUI<TaskTipUI3>() is { Object.IsActive: true } checklist)
                checklist.DoUnSelectItem(strength, vibrato, randomness, fadeOut: true);
        }

        [Command]
        public static void Store(string? iconName, int change) =>
            AssetData.ChangeIconStoreCount(iconName ?? "", change);

        [Command]
        public static void Unlock(string? iconName) => AssetData.AddUnReadShiZhuang(iconName ?? "");

        [Command]
        public static void Exchange(int dollars) => Log.Warning($"{Util.DollarCountByDiamond(dollars)}");

        [Command]
        public static void Reward(int rank) => UIMgr.Ins.OnOpen(new ActivityRewardUI.Args(null, rank, null));

        private static void SetTasks(int count, ETaskState state)
        {
            for (int id = 1; id <= count; id++)
                TaskData.Ins.SetTaskStatus(id, state);
            // The map lays its cards as it opens, as it does again when a task is over.
            if (UIMgr.Ins.GetUI<MapUI>() is { Object.IsActive: true, IsClosing: false })
            {
                UIMgr.Ins.OnClose<MapUI>();
                UIMgr.Ins.OnOpen<MapUI>();
            }
        }
    }

    /// <summary>Commands run by a key of the keyboard.</summary>
    private sealed class KeyCommandList
    {
        [KeyCommand(Key.A)]
        public void OnKeyA() { }

        [KeyCommand(Key.D)]
        public void OnKeyD() { }
    }
}
