namespace Velmira.Engine.Skeletons;

/// <summary>A component that animates and draws a skeleton, in the world or on a canvas.</summary>
public interface ISkeletonView
{
    /// <summary>Empty until a rig is loaded.</summary>
    Skeleton Skeleton { get; }

    /// <summary>Replaces the skeleton with a new one in its rest pose.</summary>
    Skeleton Load(Rig rig);
}
