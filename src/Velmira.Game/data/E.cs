namespace Velmira.Game.Data;

/// <summary>The events of <see cref="EventMgr"/>. One that names no payload carries none.</summary>
public enum E : ushort
{
    /// <summary><c>BaseTool?</c>: the design part now under control.</summary>
    OnChangeControlTool = 2,
    OnTaskUnlock = 3,
    OnSelectDiyStepCard = 4,

    /// <summary><c>string</c>: the icon name of the chosen card.</summary>
    OnSelectedToolCard = 5,

    /// <summary><c>int, ERanSeUITag, Color</c>: the palette index, its panel and the colour.</summary>
    OnClickColorCard = 6,

    /// <summary>As <see cref="OnClickColorCard"/>.</summary>
    OnRanseFinish = 7,
    OnDiyToolCountChanged = 8,
    OnCloseColorPanel = 9,

    /// <summary><c>string</c>: the icon name.</summary>
    OnDeselectToolCard = 10,
    OnCancelDiyStepSelect = 11,
    FinishFuZhuangDaPei = 12,
    CancelAllColorSelect = 13,
    UpdateColorCardUI = 14,
    OpenControlBtnTransparent = 15,
    CloseControlBtnTransparent = 16,

    /// <summary><c>string</c>: the icon name of the deleted design.</summary>
    OnDeleteDIYDress = 17,
    OnUnlockDressMatch = 18,
    OnUnlockActivity = 19,
    OnBuyAll = 20,
    OnCloseSearchUI = 21,
    OnClickBtnNextStep = 22,
    OnCloseGuideVideoUI = 23,

    /// <summary><c>BaseTool</c>: the part just created.</summary>
    OnCreateNewTool = 24,
    OnCopyTool = 25,
    OnSendColorCard = 26,
    OnClickFlipButton = 27,
    OnClickBtnDelete = 28,
    OnSelectedShiPinSecondTypeCard = 29,
    OnNextTaskProgress = 30,
    OnClickBtnBackLastStep = 31,
    PopupStar = 32,
    OnClickBtnBuy = 33,

    /// <summary><c>string</c>: the icon name.</summary>
    OnCommodityUnselect = 34,

    /// <summary><c>string</c>: the icon name.</summary>
    OnCommoditySelect = 35,
    OnBuySuccess = 36,

    /// <summary><c>bool</c>: whether the purchase was made.</summary>
    OnCloseBuyAllUI = 37,
    OnCloseLevelAddUI = 39,

    /// <summary><c>string</c>: the icon name. The store still holds the previous state.</summary>
    OnChangeIconLockState = 40,

    /// <summary><c>int</c>: how many items in use have still to be bought.</summary>
    OnUpdateNeedBuyCount = 41,
    OnOpenedTaskInfoUI = 42,
    OnChangeSelectedStyleOrTag = 43,
    OnOpenBuyAllUI = 44,

    /// <summary><c>string</c>: the first-level dress type.</summary>
    OnSelectDiyDressType = 45,
    OnClickBtnBackHome = 46,
    OnClickBtnSubmit = 47,

    /// <summary><c>DressMatchDataModel</c>: the chosen ranked outfit.</summary>
    OnClickPaiMingCard = 48,
    StartChangeDressMatch = 49,

    /// <summary><c>ThemeActivityConfigDataModel</c>: the contest joined.</summary>
    JoinThemeActivity = 50,

    /// <summary><c>SubmittedActivityInfoModel</c>.</summary>
    GetActivityReward = 51,
    FinishRewardFlyEffect = 52,
    OnMouseButtonUp = 53,
    OnClickDressTypeCard = 54,
    OnCloseDresClothSelectUI = 55,

    /// <summary><c>bool</c>: true for one layer up.</summary>
    OnChangeToolSortingOrder = 56,

    /// <summary><c>EDirection</c>: the border of the view that a dragged part touched.</summary>
    OnToolJieChuBianJie = 57,
    OnOpenDressXiaoGuoZhanShiUI = 58,
    OnOpenDiyPanel = 59,
    OnOpenColorPanel = 60,
    OnOpenMatPanel = 61,
    OnOpenMat2Panel = 62,
    OnClickFuZhuangMote = 63,
    OnRoleDressListChanged = 64,

    /// <summary><c>List&lt;EStyle&gt;, List&lt;ETag&gt;</c> of the placed design parts.</summary>
    OnDiyToolStyleTagChanged = 65,

    /// <summary><c>List&lt;EStyle&gt;, List&lt;ETag&gt;</c> of the designed garment.</summary>
    OnDiyDressStyleTagChanged = 66,

    /// <summary><c>List&lt;EStyle&gt;, List&lt;ETag&gt;</c> of the whole outfit.</summary>
    OnRoleDressStyleTagChanged = 67,
    OnChangDiyMoTeDress = 68,

    /// <summary><c>BaseTool?</c>: the dye target, null for the garment.</summary>
    OnSelectedRanSeHintCard = 69,

    /// <summary><c>RotationActivityInfo</c>.</summary>
    OnChangeRotateActivityState = 70,

    /// <summary><c>SubmittedActivityInfoModel</c>.</summary>
    OnChangeSubmittedActivityState = 71,
    OnOpenThemeActivityPanel = 72,
    OnOpenThemeActivityMakeUI = 73,

    /// <summary><c>int</c>: the contest id.</summary>
    OnBeginThemeActivity = 74,
    InitFinishSubmittedActivity = 75,

    /// <summary><c>string, int, int</c>: the icon name, the change and the new stored count.</summary>
    ItemStoreChangeCount = 76,
    ItemStoreCountRefresh = 77,
    ShowHomeRedPot = 78,

    /// <summary><c>float</c>: progress from 0 to 1.</summary>
    OnUpdateProgressBar = 79,
    OnOpenShopUI = 80,
    OnMouseDoubleClick = 82,
    OnFinishChangeDressMatch = 83,
    TaskSoringAnimBegined = 84,
    OnGuideClickTaskCard = 85,

    /// <summary><c>BaseTool</c>.</summary>
    OnUpdateToolColor = 86,
    OnCurFillTimesChanged = 87,
    OnNextDay = 88,
    OnMapRewardCountChange = 89,
    OnCloseInterAd = 90,
    OnFinishChangeDress = 91,
    OnClearPiggyBankProgress = 92,

    /// <summary><c>AssetConfigModel</c>: an item just bought.</summary>
    OnBuyResource = 93,

    /// <summary><c>string, AssetState</c>: the icon name and its new state.</summary>
    AssetStateChange = 94,
    temp6 = 95,
    temp7 = 96,
    temp8 = 97,
    temp9 = 98,
}
