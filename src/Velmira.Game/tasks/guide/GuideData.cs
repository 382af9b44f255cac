namespace Velmira.Game.Tasks;

/// <summary>Whether the shop's tutorial has been seen, kept in the preferences.</summary>
public sealed class GuideData : Singleton<GuideData>
{
    private const string ShopGuideKey = "ShopGuide";

    public bool IsFinishShopGuide
    {
        get => Prefs.HasKey(ShopGuideKey);
        set
        {
            if (value)
                Prefs.SetInt(ShopGuideKey, 1);
            else
                Prefs.Delete(ShopGuideKey);
        }
    }
}
