/*
 * Shows a design's picture and deletes the design only once the player confirms. OnOpen stores the
 * icon name, and Delete announces the removal on the event bus before it changes the catalogue and
 * closes the dialog.
 */
namespace Velmira.Game.Role;

/// <summary>Asks before a design is deleted.</summary>
[UI("DiyDeleteConfirmUI", ESortingLayer.TopCanvas)]
public sealed class DiyDeleteConfirmUI : BaseUI
{
    public Button btnDelete = null!;
    public Button btnCancel = null!;

    private Image picture = null!;
    /// <summary>
    /// Delete is bound once in OnInit, so it reads the design of the current opening from here.
    /// </summary>
    private string _iconName = "";

    public sealed record Args(string IconName) : ScreenArgs<DiyDeleteConfirmUI>;

    public override void OnInit()
    {
        base.OnInit();
        btnDelete.BindEvent(Delete);
        btnCancel.BindEvent(OnClose);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        _iconName = args.As<Args>().IconName;
        ItemIcon.Load(this, _iconName, sprite => picture.Sprite = sprite);
    }

    protected override void Layout() =>
        this.Dialog(
            TextId.DeleteDesignTitle,
            Card(380, 420, Tone.Pink, picture = Picture(null, 330, 370)),
            Paragraph(TextId.DeleteDesignWarning),
            Row(
                48,
                btnCancel = PillButton(TextId.KeepDesign, Tone.Cream),
                btnDelete = PillButton(TextId.DeleteDesign, Tone.Pink, Glyphs.Delete)
            )
        );

    // Those who listen must still find the design in the catalogue.
    private void Delete()
    {
        // A card's own Drop refuses names with _DIY_, so the deselection is sent from here,
        // without asking whether the design is worn.
        EventMgr.Notify(E.OnDeselectToolCard, _iconName);
        EventMgr.Notify(E.OnDeleteDIYDress, _iconName);
        AssetData.DeleteDiyDress(_iconName);
        OnClose();
    }
}
