namespace Tobbo.Game.Framework.VonuCore;

/// <summary>The app shell's own set of the animation routines.</summary>
public abstract class AnimationUtils : AnimationSet<AnimationUtils>;
