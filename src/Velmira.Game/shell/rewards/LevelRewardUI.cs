namespace Velmira.Game.Shell;

/// <summary>What the last level gave, what the next will give, and how far off it is.</summary>
[UI("LevelRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class LevelRewardUI : BaseUI
{
    public static int GetRewardCount(LevelConfigModel row) =>
        row.RewardList.Count + (string.IsNullOrEmpty(row.UnlockFunc) ? 0 : 1);

    public override void OnInit()
    {
        int level = UserData.level;
        var next = LevelData.Ins.RowOf(level);
        InitRewardCardUI(rewardCardCurLevel, LevelData.Ins.RowOf(level - 1));
        InitRewardCardUI(rewardCardNextLevel, next);
        txtCurLevel.Text = $"LV.{level}";
        txtNextLevel.Text = $"LV.{level + 1}";
        // A level that the table skips has no step to count down.
        txtResidualExpHint.Text = next is null
            ? ""
            : Util.Text(TextId.ExpToNextLevel, $" <color=red>{next.UpGradeCondition - UserData.exp}</color> ");
        btnBg.BindEvent(OnClose);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ExternalMethodManager.ShowNative(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        ExternalMethodManager.HideNative();
    }

    /// <summary>Without a row, as at level 1, the card hides.</summary>
    private static void InitRewardCardUI(CommonRewardCard card, LevelConfigModel? row)
    {
        if (row is null)
            card.Hidden();
        else if (GetRewardCount(row) > 1)
            card.OnInit(new GiftBox());
        else if (row.RewardList is not [var reward])
            card.OnInit(unlockFunc: row.UnlockFunc);
        else if (RewardString.IsDollar(reward))
            card.OnInit(dollarReward: RewardString.Amount(reward));
        else
            card.OnInit(reward);
    }
}
