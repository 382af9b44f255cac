namespace Velmira.Game.Tasks;

/// <summary>Lays the requirements out in two rows, the longer lower cell under the longer upper one.</summary>
public sealed partial class TaskInfoUI2
{
    private const float CellGap = 60;

    /// <summary>The middle of the room between the client's words and the rewards, where the wishes stand.</summary>
    private const float TipsCentreY = 25;

    private void InnerFixTipPos()
    {
        int n = m_TipIndex;
        Tip1.Shown(n >= 1);
        Tip2.Shown(n >= 2);
        Tip3.Shown(n >= 3);
        Tip4.Shown(n >= 4);
        TipContent2.Shown(n >= 3);
        if (n < 3)
        {
            CentreRow(Tip1, n >= 2 ? Tip2 : null);
            CentreBlock(Math.Max(Tip1.Height, n >= 2 ? Tip2.Height : 0), 0);
            return;
        }

        var (a, b, c, d) = (Tip1.Length, Tip2.Length, Tip3.Length, Tip4.Length);
        bool sameOrder = (a < b && c < d) || (a >= b && c > d);
        Widen(Tip1, sameOrder ? c : d);
        Widen(Tip2, sameOrder ? d : c);
        CentreRow(Tip1, Tip2);
        var (e, f) = (Tip1.Length, Tip2.Length);

        if (n == 3)
            Tip3.SetPos(Tip1.Pos);
        else
        {
            var (g, h) = (Tip3.Length, Tip4.Length);
            var (underFirst, underSecond) = g > h == e > f ? (Tip3, Tip4) : (Tip4, Tip3);
            underFirst.SetPos(Tip1.Pos);
            underSecond.SetPos(Tip2.Pos);
        }

        // Cells are centred on their row, so a two-line cell and a one-line cell already sit level.
        var top = TipContent1.UiRect;
        top.Size = top.Size with { Y = Math.Max(Tip1.Height, Tip2.Height) };
        float lower = Math.Max(Tip3.Height, Tip4.Height);
        CentreBlock(top.Size.Y, lower);
        TipContent2.UiRect.AnchoredPosition = top.AnchoredPosition with
        {
            Y = top.AnchoredPosition.Y - (top.Size.Y + lower) / 2 - RowGap,
        };
    }

    /// <summary>Stands the one or two rows about <see cref="TipsCentreY"/>, however tall a wished part makes them.</summary>
    private void CentreBlock(float upper, float lower)
    {
        float height = upper + (lower > 0 ? RowGap + lower : 0);
        var rect = TipContent1.UiRect;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = TipsCentreY + height / 2 - upper / 2 };
    }

    private static void Widen(TaskInfoUI2TipItem cell, float width)
    {
        if (cell.Length < width)
            cell.SetWidth(width);
    }

    /// <summary>The row's horizontal layout: its shown cells side by side about the middle.</summary>
    private static void CentreRow(TaskInfoUI2TipItem first, TaskInfoUI2TipItem? second)
    {
        if (second is null)
        {
            first.SetPos(0);
            return;
        }
        float total = first.Length + CellGap + second.Length;
        first.SetPos(-total / 2 + first.Length / 2);
        second.SetPos(total / 2 - second.Length / 2);
    }
}
