namespace Velmira.Game.Framework;

// The spotlight with which tutorials point at one control: everything else is covered and takes no input.
public sealed partial class UIMgr
{
    public const float SpotlightSeconds = 2.5f;
    private const float SpotlightDarkness = 0.7f;

    /// <summary>Above the spotlight's darkness and the object that it lifts, so that a hand on that object shows.</summary>
    public const int HandOverSpotlightOrder = GuideMaskOrder + 2;

    /// <summary>Above the spotlight's darkness, the object that it lifts and the hand.</summary>
    public const int SpeechOverSpotlightOrder = GuideMaskOrder + 3;

    private UiCanvas? _lift;
    private Image? _guideMask;
    private SpotOn? _spotOn;
    private TapHand? _guideHand;
    private Tween? _tweener;

    public bool InGuide => _guideMask?.Object.IsActive == true;

    /// <summary>The light of the spotlight that is on, if any.</summary>
    internal SpotlightMaterial? Spotlight => InGuide ? _guideMask!.Material as SpotlightMaterial : null;

    /// <summary>Raised when a spotlight comes on, so that what the guide already shows can rise above its darkness.</summary>
    public event Action? SpotlightStarted;

    /// <summary>The hand of the last spotlight, once there has been one.</summary>
    internal TapHand? GuideHand => _guideHand;

    /// <param name="offset">Of the hand from the object, in canvas pixels.</param>
    /// <param name="maskAnimDuration">How long the darkness takes to close in. The hand comes after it.</param>
    public void StartGuide(
        SceneObject guideObj,
        bool isShowGuideHand = true,
        Vector2 offset = default,
        float maskAnimDuration = SpotlightSeconds,
        bool isShowBlackMask = true
    )
    {
        StopGuide();
        _guideMask ??= AddCanvas("GuideMask", GuideMaskOrder).Add<Image>();
        _spotOn ??= _guideMask.Object.Add<SpotOn>();
        _guideHand ??= TapHand.Create(AddCanvas("GuideHand", HandOverSpotlightOrder).Transform);
        _guideHand.Object.IsActive = false;

        var spotlight = new SpotlightMaterial
        {
            Color = Color.Black.WithAlpha(isShowBlackMask ? SpotlightDarkness : 0),
        };
        _spotOn.Follow(spotlight, guideObj);
        _guideMask.Material = spotlight;
        _guideMask.Object.IsActive = true;
        // A button that another screen has raised already (the level-up's flight to a feature) keeps that canvas
        // until the spotlight lets it go.
        _lift = guideObj.Get<UiCanvas>() ?? guideObj.Add(new UiCanvas());
        _lift.SortingOrder = GuideMaskOrder + 1;

        _tweener = Tween
            .To(0, 1, isShowBlackMask ? maskAnimDuration : 0, t => spotlight.Threshold = t)
            .OnComplete(() =>
            {
                if (!isShowGuideHand)
                    return;
                AdMgr.Ins.HideBanner();
                _guideHand.TapOn(guideObj, offset);
            });
        SpotlightStarted?.Invoke();
    }

    public void StopGuide()
    {
        _tweener?.Kill();
        _guideMask?.Object.IsActive = false;
        _guideHand?.Object.IsActive = false;
        if (_lift.IsAlive())
        {
            _lift.Enabled = false;
            _lift.Remove();
        }
        _lift = null;
    }

    /// <summary>
    /// Keeps the spot on its object as the hand keeps to it: a card that is still sliding into place when the
    /// spotlight comes on would otherwise leave the light behind where it was.
    /// </summary>
    private sealed class SpotOn : Component
    {
        private SpotlightMaterial? _spotlight;
        private SceneObject? _target;

        public void Follow(SpotlightMaterial spotlight, SceneObject target)
        {
            (_spotlight, _target) = (spotlight, target);
            OnLateFrame();
        }

        protected override void OnLateFrame()
        {
            if (_spotlight is not null && _target.IsAlive())
                _spotlight.TargetPoint = _target.UiRect.WorldRect.Center / Viewport.Size;
        }
    }
}
