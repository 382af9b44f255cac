namespace Velmira.Game.Activities;

/// <summary>Puts the garments that other players designed on a figure, rebuilt on a hidden mannequin.</summary>
internal static class DesignedGarments
{
    /// <summary>Any base garment will do: each design puts on its own before it is photographed.</summary>
    private const string FirstDressType = Const.KuZi;

    /// <summary>Creates the hidden mannequin, unless one is there.</summary>
    public static IEnumerator Prepare()
    {
        if (DiyMoTe.Exists)
            yield break;
        bool isMade = false;
        ResMgr.InstantiateAsync(
            DiyMoTe.TemplateKey,
            finishCb: made =>
            {
                var moTe = made.Get<DiyMoTe>()!;
                moTe.OnInit(FirstDressType);
                moTe.Hide();
                isMade = true;
            }
        );
        yield return Wait.Until(() => isMade);
    }

    /// <param name="nameOf">The name under which a rebuilt garment of a dress type is worn.</param>
    public static IEnumerator PutOn(
        DressMatchDataModel outfit,
        Action<string, Texture> wear,
        Func<string, string> nameOf
    )
    {
        foreach (var design in outfit.allDiyDress)
        {
            // A hidden mannequin photographs only the parts; callers hold the picture still meanwhile.
            Texture? picture = null;
            DiyMoTe.Ins.Show();
            yield return DiyDressMaker.Ins.GetDress(design, rebuilt => picture = rebuilt, isAutoRelease: true);
            DiyMoTe.Ins.Hide();
            if (picture is null || Util.GetTypeByIconName(design.diyDressIconName) is not { } type)
                continue;

            // The figure finds the garment's region by the picture's name.
            picture.Name = nameOf(type);
            wear(Util.IconPrefix + picture.Name, picture);
        }
    }

    public static void Dispose()
    {
        if (DiyMoTe.Exists)
            DiyMoTe.Ins.Object.Destroy();
    }
}
