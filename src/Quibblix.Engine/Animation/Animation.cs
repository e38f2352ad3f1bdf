namespace Quibblix.Engine;

/// <summary>A component that poses nodes, late in each step. A disabled one freezes them as they are.</summary>
public abstract class Animation : Component
{
    private protected Animation() { }

    internal abstract void Advance();

    internal abstract void ClearPose();

    internal abstract void ApplyPose();
}
