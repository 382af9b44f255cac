/*
 * Moves a single marker between ornament tabs by making it a child of the chosen tab's title and
 * bringing it to rest 22 units below the title's foot. Restore must run before a tab is destroyed,
 * because the marker may be its child.
 */
namespace Velmira.Game.Design;

/// <summary>The marker under the selected ornament tab.</summary>
public sealed class Mat2TopItemSelector : UiComponent
{
    private const float SlideSeconds = 0.2f;

    public Plate m_Icon = null!;

    private TopItem? m_Item;
    private Transform? m_Parent;

    public static Mat2TopItemSelector Create()
    {
        var marker = Make<Mat2TopItemSelector>(120, 14);
        marker.m_Icon = marker.As<Plate>();
        marker.m_Icon.Layers = [new(0, Looks.Round, Tone.Amber.Fill)];
        marker.m_Icon.Enabled = false;
        return marker;
    }

    public void SetCurrent(TopItem tab, bool animate)
    {
        // Remembered on the first call, while the marker still has its own parent, so that Restore
        // can return it there.
        m_Parent ??= Transform.Parent;
        m_Icon.Enabled = true;
        m_Item = tab;
        var world = Transform.Position;
        Transform.SetParent(tab.Title.Transform);
        // Keeping the world position across the change of parent lets the slide start from where
        // the marker was.
        Transform.Position = world;
        UiRect.Pin(new Vector2(0.5f, 0), new Vector2(UiRect.AnchoredPosition.X, -22));
        var home = new Vector2(0, -22);
        UiRect.KillTweens();
        if (animate)
            UiRect.TweenAnchored(home, SlideSeconds);
        else
            UiRect.AnchoredPosition = home;
    }

    /// <summary>Takes the marker off a tab that is going away, so that it does not go with it.</summary>
    public void Restore(TopItem tab)
    {
        if (m_Item != tab || m_Parent is null)
            return;
        var world = Transform.Position;
        Transform.SetParent(m_Parent);
        Transform.Position = world;
        m_Item = null;
    }
}
