/*
 * Fills a row of the level list from a task's info and its entry in the task table, and begins
 * that task when the row is tapped. Init sets the texts at once and the portrait and background
 * when their sprites arrive. It also stores the star count, which decides the ticked rewards and
 * by which ShowWithStar later shows or hides the row.
 */
namespace Velmira.Game.Tasks;

/// <summary>One played task in the level list: its client, its kind, its best stars and a reward for each star.</summary>
public sealed partial class SelectLevelItem : Component
{
    private int m_Index;
    private int m_StarCount;
    private TaskInfoModel m_Data = new();
    private TaskConfigModel _taskConfig = new();
    private readonly List<Reward> Rewards = [];

    internal int TaskId => m_Data.taskId;

    /// <summary>
    /// Call it once per row, after Create: each call appends to Rewards and adds new cells without
    /// removing earlier ones. The task must have an entry in the task table.
    /// </summary>
    public void Init(int index, TaskInfoModel info, Action closeList)
    {
        RewardTemplate.IsActive = false;
        (m_Index, m_Data) = (index, info);
        _taskConfig = TaskData.Ins.GetTaskConfig(info.taskId)!;
        SelectBtn.BindEvent(() =>
        {
            MapTaskMgr.Ins.Begin(m_Data);
            closeList();
        });

        Title.Text = Util.Text(TextId.TaskNumber, info.taskId);
        Desc1.Text = Util.Text(GameConstConfig.taskLocalNameDic[_taskConfig.taskType]);
        Desc2.Text = Util.Text(_taskConfig.SimpleDescription);
        Mask.Color = Color.Black.WithAlpha(0);
        SplitLine.Color = Color.White;

        m_StarCount = TaskData.Ins.GetTaskStarLevel(info.taskId);
        foreach (string reward in _taskConfig.rewardList)
            Rewards.Add(AddReward(reward));
        StarRoot.Lit = m_StarCount;
        // Entry k belongs to star k + 1, so the first m_StarCount cells get a tick: with two
        // stars, entries 0 and 1 are ticked and entry 2 is not.
        for (int i = 0; i < Rewards.Count; i++)
            Rewards[i].Active = i < m_StarCount;

        ResMgr.LoadFor<Sprite>(
            this,
            string.Format(MapArt.PortraitKey, _taskConfig.NPCPortraitId),
            sprite => Portrait.Sprite = sprite
        );
        ResMgr.LoadFor<Sprite>(
            this,
            string.Format(MapArt.ListBackgroundKey, _taskConfig.taskType),
            sprite => imgTaskBg.Sprite = sprite
        );
    }

    /// <returns>Whether the row is shown.</returns>
    public bool ShowWithStar(int min, int max) => Object.IsActive = m_StarCount >= min && m_StarCount <= max;

    /// <summary>
    /// SelectLevelUI turns the line off for the first row shown and on again before it looks for a
    /// new first row.
    /// </summary>
    public void RefreshSplitLine(bool isShow) => SplitLine.Object.IsActive = isShow;

    private Reward AddReward(string reward)
    {
        var faces = RewardCell(RewardRoot);
        return new Reward(faces, reward);
    }

    /// <summary>The reward of one star, with a tick once the star has been won.</summary>
    private sealed class Reward
    {
        private readonly RewardFace m_Face;

        public Reward(RewardFace[] faces, string reward)
        {
            // Hiding all the faces first leaves exactly one showing, whatever state the cell was
            // built in.
            foreach (var face in faces)
                face.Root.Object.IsActive = false;
            m_Face =
                RewardString.IsDiamond(reward) ? faces[2]
                : RewardString.IsDollar(reward) ? faces[1]
                : faces[0];
            m_Face.Root.Object.IsActive = true;
            // Tests in the same order as the choice of face above; keep the two alike, or an
            // amount could end up on the face of another kind.
            if (RewardString.IsDiamond(reward))
                Count = RewardString.Amount(reward, RewardString.Diamond);
            else if (RewardString.IsDollar(reward))
                Count = RewardString.Amount(reward);
            else
            {
                // An item carries no amount, and its reward string is itself the name by which the
                // icon is looked up.
                HideCount();
                AssetData.GetIcon(reward, ResMgr.For<Sprite>(m_Face.Icon, sprite => m_Face.Icon.Sprite = sprite));
            }
        }

        /// <summary>
        /// The tick's own visibility is the state, so there is no separate flag to keep in step.
        /// </summary>
        public bool Active
        {
            get => m_Face.Got.Object.IsActive;
            set => m_Face.Got.Object.IsActive = value;
        }

        /// <summary>
        /// Held only in the label's text; text that is not a whole number reads as 0.
        /// </summary>
        public int Count
        {
            get => int.TryParse(m_Face.Amount.Text, out int count) ? count : 0;
            set => m_Face.Amount.Text = value.ToString(AppConst.NormalCultureInfo);
        }

        public void HideCount() => m_Face.Amount.Object.IsActive = false;
    }
}
