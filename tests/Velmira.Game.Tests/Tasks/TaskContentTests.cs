/*
 * Replays a player's progress through the game's own task and asset tables, and fails when that
 * data asks for something a player could not do. The first test walks the tasks in order with a
 * growing set of owned assets: it scores the best answer with BestOutfit or BestDesign, then adds
 * the task's rewards and those of the levels reached. The other two look for open tasks that share
 * a map position and for briefs with more than four requirements. Each test gathers its findings
 * and asserts at the end that there are none, so one run names all the rows to mend.
 */
namespace Velmira.Game.Tests.Tasks;

/// <summary>Checks the task table against the catalogue: what a player can own by each task must win it three stars.</summary>
public class TaskContentTests
{
    private const int LastCheckedTask = 104;
    private const int DesignExperience = 15;

    /// <summary>
    /// These pieces are optional in an outfit, so BestOutfit counts one only when it hits. A hit
    /// adds one to both sides of the fraction and so never lowers the share.
    /// </summary>
    private static readonly string[] Accessories =
    [
        Const.TouFa,
        Const.ZhuangRong,
        Const.TouShi,
        Const.ErHuan,
        Const.XiangLian,
        Const.WaZi,
    ];

    [Fact]
    public void EveryTaskCanBeWonWithThreeStarsFromWhatThePlayerCanHaveByThen() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            // The starting set takes in what is sold for dollars, with no regard to price.
            // ToDictionary throws if two of these rows have the same iconName.
            var owned = AssetData
                .AllAssetConfig.Where(row => row.unlockCondition is EUnlockCondition.Normal or EUnlockCondition.Dollar)
                .ToDictionary(row => row.iconName);
            var levels = LevelData.Ins.AllLevelConfig;
            // Level and experience are simulated here from the level table; the player's own are
            // not touched.
            int level = 1,
                experience = 0;
            List<string> faults = [];

            for (int id = 1; id <= LastCheckedTask; id++)
            {
                var task = TaskData.Ins.GetTaskConfig(id)!;
                // Task 1 and the types without a case of their own are not judged: they get the
                // full score of 1.
                float score = task.taskType switch
                {
                    ETaskType.DaPeiXuQiu => BestOutfit(task, owned.Values),
                    ETaskType.SuiJiXuQiu when id > 1 => BestDesign(task, owned.Values),
                    _ => 1,
                };
                // The message gives both id and row because they part beyond the table's end: task
                // 101 uses row 92.
                if (BaseTaskMgr.ScoreToStarLevel(score) != 3)
                    faults.Add($"task {id} (row {task.TaskId}, {task.taskType}): at best {score:0.00}");

                // Rewards are added after the score is taken, so a task can't be won with its own
                // reward.
                foreach (string reward in task.rewardList)
                    Own(reward);
                if (task.taskType != ETaskType.DaPeiXuQiu)
                    experience += DesignExperience;
                // One gain may pass several levels, and what is left over carries on. With 15
                // experience and a level that needs 10, 5 remain for the next. The loop also ends
                // when the table has no row for the level.
                while (levels.Find(row => row.Level == level) is { } row && experience >= row.UpGradeCondition)
                {
                    experience -= row.UpGradeCondition;
                    level++;
                    row.RewardList.ForEach(Own);
                }
            }
            Assert.Empty(faults);

