/*
 * Fills the dialog from the catalogue row and sprite that the tapped card passes in Args. OnInit
 * binds the ways to close it, while OnOpen sets all that depends on the row, with HowToObtain
 * choosing the sentence.
 */
namespace Velmira.Game.Role;

/// <summary>Tells how a locked item is won.</summary>
[UI("AssetGetAccessInfoUI", ESortingLayer.TopCanvas)]
public sealed partial class AssetGetAccessInfoUI : BaseUI
{
    /// <param name="Icon">What the card shows.</param>
    public sealed record Args(AssetConfigModel Row, Sprite? Icon) : ScreenArgs<AssetGetAccessInfoUI>;

    public override void OnInit()
    {
        base.OnInit();
        btnClose.BindEvent(OnClose);
        dialog.Dimmer.BindEvent(OnClose);
    }

    /// <summary>
    /// The card passes a null Icon while its own image is still fully transparent.
    /// </summary>
    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        (var row, Icon.Sprite) = args.As<Args>();
        Channel.Init(row);
        DressType.Text = Util.AssetTypeToI18N(row.assetType, row.shiPinType) ?? "";
        // Bound here because the handler captures the row of this opening.
        DetailBtn.BindEvent(() => UIMgr.Ins.OnOpen(new AssetInfoUI.Args(row)));
        Border.Tone = Util.IsDiyAsset(row.iconName) ? Tone.Teal : Tone.Plum;
        Log.Warning($"{row.unlockCondition}");
        ChannelDesc.Text = HowToObtain(row) ?? ChannelDesc.Text;
    }

    /// <summary>
    /// An item given by completing level 4 is announced with 5, the level the player then stands
    /// at. If no level or task lists the item, the guard fails and null leaves the label's text
    /// alone.
    /// </summary>
    private static string? HowToObtain(AssetConfigModel row) =>
        row.unlockCondition switch
        {
            EUnlockCondition.Level when ItemSources.LevelOf(row.iconName) is { } level => Util.Text(
                TextId.WonAtLevel,
                level + 1
            ),
            EUnlockCondition.Task when ItemSources.TaskOf(row.iconName) is { } task => Util.Text(
                TextId.WonByTask,
                task
            ),
            EUnlockCondition.Activity => Util.Text(TextId.WonInContest),
            EUnlockCondition.SpecialLevel => Util.Text(TextId.WonInSpecialLevel),
            _ => null,
        };
}
