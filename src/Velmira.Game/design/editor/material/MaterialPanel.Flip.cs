namespace Velmira.Game.Design;

// Dragging the ornament list on past either end turns to the next kind of ornament.
public sealed partial class MaterialPanel
{
    /// <summary>Canvas pixels of pull beyond the end, as measured against the width of the list's content.</summary>
    private const float FlipPull = 300;

    private bool m_StartButton;
    private float m_ScrollStartPos;

    /// <summary>A flip holds the list at its start until the pointer lifts, though the drag goes on.</summary>
    private bool m_HoldAtStart;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
        {
            m_StartButton = true;
            m_ScrollStartPos = Level2Scroll.HorizontalPosition;
        }
        else if (Input.PointerWentUp)
        {
            Level2Scroll.Interactable = true;
            (m_StartButton, m_HoldAtStart) = (false, false);
        }
    }

    private void InnerOnScroll()
    {
        if (m_HoldAtStart && Level2Scroll.Offset != Vector2.Zero)
            Level2Scroll.Offset = Vector2.Zero;
        if (!m_StartButton)
            return;
        float x = Level2Scroll.HorizontalPosition;
        float width = LevelContent.Width;
        int current = TopItem.Current is { } tab ? m_TopItems.IndexOf(tab) : -1;
        if (IsAbout(m_ScrollStartPos, 1) || m_ScrollStartPos >= 1)
        {
            if (x >= 1 && (MathF.Abs(x) - 1) * width >= FlipPull)
                Flip(current + 1);
        }
        else if (IsAbout(m_ScrollStartPos, 0) || m_ScrollStartPos <= 0)
        {
            if (x <= 0 && MathF.Abs(x) * width >= FlipPull)
                Flip(current - 1);
        }
    }

    private void Flip(int neighbour)
    {
        m_StartButton = false;
        if (neighbour < 0 || neighbour >= m_TopItems.Count)
            return;
        m_TopItems[neighbour].SetSelect(true);
        (Level2Scroll.Interactable, m_HoldAtStart) = (false, true);
        Level2Scroll.HorizontalPosition = 0;
    }

    private static bool IsAbout(float value, float target) =>
        MathF.Abs(value - target) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(value), MathF.Abs(target)));
}
