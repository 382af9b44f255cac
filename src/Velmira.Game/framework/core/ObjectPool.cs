/*
 * Reuses scene objects by key: CreateObject hands out a free object or builds one, and
 * CollectObject frees it by deactivating it. The active flag is the only record of use, so an
 * object that other code deactivates also counts as free. Clear destroys what a key holds, in use
 * or not.
 */
namespace Velmira.Game.Framework;

/// <summary>Scene objects kept for reuse under a key. An inactive one is free, an active one in use.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private const float FadeSeconds = 0.5f;
    private const float ClearAfterFadeSeconds = 0.6f;

    private readonly Dictionary<string, List<SceneObject>> cache = [];

    /// <param name="template">Asked for a new object only when none of the key is free.</param>
    public SceneObject CreateObject(string key, Func<SceneObject> template, Transform? parent, Vector3 localPosition)
    {
        cache.TryAdd(key, []);
        // Destroyed objects stay in the list until their key is cleared, so the search has to pass
        // over them.
        var pooled = cache[key].Find(candidate => candidate is { IsActive: false, IsDestroyed: false });
        if (pooled is null)
            cache[key].Add(pooled = template());
        pooled.Name = key;
        pooled.Transform.SetParent(parent);
        pooled.Transform.LocalPosition = localPosition;
        pooled.IsActive = true;
        return pooled;
    }

    public void CollectObject(SceneObject? pooled) => pooled?.IsActive = false;

    public void CollectObject(SceneObject? pooled, float delay) =>
        TimerMgr.StartTimer(() => CollectObject(pooled), delay);

    public void Clear(string key)
    {
        if (cache.Remove(key, out var objects))
            objects.ForEach(pooled => pooled.Destroy());
    }

    public void Clear(string key, bool fadeOut)
    {
        if (!fadeOut || !cache.TryGetValue(key, out var objects))
        {
            Clear(key);
            return;
        }
        foreach (var renderer in objects.Select(pooled => pooled.Get<SpriteRenderer>()).OfType<SpriteRenderer>())
            Tween.To(renderer.Color.A, 0, FadeSeconds, alpha => renderer.Color = renderer.Color.WithAlpha(alpha));
        // The wait of 0.6 s outlasts the fade of 0.5 s; a shorter one would destroy objects that
        // are still fading.
        TimerMgr.StartTimer(() => Clear(key), ClearAfterFadeSeconds);
    }

    /// <summary>
    /// The keys are copied first because Clear removes each from the dictionary during the walk.
    /// </summary>
    public void ClearAll() => cache.Keys.ToList().ForEach(Clear);
}
