namespace Velmira.Engine.Assets;

public enum AssetStatus
{
    Running,
    Succeeded,
    Failed,
}

/// <summary>An operation of the <see cref="AssetSystem"/>. It never ends in the frame that started it.</summary>
public abstract class AssetHandle : IWait
{
    public AssetStatus Status { get; private protected set; }
    public bool IsDone => Status != AssetStatus.Running;
    public bool Succeeded => Status == AssetStatus.Succeeded;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Measure?.Invoke() ?? 0;

    /// <summary>Why it failed. It is not logged.</summary>
    public Exception? Exception { get; private protected set; }

    /// <summary>Not yet released.</summary>
    public bool IsValid { get; private set; } = true;

    internal Func<float>? Measure { get; init; }
    internal Action? Released { get; init; }

    /// <summary>Gives up this handle's hold on its asset. Releasing again does nothing.</summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        Released?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle() { }

    /// <summary>Meaningful once the operation has succeeded.</summary>
    public T Result { get; private set; } = default!;

    /// <summary>Ends with what <paramref name="finish"/> makes, on the main thread, of the background work's result.</summary>
    internal AssetHandle<T> Start<TWork>(Func<Task<TWork>> work, Func<TWork, T> finish)
    {
        Background.RunAsync(
            work,
            job =>
            {
                Exception = job.Error;
                try
                {
                    if (job.Error is null)
                        Result = finish(job.Result!);
                }
                catch (Exception error)
                {
                    // A fault in code, unlike a missing file or a dead network.
                    Log.Exception(Exception = error);
                }
                Status = Exception is null ? AssetStatus.Succeeded : AssetStatus.Failed;
            }
        );
        return this;
    }

    internal AssetHandle<T> Start(Func<Task<T>> work) => Start(work, result => result);
}
