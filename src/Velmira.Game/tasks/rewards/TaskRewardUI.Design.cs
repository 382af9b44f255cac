namespace Velmira.Game.Tasks;

// The garment designed in this task, with the icon of its kind.
public sealed partial class TaskRewardUI
{
    private void ShowDesign()
    {
        if (DiyMoTe.Ins?.TexDiyDressIcon is not { } icon)
            return;
        imgDressIcon.Texture = icon;
        imgDressIcon.SetNativeSize();
        imgDressType.Sprite = Icons.Of(Util.ToFirstType(Util.GetTypeByIconName(icon.Name)) ?? "");
    }
}
