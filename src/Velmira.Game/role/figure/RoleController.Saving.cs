/*
 * Keeps her outfit between sessions as a JSON list of icon names in the preferences. Reading goes
 * from the raw text through a check that each item can still be worn; UpdateHistoryDress then
 * fills gaps from the first role and dresses her through the usual ChangeMultipleDress. Saving
 * writes the names alone, so pictures and configuration are looked up afresh.
 */
using System.Text.Json;

namespace Velmira.Game.Role;

public sealed partial class RoleController
{
    private const string SavedOutfitKey = "RoleDress";

    /// <summary>The saved outfit, less whatever can no longer be worn.</summary>
    public static List<string> GetDressHistory()
    {
        var saved = ReadSavedOutfit();
        // FindAll returns a separate list, so removing from the saved one inside the loop is
        // allowed. A lost name that was saved twice is also found twice, and both entries go.
        foreach (string lost in saved.FindAll(iconName => !CanBeWorn(iconName)))
        {
            Log.Warning($"The saved outfit names {lost}, which no longer exists.");
            saved.Remove(lost);
        }
        return saved;
    }

    public static void SaveDress(IEnumerable<string> list) =>
        Prefs.SetString(SavedOutfitKey, Json.Write(list.Distinct()));

    public void SaveCurDress() => SaveDress(curDressList);

    /// <summary>Dresses her in the saved outfit again.</summary>
    public void UpdateHistoryDress()
    {
        // Forgetting the awaited items keeps a download that ends later from putting its item over
        // the restored outfit.
        _awaited.Clear();
        curDressList.Clear();
        roleSkeletonExt.curMergeDressList.Clear();
        ChangeMultipleDress(Completed(GetDressHistory()));
    }

    /// <summary>A damaged save must not leave her bald or bare: the first role lends what it lacks.</summary>
    private static List<string> Completed(List<string> saved)
    {
        // Until a role has been chosen there is nothing to lend, and even an empty outfit stays
        // empty.
        if (!RoleSelectUI.IsFinishSelectRole)
            return saved;
        var standIn = GameConstConfig.normalDress[0];
        return saved.Count == 0
            ? [.. standIn]
            :
            [
                .. standIn.Where(lent =>
                    !Outfit.CanComeOff(lent) && !saved.Exists(worn => Outfit.Displaces(lent, worn))
                ),
                .. saved,
            ];
    }

    private static List<string> ReadSavedOutfit()
    {
        string text = Prefs.GetString(SavedOutfitKey);
        try
        {
            return text == "" ? [] : [.. Json.Read<string?[]>(text).OfType<string>()];
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved outfit cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// A player's own design needs its picture on disk; other items need a configuration row.
    /// </summary>
    private static bool CanBeWorn(string iconName) =>
        Util.IsUserDiyDress(iconName)
            ? File.Exists(DesignPictures.PathOf(Util.ToAssetName(iconName)))
            : AssetData.GetConfigByIconName(iconName) is not null;

    /// <summary>
    /// Changes the save, not what she is wearing now.
    /// </summary>
    private static void OnDeleteDIYDress(string iconName) =>
        SaveDress(GetDressHistory().Where(saved => saved != iconName));
}
