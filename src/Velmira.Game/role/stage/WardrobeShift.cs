namespace Velmira.Game.Role;

/// <summary>
/// While a wardrobe rail is open, slides the role and her backdrop aside so that the rail hides nothing of her, and
/// stands her before the mirror unless a contest has brought a backdrop of its own.
/// </summary>
internal sealed class WardrobeShift(RoleController role, SpriteRenderer mirror) : Component
{
    private const float Distance = 2.3f;
    private const float Seconds = 0.3f;

    // One rail closes a few frames before the next has loaded.
    private const float Patience = 0.15f;

    private float _amount;
    private float _sinceOpen = Patience;

    protected override void OnFrame()
    {
        bool isOpen =
            UIMgr.Ins.GetUI<DressTypeSelectUI>() is not null || UIMgr.Ins.GetUI<DressClothSelectUI>() is not null;
        _sinceOpen = isOpen ? 0 : _sinceOpen + Clock.UnscaledDelta;
        _amount = Math.Clamp(_amount + Clock.UnscaledDelta / (_sinceOpen < Patience ? Seconds : -Seconds), 0, 1);

        // The close-up of role selection looks a little to the side; she steps into the middle of it.
        float x = role.srBgRoleSelect.IsRunning ? RoleSelectUI.CloseUpCentre.X : -Distance * Ease.InOutSine.At(_amount);
        Transform.LocalPosition = new Vector3(x, 0, 0);
        mirror.Color = Color.White.WithAlpha(_amount);
        mirror.Object.IsActive = _amount > 0 && role.srBg.IsRunning && role.srBg.Sprite == role.spriteBg;
    }
}
