/*
 * Shows one garment type as a clickable card and starts a design of that type. Create builds the
 * card's parts, and OnInit must then give it a type, picture, name and click handler before it is
 * of use. A click opens the black transition screen, and its OnMaskClose either begins a free
 * design or, in the ThemeMake mode, only announces the chosen type.
 */
namespace Velmira.Game.Design;

/// <summary>One garment type that can be designed.</summary>
public sealed class DIYTypeCard : UiComponent
{
    public static readonly Vector2 Size = new(340, 450);

    public Image imgIcon = null!;
    public Label txtName = null!;
    public Button btnBody = null!;

    private string _firstLevelDressType = "";

    public string DressType => _firstLevelDressType;

    /// <summary>The type's picture, named after it.</summary>
    public static Sprite IconOf(string type)
    {
        var sprite = Icons.Of(type);
        // A new sprite over the same texture carries the name, so the sprite from Icons.Of is not
        // renamed.
        return new Sprite(sprite.Texture)
        {
            Name = "DiyType_" + type,
            Rect = sprite.Rect,
            Pivot = sprite.Pivot,
            PixelsPerUnit = sprite.PixelsPerUnit,
        };
    }

    public static DIYTypeCard Create(string type, int position)
    {
        var tone = Tone.Cycle(position);
        var card = Card(Size.X, Size.Y, tone).As<DIYTypeCard>();
        card.btnBody = card.As<Button>();
        // The 232 icon sits in a 270 disc, and the name may be at most 340 - 40 = 300 wide.
        card.With(
            Surface(Looks.Disc(tone, 270), 270, 270, card.imgIcon = Icon(null, 232)).At(0, 50),
            card.txtName = Heading()
                .Points(TypeSize.Button)
                .Tinted(tone.Line)
                .AtMost(Size.X - 40)
                .At(Align.Bottom, 0, 56)
        );
        return card;
    }

    public void OnInit(string type, IReadOnlyList<Sprite> sprites)
    {
        _firstLevelDressType = type;
        Object.IsActive = true;
        // The first name containing the type wins, so order matters if one type's name is part of
        // another's. Without a match the picture is null.
        imgIcon.Sprite = sprites.FirstOrDefault(sprite => sprite.Name.Contains(type));
        txtName.SetLocalizedText(GameConstConfig.dressNameLocalized[type]);
        // The click sound is off here because OnClickBtnBody plays its own.
        btnBody.BindEvent(OnClickBtnBody, clickSound: false);
    }

    public void OnClickBtnBody()
    {
        AudioMgr.Ins.PlaySound(Sounds.btnClick_FirstMenu);
        DressTypeSelectUI.HideDressType = _firstLevelDressType;
        UIMgr.Ins.OnOpen<BlackZhuanChangUI>(openedCb: black =>
            black.OnMaskClose += () =>
            {
                if (UserData.GameMode != EGameMode.ThemeMake)
                {
                    // Pausing must come before Begin: its callback lifts the pause when the
                    // mannequin is ready, and a pause set afterwards could outlast it.
                    black.IsPause = true;
                    DiyProcessMgr.Ins.Begin(_firstLevelDressType, () => black.IsPause = false);
                }
                else
                    EventMgr.Notify(E.OnSelectDiyDressType, _firstLevelDressType);
            }
        );
    }
}