            // A reward without a catalogue row adds nothing, and one that is already owned only
            // replaces its own entry.
            void Own(string reward)
            {
                if (AssetData.GetAssetConfig(reward) is { } row)
                    owned[row.iconName] = row;
            }
        });

    [Fact]
    public void TasksThatAreOpenTogetherNeverShareAMapSlot() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var tasks = TaskData.Ins;
            List<string> faults = [];
            foreach (var task in tasks.AllTaskInfo.ToList())
            {
                // The open tasks are read again before each task is finished, so a group is
                // checked when it opens and as it shrinks. After task 1, for example, the slots of
                // 2, 3 and 4 must all differ.
                var open = tasks.AllTaskInfo.Where(info => info.state == ETaskState.Unlocked).ToList();
                var slots = open.Select(info => tasks.GetTaskConfig(info.taskId)!.MapPos).ToList();
                if (slots.Distinct().Count() != slots.Count)
                    faults.Add($"tasks {string.Join(' ', open.Select(info => info.taskId))} share a slot");
                if (task.state == ETaskState.Unlocked)
                    tasks.SetTaskStatus(task.taskId, ETaskState.Finished, isSave: false);
            }
            Assert.Empty(faults);
        });

    /// <summary>
    /// A design brief has room for four requirements and drops the rest, while the checklist counts every one: a
    /// task that asks for more would judge the player on a wish that her brief never showed.
    /// </summary>
    [Fact]
    public void EveryDesignBriefHasRoomForAllItsRequirements() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            static int Entries(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
            // An empty condition column is read as one empty string, so blank icons are left out
            // of the count. Two styles, a tag and a dress type make 4 and pass; a colour on top
            // makes 5 and is reported.
            var crowded = TaskData
                .Ins.AllTaskInfo.Select(info => TaskData.Ins.GetTaskConfig(info.taskId)!)
                .Where(task => task.taskType != ETaskType.DaPeiXuQiu)
                .Select(task =>
                    (
                        task.TaskId,
                        Count: task.allStyle.Count
                            + task.allTag.Count
                            + Entries(task.DiyStep)
                            + task.assetConditionList.Count(icon => icon != "")
                            + (task.taskType != ETaskType.HuaLongDianJing && task.DressType != "" ? 1 : 0)
                            + (task.SeXi != "" ? 1 : 0)
                    )
                )
                .Where(task => task.Count > 4);
            Assert.Empty(crowded);
        });

    /// <summary>The best share of pieces that hit: the best full outfit, the best shoes, and every hitting accessory.</summary>
    private static float BestOutfit(TaskConfigModel task, IEnumerable<AssetConfigModel> owned)
    {
        // One style or one tag in common is enough for a hit.
        bool Hits(AssetConfigModel row) =>
            row.allStyle.Exists(task.allStyle.Contains) || row.allTag.Exists(task.allTag.Contains);
        // A type of which the player owns nothing gives an empty group in the lookup, so AnyHit
        // answers false instead of throwing.
        var byType = owned
            .Where(row => !Util.IsDiyAsset(row.iconName))
            .ToLookup(row => Util.ToFirstType(row.assetType));
        bool AnyHit(string type) => byType[type].Any(Hits);

        int dress = AnyHit(Const.LianTiFu) ? 1 : 0;
        int separates = (AnyHit(Const.NeiDa) ? 1 : 0) + (AnyHit(Const.QunZi) || AnyHit(Const.KuZi) ? 1 : 0);
        var (bodyHits, bodyPieces) = dress == 1 || separates < 2 ? (dress, 1) : (separates, 2);
        int shoes = AnyHit(Const.Xie) ? 1 : 0;
        int extras = Accessories.Count(AnyHit);
        // Shoes count as a piece whether they hit or not, so the divisor is at least 2. A hitting
        // dress, shoes that miss and two hitting accessories give (1 + 0 + 2) / (1 + 1 + 2) =
        // 0.75.
        return (float)(bodyHits + shoes + extras) / (bodyPieces + 1 + extras);
    }

    /// <summary>The best base garment of the brief's type, with every part that the player has.</summary>
    private static float BestDesign(TaskConfigModel task, IEnumerable<AssetConfigModel> owned)
    {
        var parts = owned
            .Where(row => Util.IsDiySparepart(row.iconName))
            .Select(row => (row.allStyle, row.allTag))
            .ToList();
        // The garment's type must equal the brief's DressType. Without such a garment the best is
        // 0, which falls short of three stars and so reports the task.
        return owned
            .Where(row => Util.IsDiyBanXing(row.iconName) && row.assetType == task.DressType)
            .Select(garment =>
                DesignScore.Of(task.allStyle, task.allTag, (garment.allStyle, garment.allTag), parts).Score
            )
            .DefaultIfEmpty(0)
            .Max();
    }
}
