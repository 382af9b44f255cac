namespace Velmira.Game.Role;

public static class ItemIcon
{
    /// <summary>Fetches the icon of a catalogue item or of the player's design. It stays loaded while the owner lives.</summary>
    public static void Load(Component owner, string iconName, Action<Sprite> use)
    {
        if (!Util.IsUserDiyDress(iconName))
        {
            AssetData.GetIcon(iconName, ResMgr.For(owner, use));
            return;
        }

        WebMgr.Ins.ReqTexture(
            DesignPictures.AddressOf(iconName),
            texture =>
            {
                owner.DestroyHook(texture.Dispose);
                if (owner.IsAlive())
                    use(texture.ToSprite());
            }
        );
    }
}
