/*
 * Lays out the level list dialog: a row of two tabs, a vertical scroller and a close button. The
 * column inside the scroller is kept as m_LevelContent, to which BuildList adds its rows.
 */
namespace Velmira.Game.Tasks;

public sealed partial class SelectLevelUI
{
    internal UiRect m_LevelContent = null!;
    private UiRect m_TabsRoot = null!;
    internal Button btnClose = null!;

    protected override void Layout() =>
        this.Dialog(
                TextId.LevelList,
                m_TabsRoot = Row(16, ListTab(), ListTab()).UiRect,
                Scroller(
                        Axis.Vertical,
                        Column(20).Padded(new Insets(10, 0)).Do(column => m_LevelContent = column.UiRect)
                    )
                    .Sized(DialogFrame.InnerWidth, 1540),
                btnClose = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1900);

    /// <summary>
    /// SwitchTab takes child 0, the pink surface, as the selected look, so it must stay ahead of
    /// the body.
    /// </summary>
    private static Button ListTab() =>
        Surface(Looks.Button(Tone.Plum, 110), 300, 110, Surface(Looks.Button(Tone.Pink, 110), 300, 110), Body())
            .As<Button>();
}
