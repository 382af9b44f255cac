/*
 * Shows an item's picture, type, styles and tags. OnOpen fills the dialog from the row in Args,
 * and the picture arrives through the ShowIcon callback, so nothing else in OnOpen may count on it
 * being there.
 */
namespace Velmira.Game.Role;

/// <summary>The details of an item.</summary>
[UI("AssetInfoUI", ESortingLayer.TopCanvas)]
public sealed partial class AssetInfoUI : BaseUI
{
    private const float Enlargement = 1.5f;

    public sealed record Args(AssetConfigModel Row) : ScreenArgs<AssetInfoUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        var row = args.As<Args>().Row;
        btnClose.BindEvent(OnClose);
        dialog.Dimmer.BindEvent(OnClose);
        Channel.Init(row);
        ItemIcon.Load(this, row.iconName, ShowIcon);

        string type = Util.ToFirstType(Util.GetTypeByIconName(row.iconName)) ?? "";
        txtAssetType.SetLocalizedText(GameConstConfig.dressNameLocalized[type]);
        // Only the picture is shared within a group: a XiangLian item keeps its own type name
        // above but gets the ShouShi icon.
        imgAssetType.Sprite = Icons.Of(
            type switch
            {
                Const.XiangLian or Const.ErHuan or Const.TouShi => Const.ShouShi,
                Const.ZhuangRong or Const.FuSe => Const.MianZhuang,
                _ => type,
            }
        );
        ShowChips(transStyleCardParent, row.allStyle.Cast<Enum>());
        ShowChips(transTagCardParent, row.allTag.Cast<Enum>());
        Amount.Text = $"Quantity:{AssetData.GetIconStoreCount(row.iconName)}";
    }

    private static void ShowChips(FlowLayout parent, IEnumerable<Enum> values)
    {
        foreach (var value in values)
            parent.With(StyleTagCard.Create(76).Do(chip => chip.OnInit(value)));
        // An item without styles or without tags has that row hidden.
        parent.Shown(parent.Transform.Children.Count > 0);
    }

    private void ShowIcon(Sprite sprite)
    {
        imgAssetIcon.Sprite = sprite;
        // Each side is capped separately: a native 200 by 300 becomes 300 by 450, while 500 by 500
        // would be 750 and stops at 580. The sprite is set first because NativeSize depends on it.
        imgAssetIcon.UiRect.Size = Vector2.Min(imgAssetIcon.NativeSize * Enlargement, imgAssetIcon.UiRect.Size);
    }
}
