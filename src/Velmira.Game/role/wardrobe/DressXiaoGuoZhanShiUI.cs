namespace Velmira.Game.Role;

/// <summary>Shows off (XiaoGuoZhanShi) the finished outfit.</summary>
[UI("DressXiaoGuoZhanShiUI", ESortingLayer.TopCanvas)]
public sealed partial class DressXiaoGuoZhanShiUI : BaseUI;
