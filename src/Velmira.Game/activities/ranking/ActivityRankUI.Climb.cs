/*
 * Animates the player's row rising from the bottom of the ranking when a prize is waiting.
 * StartClimb rearranges the rows and starts a timer, NextOvertake runs again from each finished
 * move, and FinishClimb opens the reward after a delay. m_AnimIndex holds the next row to look at
 * and m_AnimRank the number shown on the player's row. DisableOp covers the screen from the start
 * until the reward opens.
 */
namespace Velmira.Game.Activities;

// The player's row starts in last place and overtakes the rows above it one by one, faster as it goes.
public sealed partial class ActivityRankUI
{
    private void StartClimb()
    {
        DisableOp.Shown();
        // Index 0 is last place. With ten rows and the player seventh, at index 3, three swaps
        // take it to the bottom and lift the rows placed 8, 9 and 10 by one slot each.
        for (int i = m_UserIndex - 1; i >= 0; i--)
        {
            var row = m_Items[i];
            (row.Rect.Position, m_Self.Rect.Position) = (m_Self.Rect.Position, row.Rect.Position);
            row.SubRankNum();
        }
        m_Self.UpdateRankNum(m_Items.Count);
        m_AnimRank = m_Items.Count;
        m_AnimIndex = 0;
        m_Timer1 = this.StartTimer(NextOvertake, ClimbDelaySeconds);
    }

    private void NextOvertake()
    {
        while (m_AnimIndex < m_Items.Count)
        {
            var row = m_Items[m_AnimIndex++];
            if (row == m_Self || MathF.Abs(row.Rect.AnchoredPosition.Y) < 0.01f)
                continue;

            // Later steps take longer: where m_Items.Count - m_Rank is 3, the first three rates of
            // 0.54, 0.82 and 1 give about 0.08, 0.22 and 0.5 seconds.
            float rate = MathF.Min(((float)m_AnimIndex / (m_Items.Count - m_Rank) + 0.3f) * 0.85f, 1);
            float seconds = m_AnimTime * (1 - MathF.Sqrt(1 - rate * rate));
            // Both heights are read before either move begins, so the two rows trade places
            // exactly.
            float rowY = row.Rect.Position.Y;
            float selfY = m_Self.Rect.Position.Y;
            row.Rect.TweenMove(row.Rect.Position with { Y = selfY }, seconds).LinkedTo(Object);
            m_Self
                .Rect.TweenScale(new Vector3(1.1f, 1, 1), seconds / 2)
                .LinkedTo(Object)
                .OnComplete(() => m_Self.Rect.TweenScale(1, seconds / 2).LinkedTo(Object));
            m_Self
                .Rect.TweenMove(m_Self.Rect.Position with { Y = rowY }, seconds)
                .LinkedTo(Object)
                .OnComplete(() =>
                {
                    m_Self.UpdateRankNum(--m_AnimRank);
                    row.RestoreRankNum();
                    NextOvertake();
                });
            return;
        }
        FinishClimb();
    }

    private void FinishClimb()
    {
        InnerChangeRankNum(m_Rank);
        if (!m_GetReward)
            return;
        UIMgr.Ins.OnOpen<CaidaiEffectUI>();
        m_Timer2 = this.StartTimer(
            () =>
            {
                DisableOp.Hidden();
                UIMgr.Ins.OnOpen(new ActivityRewardUI.Args(_activityConfig, m_Rank, _activityInfo));
            },
            RewardDelaySeconds
        );
    }
}
