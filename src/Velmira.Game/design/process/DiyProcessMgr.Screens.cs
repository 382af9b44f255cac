namespace Velmira.Game.Design;

// What the flow asks of the design HUD, the editing screen and the design camera.
public sealed partial class DiyProcessMgr
{
    partial void ShowNextButton(bool isShown);

    partial void ShowBackHomeButton(bool isShown);

    partial void ShowBuyAllButton(bool isShown);

    /// <summary>Opens the list of base garments on the editing screen, closing what else is open there.</summary>
    partial void ShowGarmentList(List<AssetConfigModel> garments);

    /// <summary>Closes the base-garment list and opens the material panel.</summary>
    partial void ShowMaterials();

    /// <summary>Closes the level-2 list and the colour panel and clears every material selection.</summary>
    partial void CloseDesignPanels();

    partial void CancelControlOp(DiyStepSelectUI2 screen);

    partial void FrameGarment(float seconds);

    /// <summary>Takes down the catwalk's backdrop, if a show left one.</summary>
    partial void DestroyCatwalk();
}
