namespace Velmira.Game.Role;

/// <summary>The badge that shows where a locked item comes from, or that it is the player's own design.</summary>
public sealed class ItemChannel : UiComponent
{
    public Image Icon = null!;

    private bool m_Valid;

    /// <summary>Stays false for an item that has no channel.</summary>
    public bool Showing
    {
        get => Icon.Enabled;
        set => Icon.Enabled = m_Valid && value;
    }

    public static ItemChannel Create(float size) =>
        Make<ItemChannel>(size, size).Do(channel => channel.With(channel.Icon = Picture(null, size, size)));

    public void Init(AssetConfigModel config)
    {
        bool isDesign = Util.IsUserDiyDress(config.iconName);
        Icon.Sprite = config.unlockCondition switch
        {
            EUnlockCondition.Normal when isDesign => Icons.Design,
            EUnlockCondition.Task => Icons.Map,
            EUnlockCondition.Activity => Icons.Trophy,
            EUnlockCondition.Level => Icons.Crown,
            EUnlockCondition.SpecialLevel => Icons.Chest,
            _ => null,
        };
        Icon.Enabled = m_Valid = Icon.Sprite is not null;
        Object.IsActive = isDesign || !m_Valid || AssetData.GetIconState(config.iconName) == AssetState.Lock;
    }
}
