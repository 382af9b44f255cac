/*
 * Each frame goes through the current touches and raises begin, move and end events for a single
 * finger. The stored finger id is the whole state: a hit on this object sets it, other fingers are
 * ignored while it is set, and the lift clears it.
 */
namespace Velmira.Game.Framework;

/// <summary>Follows one finger from the moment it lands on this object's collider until it lifts.</summary>
public sealed class TouchExt : Component
{
    private long? _fingerId;

    public event Action<Touch>? onTouchBegin;
    public event Action<Touch>? onTouchMoved;
    public event Action<Touch>? onTouchEnded;

    public bool IsTouchBegan => _fingerId is not null;

    protected override void OnFrame()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began when !IsTouchBegan && Hits(touch):
                    // Set before the event, so subscribers already see IsTouchBegan as true; the
                    // end case likewise clears it first.
                    _fingerId = touch.Id;
                    onTouchBegin?.Invoke(touch);
                    break;
                case TouchPhase.Moved when touch.Id == _fingerId:
                    onTouchMoved?.Invoke(touch);
                    break;
                case TouchPhase.Ended when touch.Id == _fingerId:
                    _fingerId = null;
                    onTouchEnded?.Invoke(touch);
                    break;
            }
        }
    }

    /// <summary>
    /// Without a camera, or with no collider at the point, nothing is hit.
    /// </summary>
    private bool Hits(Touch touch) =>
        GameCamera.Ins?.camera is { } camera && Collider.At(camera.ScreenToWorld(touch.Position))?.Object == Object;
}
